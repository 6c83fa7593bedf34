// The drive help of a computer car: a turn toward the path and a grip on sideways sliding, stronger the further the
// car strays, in the measure of its racer's drive-help strength.
public sealed partial class AutoPilot
{
    /// <summary>The twist that turns a node to a wanted rotation in one step, about its vertical axis only.</summary>
    public Vector3 ComputeTorque(Quaternion desiredRotation, Body rb, Transform transform)
    {
        // The turn still missing, in world space: undo the present rotation, then apply the wanted
        // one.
        Quaternion turn = desiredRotation * transform.Rotation.Inverted;
        (Vector3 axis, float degrees) = AxisAngle(turn);
        if (degrees == 0)
            return Vector3.Zero;
        // AxisAngle gives at most about 180, so this meets only the half turn, where it flips the
        // axis and leaves the angle as it is.
        if (degrees >= 180)
            (axis, degrees) = (-axis, 360 - degrees);

        // The spin that would close the angle in one physics step, less the spin the body already
        // has. With a step of 0.02 s, 9 degrees ask for about 7.85 radians a second.
        Vector3 wanted = axis * degrees * Scalar.ToRadians / Clock.PhysicsStep - rb.Spin;
        // Inertia is applied in the car's own axes, and then only Y is kept, so the help never
        // pitches or rolls the car.
        Vector3 local = transform.DirectionToLocal(wanted) * rb.Inertia;
        Vector3 torque = transform.DirectionToWorld(new Vector3(0, local.Y, 0));
        return torque.HasFiniteParts ? torque : Vector3.Zero;
    }

    private void DriveAssist()
    {
        if (playerController is not { driverHelper: > 0 and var help } || pointController is not { rightWay: true } path
            || carController is not { isGrounded: true } car)
        {
            return;
        }

        Vector3 blend = Vector3.Lerp(
            path.currentPoint.direction, path.targetPoint.direction, Scalar.Clamp01(rateTargetToTurnPredict));
        driverHelperDir = blend.Unit;
        // Runs from 0 at a distance of 2 to 1 at maxAimDriveRange, which must stay above 2. With a
        // range of 10, 0.6 is reached at 6.8.
        float strayed = Scalar.Clamp01((path.distanceToCurrentPoint - 2) / (maxAimDriveRange - 2));
        if (strayed <= 0.6f && path.angleToTargetDirection <= 30)
            return;

        float speed = car.speed, share = car.handbrakeInput != 0 ? strayed * 0.8f : strayed;
        // Worked out before the speed raises share, so that raise strengthens the twist alone.
        // With help 1 and share 0.6, a fifth of the sideways speed goes at each call. Under the
        // handbrake share stops at 0.8 and never reaches the full grip.
        float grip = share > 0.9f && speed > 180 ? help : help * share / 3;
        if (speed > 180)
            share *= 1.5f;
        float twist = Scalar.Clamp01(car.driftingNow ? share / 2 : share);

        Transform frame = car.Transform;
        // Leaves the car alone when it already steers firmly toward the path: a sideways part of
        // 0.5 at full lock gives 0.5 and stops here, at half lock 0.25 and goes on.
        if (driverHelperDir == Vector3.Zero || frame.DirectionToLocal(driverHelperDir).X * car.steerInput > 0.35f)
            return;

        Vector3 sliding = frame.DirectionToLocal(car.rigid.Velocity);
        Quaternion along = Quaternion.Facing(driverHelperDir, frame.Up);
        car.rigid.Twist(ComputeTorque(along, car.rigid, frame) * twist * help / 4.5f);
        // Only the sideways part shrinks; forward and vertical speed stay as they were.
        sliding.X *= 1 - Scalar.Clamp01(grip);
        car.rigid.Velocity = frame.DirectionToWorld(sliding);
    }

    private static (Vector3 Axis, float Degrees) AxisAngle(Quaternion turn)
    {
        // A quaternion and its negative are the same rotation. Taking the one with W at 0 or above
        // gives the shorter way round.
        if (turn.W < 0)
            turn = Quaternion.Negate(turn);
        // Rounding can carry W just past 1, and the square root would then give NaN.
        float w = Scalar.Clamp(turn.W, -1, 1), sine = MathF.Sqrt(1 - w * w);
        // Without a turn there is no axis to divide out, so any axis serves; ComputeTorque stops
        // on the 0 degrees.
        if (sine < 1e-6f)
            return (Vector3.Up, 0);

        return (new Vector3(turn.X, turn.Y, turn.Z) / sine, 2 * MathF.Acos(w) * Scalar.ToDegrees);
    }
}
