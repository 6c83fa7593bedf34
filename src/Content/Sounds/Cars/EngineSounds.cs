namespace Hangtime.Content.Sounds;

/// <summary>
/// The clips of one kind of engine. The loops all play at one pitch, so they hold one note and differ only in how hard
/// the engine works; the idle turns at exactly half their speed, an octave below.
/// </summary>
public sealed class EngineSounds
{
    /// <summary>The pitches, at no revs and at the limit, that the loops sound best between.</summary>
    public const float LowestPitch = 0.35f, HighestPitch = 1.75f;

    // Every engine's revs are a multiple of 80, so that whole cycles fit in this time even at half speed.
    private const float LoopSeconds = 3;

    private static readonly Effort Resting = new(Edge: 700, Unrest: 0.35f, Rasp: 0.22f, Drive: 1.2f);
    private static readonly Effort Light = new(Edge: 850, Unrest: 0.3f, Rasp: 0.16f, Drive: 1.2f);
    private static readonly Effort Pulling = new(Edge: 1000, Unrest: 0.24f, Rasp: 0.2f, Drive: 1.6f);
    private static readonly Effort FlatOut = new(Edge: 1150, Unrest: 0.18f, Rasp: 0.24f, Drive: 2.1f);

    private EngineSounds(string name, EngineModel engine)
    {
        Idle = Loop("idle", engine.Revs / 2, Resting, level: 0.17f);
        Low = Loop("low", engine.Revs, Light, level: 0.24f);
        Medium = Loop("medium", engine.Revs, Pulling, level: 0.17f);
        High = Loop("high", engine.Revs, FlatOut, level: 0.22f);
        Start = Synth.Effect($"engine_{name}_start", 1.9f, peak: 0.8f, wave => StartUp(wave, engine));

        Sound Loop(string layer, float revs, Effort effort, float level) =>
            Synth.Loop($"engine_{name}_{layer}", LoopSeconds, level, wave => engine.Run(wave, _ => revs, effort));
    }

    /// <summary>A small, eager four in line with its cylinders piped in pairs.</summary>
    public static EngineSounds Four => field ??= new("four", new EngineModel
    {
        FiringOrder = "LRLR",
        Revs = 3840,
        Pipes = (0.0027f, 0.0031f),
        Chambers = [(110, 1.2f, 2.4f), (290, 2, 1), (950, 3, 0.8f)],
        FarBank = 0.75f,
        Mismatch = 0.42f,
    });

    /// <summary>A big V8. Its crank fires each bank out of step, and that limp is the burble.</summary>
    public static EngineSounds Eight => field ??= new("eight", new EngineModel
    {
        FiringOrder = "LRRLRLLR",
        Revs = 3040,
        Pipes = (0.0061f, 0.0074f),
        Chambers = [(70, 1.2f, 3.2f), (210, 2, 1.4f), (560, 2.5f, 0.7f)],
        FarBank = 0.45f,
        Mismatch = 0.3f,
        Brightness = 0.75f,
    });

    /// <summary>A racing V10 on short, well-matched pipes: two fives that howl an octave below the note.</summary>
    public static EngineSounds Ten => field ??= new("ten", new EngineModel
    {
        FiringOrder = "LRLRLRLRLR",
        Revs = 4800,
        Pipes = (0.0021f, 0.0025f),
        Chambers = [(140, 1.2f, 2.5f), (620, 2, 1), (1400, 3, 0.8f)],
        FarBank = 0.55f,
        Mismatch = 0.27f,
        Brightness = 0.9f,
    });

    public Sound Idle { get; }

    public Sound Low { get; }

    public Sound Medium { get; }

    public Sound High { get; }

    /// <summary>The starter cranks; the engine catches, flares, and settles to be taken over by the loops.</summary>
    public Sound Start { get; }

    private static void StartUp(Wave wave, EngineModel engine)
    {
        const float Catches = 0.6f;

        // The starter labours over each compression and races away after it.
        static float Labour(float time) => Scalar.Sin(time * 9 * 360);
        Wave starter = wave.Piece(Catches + 0.12f);
        starter.Tone(Oscillator.Saw, time => (190 + 25 * Labour(time)) * MathF.Min(1, 0.4f + time * 8)).Hiss(0.5f)
            .BandPass(850, 1.2f).Shape(time => 1 - 0.5f * Labour(time))
            .Shape(Envelope.Window(starter.Seconds, rise: 0.02f, fall: 0.15f));

        Contour speed = Envelope.Through((Catches - 0.05f, 0.07f), (Catches + 0.3f, 0.85f), (1.7f, 0.45f));
        engine.Run(wave, time => engine.Revs * speed(time), Pulling);
        wave.Shape(Envelope.Through((Catches - 0.05f, 0.35f), (Catches + 0.1f, 1), (1.1f, 0.9f), (1.9f, 0.25f)))
            .Add(starter.Peak(), 0.4f)
            .Ring(1300, 0.008f, 0.3f);
    }
}
