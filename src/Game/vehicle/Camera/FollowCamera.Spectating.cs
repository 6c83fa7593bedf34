// The views from outside: beside the road, circling, and from above.
public sealed partial class FollowCamera
{
    private const float ShortestShot = 1;
    private const float CircleDegreesPerSecond = 22;

    /// <summary>Half the height of the view from above, at a standstill.</summary>
    public float minimumOrtSize = 12;

    public float maximumOrtSize = 26;

    private float _roadside = 1;
    private float _circled;

    private void WatchFromRoadside(CarController car, FixedCamera post)
    {
        Vector3 subject = car.COM.Position;
        Vector3 toCar = subject - post.Transform.Position;
        float lead = 10 + car.rigid.Velocity.Length() * 1.6f;
        occluded = PhysicsWorld.Cast(new Ray(subject, -toCar.Unit), toCar.Length(), occlusionLayers, out _);
        post.timer += Clock.Delta;
        if (_cut || (post.canTrackNow && post.timer > ShortestShot && (occluded || toCar.Length() > lead * 1.2f + 10)))
        {
            (_cut, _roadside, post.timer) = (true, -_roadside, 0);
            post.Transform.Position =
                KeptClear(subject + _heading * Vector3.Up, _heading * new Vector3(6 * _roadside, 1.5f, lead));
        }

        // It zooms so as to keep about twelve metres in the picture.
        post.Transform.Face(subject);
        float distance = Vector3.Distance(subject, post.Transform.Position);
        targetFieldOfView = Scalar.Clamp(2 * MathF.Atan2(6, distance) * Scalar.ToDegrees, 12, 60);
    }

    private void Circle(CarController car, Transform rig)
    {
        _circled += CircleDegreesPerSecond * Clock.Delta;
        Vector3 centre = car.COM.Position + Vector3.Up * 0.4f;
        var around = Quaternion.FromAngles(11 + 7 * Scalar.Sin(_circled * 1.7f), _heading.Angles.Y + 130 + _circled, 0);
        rig.Position = KeptClear(centre, around * -Vector3.Forward * (TPSDistance * 1.45f));
        rig.Face(centre);
        targetFieldOfView = 40;
    }

    private void LookDown(CarController car)
    {
        float size = Scalar.Lerp(minimumOrtSize, maximumOrtSize, car.speed / FullWideningSpeed);
        thisCam.Orthographic = true;
        thisCam.HalfHeight = float.Lerp(thisCam.HalfHeight, size, Toward(rate: 1.5f));

        // The car sits low in the picture, to leave room for the road ahead.
        var down = Quaternion.FromAngles(52, _heading.Angles.Y, 0);
        Quaternion rotation = Quaternion.Slerp(Transform.Rotation, down, Toward(rate: 3));
        Transform.Place(car.Transform.Position + rotation * new Vector3(0, thisCam.HalfHeight * 0.45f, -30), rotation);
    }
}
