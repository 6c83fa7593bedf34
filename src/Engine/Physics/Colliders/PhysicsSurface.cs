namespace Hangtime.Engine.Physics;

/// <summary>
/// What a collider is made of. Two frictions combine to their geometric mean, so a slick thing slides on anything; of
/// two bounces the greater holds. Tyres take no notice of either: they only report which surface they are on.
/// </summary>
public sealed class PhysicsSurface(string name, float friction = 0.6f, float bounce = 0)
{
    public static PhysicsSurface Plain { get; } = new(nameof(Plain));

    public string Name => name;

    public float Friction => friction;

    /// <summary>The share of the closing speed that is given back, from 0 to 1.</summary>
    public float Bounce => bounce;
}
