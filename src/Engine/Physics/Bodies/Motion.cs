namespace Hangtime.Engine.Physics;

/// <summary>A velocity in m/s and a spin in rad/s.</summary>
internal record struct Motion(Vector3 Velocity, Vector3 Spin)
{
    /// <summary>The steady motion that leads from one pose to another in a given time.</summary>
    public static Motion Between(in Pose from, in Pose to, float seconds)
    {
        Quaternion turn = to.Rotation * from.Rotation.Inverted;
        Vector3 axis = new Vector3(turn.X, turn.Y, turn.Z) * Scalar.Sign(turn.W);
        float sine = axis.Length();
        Vector3 angle = sine > 0 ? axis * (2 * MathF.Atan2(sine, MathF.Abs(turn.W)) / sine) : Vector3.Zero;
        return new Motion((to.Position - from.Position) / seconds, angle / seconds);
    }

    public readonly Vector3 At(Vector3 arm) => Velocity + Vector3.Cross(Spin, arm);

    public readonly Pose Carry(in Pose pose, float seconds) => new(
        pose.Position + Velocity * seconds,
        Quaternion.Around(Spin, Spin.Length() * seconds * Scalar.ToDegrees) * pose.Rotation);
}
