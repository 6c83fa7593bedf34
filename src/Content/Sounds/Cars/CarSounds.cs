namespace Hangtime.Content.Sounds;

/// <summary>What every car sounds like, apart from its engine.</summary>
public static class CarSounds
{
    public static IReadOnlyList<Sound> GearShifts => field ??=
        [GearShift(1, 1), GearShift(2, 0.88f), GearShift(3, 1.1f)];

    public static IReadOnlyList<Sound> Crashes => field ??=
    [
        Crash(1, seconds: 0.55f, weight: 0.9f, shards: 0),
        Crash(2, seconds: 0.7f, weight: 1.1f, shards: 0),
        Crash(3, seconds: 0.9f, weight: 1, shards: 14),
        Crash(4, seconds: 1.1f, weight: 1.25f, shards: 30),
    ];

    /// <summary>Straight-cut gears at full speed astern: it is played at pitches from 0 up to 1.</summary>
    public static Sound Reversing => field ??= Synth.Loop("reversing", 1.5f, level: 0.12f, wave => wave
        .Tone(Oscillator.Harmonics(1, 0.45f, 0.2f, 0.08f), wave.Drift(880, 0.006f, 14))
        .Tone(Oscillator.Sine, wave.Drift(590, 0.006f, 9), 0.4f)
        .Add(wave.Layer().Hiss().BandPass(1500, 2), 0.9f)
        .Shape(time => 1 + 0.2f * Scalar.Sin(time * 38 * 360)));

    /// <summary>Pads rubbing on discs, with only a hint of squeak, since it is heard at every bend.</summary>
    public static Sound Brake => field ??= Synth.Loop("brake", 2, level: 0.12f, wave => wave
        .Hiss().BandPass(1100, 0.9f).Resonate(2300, 9, 2).LowPass(4000)
        .Shape(time => 1 + 0.25f * Scalar.Sin(time * 13 * 360)).Level()
        .Add(wave.Layer().Tone(Oscillator.Sine, wave.Drift(2650, 0.004f, 8)).Shape(wave.Drift(1, 0.9f, 4)), 0.3f));

    /// <summary>A blowtorch: a fluttering roar under a jet of gas.</summary>
    public static Sound Nitro => field ??= Synth.Loop("nitro", 2.5f, level: 0.26f, wave => wave
        .Hiss().LowPass(260, 1).HighPass(50).Shape(wave.Drift(1, 0.55f, 45)).Level()
        .Add(wave.Layer().Hiss().BandPass(wave.Drift(900, 0.2f, 5), 1.1f).Shape(wave.Drift(1, 0.3f, 70)).Level(), 0.7f)
        .Add(wave.Layer().Hiss().BandPass(3400, 1.5f).LowPass(7000).Level(), 0.3f)
        .Saturate(1.8f));

    /// <summary>
    /// Cars play this nearly an octave up through a sharp high-pass filter at 10 kHz. The whistle is loud so that some
    /// gets through from below, and nothing is left near 5 kHz, which would land on the filter's peak and shriek.
    /// </summary>
    public static Sound Turbo => field ??= Synth.Loop("turbo", 2, level: 0.16f, wave => wave
        .Hiss(1.6f).BandPass(2100, 3)
        .Tone(Oscillator.Sine, wave.Drift(2250, 0.008f, 6), 0.35f)
        .LowPass(2800).LowPass(2800));

    public static Sound Wind => field ??= Synth.Loop("wind", 4, level: 0.14f, wave => wave
        .Hiss().LowPass(wave.Drift(520, 0.35f, 1.5f), 0.8f).HighPass(60).Shape(wave.Drift(1, 0.25f, 6)).Level()
        .Add(wave.Layer().Hiss().BandPass(wave.Drift(1300, 0.3f, 1), 2.5f).LowPass(4000).Level(), 0.35f));

