namespace Hangtime.Engine.Physics;

/// <summary>Where a wheel stands and how it fares there. In the air it is all zero.</summary>
public readonly record struct WheelContact
{
    public Collider? Collider { get; init; }

    public PhysicsSurface? Surface => Collider?.Surface;

    public Vector3 Point { get; init; }

    public Vector3 Normal { get; init; }

    /// <summary>The way the wheel rolls, along the ground.</summary>
    public Vector3 Forward { get; init; }

    public Vector3 Right => Vector3.Cross(Normal, Forward);

    /// <summary>How hard the wheel presses on the ground, in newtons.</summary>
    public float Load { get; init; }

    /// <summary>
    /// Within ±1: positive when the wheel turns forward faster than it travels, negative as it locks.
    /// </summary>
    public float ForwardSlip { get; init; }

    /// <summary>Within ±1: the sine of the slip angle, positive when sliding to the right.</summary>
    public float SidewaysSlip { get; init; }
}
