/// <summary>Sets a loose prop rolling as it comes into play: a boulder off a ledge, a barrel down a slope.</summary>
public sealed class RollingStart : Component
{
    /// <summary>In the prop's own space, in m/s.</summary>
    public Vector3 velocity;

    /// <summary>About the prop's own axes, in radians a second.</summary>
    public Vector3 spin;

    protected override void OnStart()
    {
        if (Owner.Get<Body>() is not { } body)
            return;

        body.Velocity = Transform.DirectionToWorld(velocity);
        body.Spin = Transform.DirectionToWorld(spin);
    }
}
