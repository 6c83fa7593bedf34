namespace Hangtime.Engine.Physics;

/// <summary>
/// What a collider is made of. Two frictions combine to their geometric mean, so a slick thing slides on anything.
/// Tyres take no notice of the friction: they only report which surface they are on.
/// </summary>
public sealed class PhysicsSurface(string name, float friction = 0.6f)
{
    public static PhysicsSurface Plain { get; } = new(nameof(Plain));

    public string Name => name;

    public float Friction => friction;
}
