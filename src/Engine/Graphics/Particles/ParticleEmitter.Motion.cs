namespace Hangtime.Engine.Graphics;

public sealed partial class ParticleEmitter
{
    // Faster than this the emitter has been teleported, and must not leave a trail across the level.
    private const float FastestTravel = 250;

    private static readonly Rng Chance = new(0);

    private Particle[] _particles = [];
    private int _count;
    private bool _cycling;
    private float _cycleTime;
    private float _owed;
    private Vector3 _lastPosition;
    private Vector3 _velocity;
    private bool _lost;

    /// <summary>The live particles, oldest first, to read or to change.</summary>
    public Span<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>True until its cycle has ended and its last particle has died.</summary>
    public bool IsPlaying => _cycling || _count > 0;

    /// <summary>
    /// Starts this emitter and those below it. One that loops and is already playing just carries on.
    /// </summary>
    public void Play() => ForTree(Transform, static emitter => emitter.BeginCycle());

    /// <summary>Ends the cycles of this emitter and those below it. Live particles go on.</summary>
    public void Stop() => ForTree(Transform, static emitter => emitter._cycling = false);

    /// <summary>Releases particles now, whether or not the emitter is playing.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
            Release(Vector3.Zero);
    }

    // A full load's memory is taken with the emitter, so that its first burst, often mid-race, allocates nothing.
    protected override void OnCreate()
    {
        _particles = new Particle[Capacity];
        _mesh.Reserve(4 * Capacity, 6 * Capacity);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysWhenEnabled)
            BeginCycle();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (_cycling, _count) = (false, 0);
    }

    protected override void OnFrame()
    {
        float seconds = InRealTime ? Clock.RealDelta : Clock.Delta;
        if (!IsPlaying || seconds == 0)
            return;

        if (Display.Unseen)
        {
            PassUnseen(seconds);
            return;
        }

        Move(seconds);
        if (_cycling)
            RunCycle(seconds);
    }

    // With nobody to see them none are thrown and those alive are gone, but the cycle keeps time, so that a one-off
    // ends when it would have. The way back is not a trail: the emitter starts again from where it is then.
    private void PassUnseen(float seconds)
    {
        (_count, _owed, _lost) = (0, 0, true);
        if (!_cycling)
            return;

        _cycleTime += seconds;
        if (_cycleTime >= Duration)
            (_cycling, _cycleTime) = (Loops, 0);
    }

    private static void ForTree(Transform root, Action<ParticleEmitter> action)
    {
        if (root.Owner.Get<ParticleEmitter>() is { } emitter)
            action(emitter);
        foreach (Transform child in root.Children)
            ForTree(child, action);
    }

    private void BeginCycle()
    {
        if (!(_cycling && Loops))
            (_cycling, _cycleTime, _owed, _lastPosition) = (true, 0, 0, Transform.Position);
    }

    private void Move(float seconds)
    {
        float keptSpeed = MathF.Exp(-Drag * seconds);
        Vector3 gainedSpeed = Acceleration * (seconds * BirthScale);
        int alive = 0;
        foreach (Particle before in Particles)
        {
            Particle particle = before;
            particle.LifeLeft -= seconds;
            particle.Velocity = particle.Velocity * keptSpeed + gainedSpeed;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            if (particle.LifeLeft > 0)
                _particles[alive++] = particle;
        }

        _count = alive;
    }

    private void RunCycle(float seconds)
    {
        if (_lost)
            (_lastPosition, _lost) = (Transform.Position, false);

        Vector3 travel = Transform.Position - _lastPosition;
        _lastPosition += travel;
        if (travel.Length() > FastestTravel * seconds)
            travel = Vector3.Zero;
        _velocity = travel / seconds;

        if (Emitting)
        {
            ReleaseBursts(_cycleTime, _cycleTime + seconds);
            _owed += PerSecond * seconds + PerMetre * travel.Length();

            // Spread along the way it came, so that a fast emitter leaves a trail and not a row of puffs.
            int due = (int)_owed;
            _owed -= due;
            for (int i = 0; i < due; i++)
                Release(-travel * i / due);
        }

        _cycleTime += seconds;
        if (_cycleTime >= Duration)
            (_cycling, _cycleTime) = (Loops, 0);
    }

    private void ReleaseBursts(float from, float until)
    {
        for (int i = 0; i < Bursts.Count; i++)
        {
            if (Bursts[i].Time >= from && Bursts[i].Time < until)
                Emit(Bursts[i].Count);
        }
    }

    // Particles in the world take the emitter's scale at birth, so an effect under a canvas grows with the window.
    private float BirthScale => InWorld ? Transform.WorldScale.X : 1;

    private void Release(Vector3 offset)
    {
        // Full, or not yet in play.
        if (_count == _particles.Length)
            return;

        Vector3 position = Volume * new Vector3(Centred(), Centred(), Centred());
        float ahead = Chance.Between(Scalar.Cos(Spread), 1), aside = MathF.Sqrt(1 - ahead * ahead);
        float around = Chance.Between(0, 360), lifetime = Lifetime.Draw(Chance), scale = BirthScale;
        Vector3 velocity =
            new Vector3(aside * Scalar.Cos(around), aside * Scalar.Sin(around), ahead) * Speed.Draw(Chance);
        _particles[_count++] = new Particle
        {
            Position = InWorld ? Transform.PointToWorld(position) + offset : position,
            Velocity = InWorld ? Transform.DirectionToWorld(velocity) * scale + _velocity * Carry : velocity,
            Rotation = Rotation.Draw(Chance),
            Spin = Spin.Draw(Chance),
            Size = Size.Draw(Chance) * scale,
            LifeLeft = lifetime,
            Lifetime = lifetime,
            Color = Color,
        };

        static float Centred() => Chance.Fraction() - 0.5f;
    }
}
