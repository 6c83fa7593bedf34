namespace Hangtime.Engine.Graphics;

/// <summary>
/// One live particle, in the world or in its emitter's space as <see cref="ParticleEmitter.InWorld"/> says.
/// </summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Degrees clockwise on screen.</summary>
    public float Rotation;

    /// <summary>Degrees a second.</summary>
    public float Spin;

    public float Size;

    /// <summary>Seconds it has left. Set it to 0 to end the particle.</summary>
    public float LifeLeft;

    public float Lifetime;
    public Color Color;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Age => 1 - LifeLeft / Lifetime;
}

/// <summary>A number of particles released at once, some seconds into each cycle of an emitter.</summary>
public readonly record struct Burst(float Time, int Count);
