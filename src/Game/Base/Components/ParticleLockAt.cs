namespace Base;

/// <summary>Steers its emitter's particles onto a target as their lives run out: coins flying to a counter.</summary>
public sealed class ParticleLockAt : Component
{
    public Transform? target;

    /// <summary>How fast a particle turns toward its heading.</summary>
    public float drift = 10;

    /// <summary>Added to the heading, in degrees.</summary>
    public float deltaAngle = 90;

    /// <summary>The last seconds of life in which a particle closes in, from 0.1 to 1.</summary>
    public float lockAtTime = 1;

    public float distanceToKill = 0.025f;
    public bool isRotation;

    /// <summary>The depth of the point that particles fly to.</summary>
    public float posZ;

    // No frame is longer than this, so no particle dies unannounced.
    private const float LastMoment = 0.1f;

    private float startLifetime = 5;

    /// <summary>The oldest particle has arrived. Expect it again as each of the others becomes the oldest.</summary>
    public event Action<int>? OnTarget;

    /// <summary>A particle has ended; gives the number that were alive.</summary>
    public event Action<int>? OnEmitDone;

    public float StartLifetime
    {
        get => startLifetime;
        set => particle.Lifetime = startLifetime = value;
    }

    private ParticleEmitter particle => field ??= Owner.Require<ParticleEmitter>();

    /// <param name="bursts">Replace the emitter's own, unless there are none.</param>
    public void Emit(Transform? start, Transform? end = null, Burst[]? bursts = null, bool lookAtTarget = false)
    {
        if (lookAtTarget && end.IsAlive())
            Transform.Face(end.Position);

        Transform.Position = start.IsAlive() ? start.Position with { Z = Transform.Position.Z } : Vector3.Zero;
        target = end;
        if (bursts is { Length: > 0 })
            particle.Bursts = bursts;
        particle.Play();
    }

    public void SetTargetTransform(Transform? transform) => target = transform;

    protected override void OnEnable() => StartLifetime = particle.Lifetime.Max;

    protected override void OnLateFrame()
    {
        if (!target.IsAlive() || !particle.IsPlaying)
            return;

        Vector3 goal = target.Position;
        Transform.SetLocalZ(goal.Z);
        Span<Particle> alive = particle.Particles;
        for (int i = 0; i < alive.Length; i++)
        {
            if (alive[i].LifeLeft < lockAtTime * startLifetime)
                Home(ref alive[i], goal);
            if (alive[i].LifeLeft > LastMoment)
                continue;

            alive[i].LifeLeft = 0;
            OnEmitDone?.Invoke(alive.Length);
            if (i == 0)
                OnTarget?.Invoke(0);
        }
    }

    private void Home(ref Particle homing, Vector3 goal)
    {
        float urgency = (lockAtTime - homing.LifeLeft) / lockAtTime;
        homing.Position = Vector3.Lerp(homing.Position, goal with { Z = posZ }, urgency.Clamp());
        if (isRotation)
        {
            Vector3 way = goal - Transform.Position - homing.Position;
            float heading = MathF.Atan2(-way.Y, way.X) * Scalar.ToDegrees;
            homing.Rotation = Scalar.Lerp(homing.Rotation, deltaAngle + heading, urgency * Clock.Delta * drift);
        }

        if (Vector3.Distance(goal, homing.Position) <= distanceToKill)
            homing.LifeLeft = 0;
    }
}
