namespace Hangtime.Engine.Physics;

/// <summary>One direction in which the ground pushes a body, at one point of it.</summary>
internal readonly struct Lever
{
    private readonly Motion _response;
    private readonly float _groundSpeed;

    public Lever(Vector3 direction, Vector3 arm, Vector3 groundVelocity, in Response response)
    {
        Direction = direction;
        Moment = Vector3.Cross(arm, direction);
        _response = response.To(direction, Moment);
        _groundSpeed = Vector3.Dot(groundVelocity, direction);

        // Never quite nothing, even on a body that is locked in place, since it is divided by.
        Give = MathF.Max(Vector3.Dot(_response.Velocity, direction) + Vector3.Dot(_response.Spin, Moment), 1e-6f);
    }

    public Vector3 Direction { get; }

    /// <summary>The angular impulse that comes with each N·s.</summary>
    public Vector3 Moment { get; }

    /// <summary>The speed that the point gains from each N·s.</summary>
    public float Give { get; }

    /// <summary>The speed of the point over the ground.</summary>
    public float Speed(in Motion motion) =>
        Vector3.Dot(motion.Velocity, Direction) + Vector3.Dot(motion.Spin, Moment) - _groundSpeed;

    public void Push(float impulse, ref Motion motion) =>
        motion = new Motion(motion.Velocity + _response.Velocity * impulse, motion.Spin + _response.Spin * impulse);
}
