namespace Hangtime.Engine.Physics;

/// <summary>How a body's motion answers to impulses, as it is turned now and with its locks.</summary>
internal readonly struct Response(float mass, Vector3 inertia, Quaternion rotation, BodyLocks locks)
{
    private readonly Vector3 _freeToMove = FreeAxes((int)locks);
    private readonly Vector3 _freeToTurn = FreeAxes((int)locks >> 3);

    public Motion To(Vector3 impulse, Vector3 angularImpulse) => Allowed(new Motion(
        impulse / mass,
        rotation * (rotation.Inverted * (angularImpulse * _freeToTurn) / inertia)));

    public Motion Allowed(in Motion motion) => new(motion.Velocity * _freeToMove, motion.Spin * _freeToTurn);

    private static Vector3 FreeAxes(int locked) => new(~locked & 1, ~locked >> 1 & 1, ~locked >> 2 & 1);
}
