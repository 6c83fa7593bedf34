namespace Hangtime.Engine.Graphics;

/// <summary>
/// Throws out small pictures that face the camera, along its forward axis: smoke, sparks, flames, coins.
/// </summary>
public sealed partial class ParticleEmitter : Renderer
{
    public ParticleEmitter(Material material) => (Material, CastsShadow) = (material, false);

    /// <summary>The most that can be alive at once.</summary>
    public int Capacity { get; init; } = 64;

    /// <summary>The length of one cycle, in seconds.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; } = true;

    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>Off, a playing emitter adds nothing by rate or burst, but its particles live out their lives.</summary>
    public bool Emitting { get; set; } = true;

    public float PerSecond { get; set; }

    public float PerMetre { get; set; }

    public IReadOnlyList<Burst> Bursts { get; set; } = [];

    /// <summary>
    /// Makes it a one-off, as a blast or a splash is: played by hand, it throws this many particles at once and no more.
    /// </summary>
    public int BurstOnce
    {
        init => (Loops, PlaysWhenEnabled, Duration, Bursts, Capacity) = (false, false, 0.1f, [new Burst(0, value)], value);
    }

    /// <summary>Whether particles stay behind when the emitter moves on.</summary>
    public bool InWorld { get; init; } = true;

    public bool InRealTime { get; init; }

    /// <summary>The box around the emitter that particles are born in.</summary>
    public Vector3 Volume { get; set; }

    /// <summary>How far from straight ahead a particle may fly, in degrees; 180 for every direction.</summary>
    public float Spread { get; set; } = 25;

    public Interval Lifetime { get; set; } = 1;

    public Interval Speed { get; set; } = 1;

    public Interval Size { get; set; } = 1;

    public Interval Rotation { get; set; }

    public Interval Spin { get; set; }

    /// <summary>The share of the emitter's own velocity that a particle in the world starts with.</summary>
    public float Carry { get; set; }

    public Vector3 Acceleration { get; set; }

    /// <summary>How quickly particles lose speed, as a rate per second.</summary>
    public float Drag { get; set; }

    public Color Color { get; set; } = Color.White;

    public Gradient? ColorOverLife { get; set; }

    public Curve? SizeOverLife { get; set; }

    /// <summary>
    /// For smoke. Each particle is drawn a little nearer than it is, so that the ground cuts no edge across it, and
    /// fades as it nears the camera, which it would otherwise blind.
    /// </summary>
    public bool Billows { get; set; }

    /// <summary>Draws each particle as a streak over this many seconds of its path; 0 for a square.</summary>
    public float Streak { get; set; }
}
