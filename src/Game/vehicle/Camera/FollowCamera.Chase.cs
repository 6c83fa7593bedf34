// The third-person view. It hangs rigidly from a frame at the car, and only that frame's rotation is smoothed: a
// camera that trailed in position would fall further behind the faster the car went.
public sealed partial class FollowCamera
{
    private const float FullWideningSpeed = 260;
    private const float NitroWidening = 9;
    private const float LensRadius = 0.35f;
    private const float WallGap = 0.05f;
    private const float OrbitHoldSeconds = 1.2f;

    /// <summary>Fits the third-person distance and height to the size of the car.</summary>
    public bool TPSAutoFocus = true;

    public float TPSDistance = 6;
    public float TPSHeight = 2;
    public float TPSMinimumFOV = 54;
    public float TPSMaximumFOV = 72;

    /// <summary>The orbit that the camera starts from and returns to.</summary>
    public Vector3 TPSStartRotation;

    /// <summary>Degrees of lean into a bend.</summary>
    public float tilt;

    /// <summary>Metres by which the car has pulled away from the camera; negative under braking.</summary>
    public float zoom;

    /// <summary>Degrees by which the player has dragged the camera round the car, and up over it.</summary>
    public float orbitX, orbitY;

    private Quaternion _heading = Quaternion.Identity;
    private Vector3 _settledVelocity;
    private float _freeReach = 1;
    private float _sinceDrag;
    private bool _lookingBack;

    private void LookBack(bool held) => _lookingBack = held;

    private void AutoFocus(CarController car)
    {
        Bounds body = car.damage.meshFilters.Aggregate(Bounds.Empty, (all, part) => all.Including(part.Mesh.Bounds));
        if (!body.IsEmpty)
            (TPSDistance, TPSHeight) = (-body.Min.Z + 3 + body.Max.Y * 0.6f, body.Max.Y * 0.9f + 1.05f);
    }

    private float Widening(CarController car) =>
        (TPSMaximumFOV - TPSMinimumFOV) * Scalar.Fraction(20, FullWideningSpeed, car.speed)
        + (car.isActiveNos ? NitroWidening : 0);

    /// <summary>
    /// Follows the road rather than the body, so that lean, bumps and trick spins leave the horizon alone.
    /// </summary>
    private void FollowHeading(CarController car)
    {
        Vector3 ground = Vector3.Zero;
        foreach (VehicleWheel wheel in car.allWheelColliders)
            ground += wheel.wheelHit.Normal;

        Vector3 velocity = car.rigid.Velocity, nose = car.Transform.Forward;
        Quaternion wanted;
        if (_cut)
        {
            wanted = Quaternion.Facing(nose, car.Transform.Up.Y > 0 ? car.Transform.Up : Vector3.Up);
        }
        else if (ground != Vector3.Zero)
        {
            // Looking partly where the car is going shows a slide for what it is.
            float drift = 0.55f * Scalar.Fraction(2, 12, Vector3.Dot(velocity, nose));
            wanted = Quaternion.Facing(Vector3.Lerp(nose, velocity.Unit, drift).OnPlane(ground.Unit), ground);
        }
        else
        {
            Vector3 ahead = _heading * Vector3.Forward, level = velocity with { Y = 0 };
            Vector3 way = level.Length() > 5 && Vector3.Dot(level, ahead) > 0 ? level : ahead with { Y = 0 };
            wanted =
                Quaternion.Facing(way.Unit + Vector3.Up * Scalar.Clamp(velocity.Unit.Y * 0.6f - 0.08f, -0.5f, 0.2f));
        }

        _heading = Quaternion.Slerp(_heading, wanted, Toward(ground == Vector3.Zero ? 2.5f : 7.5f));
    }

    private void Chase(CarController car)
    {
        FollowDrag(car);

        // How far the velocity has run ahead of its own recent average is a steady measure of acceleration.
        _settledVelocity = Vector3.Lerp(_settledVelocity, car.rigid.Velocity, Toward(rate: 4));
        Vector3 surge = _heading.Inverted * (car.rigid.Velocity - _settledVelocity);
        zoom = float.Lerp(zoom, Scalar.Clamp(surge.Z * 0.22f, -0.6f, 1), Toward(rate: 5));
        tilt = float.Lerp(tilt, Scalar.Clamp(-surge.X * 0.5f, -2, 2), Toward(rate: 4));
        targetFieldOfView = TPSMinimumFOV + Widening(car);

        // A wider lens shrinks the car, so the camera closes in by part of the difference.
        float distance = TPSDistance * MathF.Sqrt(TPSMinimumFOV / thisCam.ViewAngle) + zoom;
        Quaternion around = _heading * Quaternion.FromAngles(orbitY, orbitX + (_lookingBack ? 180 : 0), 0);
        Vector3 centre = car.Transform.PointToWorld(Vector3.Up * 0.7f);
        Vector3 place = KeptClear(centre, around * new Vector3(0, TPSHeight - 0.7f, -distance));
        Vector3 aim = centre + _heading * Vector3.Up * (TPSHeight * 0.32f);
        Transform.Place(place, Quaternion.Facing(aim - place, around * Vector3.Up) * Quaternion.FromAngles(0, 0, tilt));
    }

    private void FollowDrag(CarController car)
    {
        VehicleInputs inputs = VehicleInputManager.inputs;
        orbitX = Scalar.TurnBetween(0, orbitX + inputs.orbitX);
        orbitY = Scalar.Clamp(orbitY - inputs.orbitY, -12, 55);
        _sinceDrag = MathF.Abs(inputs.orbitX) + MathF.Abs(inputs.orbitY) > 0.02f ? 0 : _sinceDrag + Clock.Delta;
        if (_sinceDrag > OrbitHoldSeconds && car.speed > 10)
        {
            float back = Toward(rate: 3 * Scalar.Fraction(0, 0.5f, _sinceDrag - OrbitHoldSeconds));
            (orbitX, orbitY) =
                (float.Lerp(orbitX, TPSStartRotation.Y, back), float.Lerp(orbitY, TPSStartRotation.X, back));
        }
    }

    /// <summary>Ducks in front of a wall at once, and backs out again gently.</summary>
    private Vector3 KeptClear(Vector3 centre, Vector3 offset)
    {
        float reach = FreeShare(centre, offset);
        occluded = reach < 1;
        _freeReach = MathF.Min(reach, float.Lerp(_freeReach, reach, Toward(rate: 4)));
        Vector3 place = centre + offset * _freeReach;

        // Pressed close, it climbs over the roof rather than ending up inside the car.
        Vector3 climb = _heading * Vector3.Up * (TPSHeight * Scalar.Fraction(0.7f, 0.2f, _freeReach));
        return climb == Vector3.Zero ? place : place + climb * FreeShare(place, climb);
    }

    private float FreeShare(Vector3 from, Vector3 way) =>
        PhysicsWorld.CastSphere(new Ray(from, way), LensRadius, way.Length(), occlusionLayers, out RayHit hit)
            ? MathF.Max(hit.Distance - WallGap, 0) / way.Length()
            : 1;
}