    /// <summary>Rubber on tarmac. Patches of the tread stick and slip, each at a wavering pitch of its own.</summary>
    public static Sound TyreSqueal => field ??= Synth.Loop("tyre_squeal", 3, level: 0.13f, wave =>
    {
        Contour grip = wave.Drift(1, 0.04f, 4);
        foreach (var (hertz, gain) in new[] { (790f, 1f), (865f, 0.7f), (1040f, 0.4f) })
        {
            Contour waver = wave.Drift(hertz, 0.025f, 30), judder = wave.Drift(1, 0.045f, 330);
            Wave patch = wave.Layer()
                .Tone(Oscillator.Harmonics(1, 0.4f, 0.14f), time => waver(time) * judder(time) * grip(time));
            wave.Add(patch.Shape(wave.Drift(1, 0.6f, 13)), gain);
        }

        wave.Level().Add(wave.Layer().Hiss().BandPass(700, 0.7f).LowPass(3000).Level(), 0.45f);
    });

    /// <summary>Tyres ploughing through sand or gravel.</summary>
    public static Sound TyreScrub => field ??= Synth.Loop("tyre_scrub", 3, level: 0.13f, wave => wave
        .Hiss().BandPass(240, 0.7f).LowPass(1500).Shape(wave.Drift(1, 0.5f, 28)).Level()
        .Add(wave.Layer().Crackle(1500).BandPass(1300, 0.9f).LowPass(5000).Shape(wave.Drift(1, 0.5f, 17)).Level(), 0.8f)
        .Add(wave.Layer().Crackle(70).BandPass(2800, 4).Level(), 0.25f)
        .Saturate(2));

    // The lever leaves one gate and drops into the next, and the drive takes up with a thump.
    private static Sound GearShift(int number, float tune) =>
        Synth.Effect($"gear_shift_{number}", 0.26f, peak: 0.7f, wave =>
        {
            float engages = 0.07f / tune;
            wave.Add(wave.Piece(0.15f).Hiss().BandPass(2400 * tune, 1.2f).Shape(Envelope.Struck(0.025f, 0.01f)), 0.45f)
                .Ring(1150 * tune, 0.005f, 0.25f)
                .Add(wave.Piece(0.08f).Hiss().BandPass(900 * tune).Shape(Envelope.Struck(0.01f)), 1.6f, engages)
                .Ring(105 * tune, 0.03f, 0.5f, engages)
                .Ring(310 * tune, 0.018f, 0.45f, engages)
                .Ring(1720 * tune, 0.012f, 0.35f, engages);
        });

    // The thud of the mass, panels buckling one after another, and then whatever broke off landing.
    private static Sound Crash(int number, float seconds, float weight, int shards) =>
        Synth.Effect($"crash_{number}", seconds, peak: 0.9f, wave =>
        {
            Rng rng = wave.Rng;
            Wave panels = wave.Layer();
            for (int fold = 0; fold < 5; fold++)
            {
                float at = fold * seconds * rng.Between(0.03f, 0.06f), force = 1f / (1 + fold);
                for (int mode = 0; mode < 14; mode++)
                {
                    float hertz = 170 / weight * MathF.Pow(16, rng.Fraction());
                    float decay = rng.Between(0.6f, 2.2f) * seconds / MathF.Sqrt(hertz);
                    panels.Ring(hertz, decay, force * rng.Between(-1, 1), at);
                }
            }

            Wave crunch = wave.Layer().Crackle(1800).Hiss(0.1f).LowPass(Envelope.Settling(6000, 1400, 0.12f))
                .HighPass(250).Shape(wave.Drift(1, 0.8f, 60)).Shape(Envelope.Struck(seconds / 5));
            wave.Tone(Oscillator.Sine, Envelope.Settling(150 / weight, 52 / weight, 0.03f))
                .Shape(Envelope.Struck(0.055f * weight))
                .Add(panels.Peak(), 2)
                .Add(crunch.Peak(), 2.6f)
                .Saturate(3);

            for (int shard = 0; shard < shards; shard++)
            {
                float late = rng.Fraction(), hertz = rng.Between(2600, 6500);
                float at = seconds * (0.06f + 0.7f * late * late), gain = 0.13f * (1.2f - late);
                wave.Ring(hertz, rng.Between(0.005f, 0.022f), gain, at).Ring(hertz * 1.47f, 0.006f, gain / 2, at);
            }
        });
}
