namespace Hangtime.Content.Sounds;

/// <summary>The effects that the game plays by name.</summary>
public static class SoundEffects
{
    public static void Register()
    {
        Effect("sfx_click", 0.07f, peak: 0.45f, wave => wave
            .Tone(Oscillator.Sine, Envelope.Settling(1250, 820, 0.008f)).Shape(Envelope.Struck(0.011f))
            .Ring(2500, 0.003f, 0.35f)
            .Ring(270, 0.009f, 0.4f));
        Effect("sfx_notice", 0.5f, peak: 0.3f, wave => wave.Ring(880, 0.06f).Ring(1320, 0.09f, at: 0.08f));
        Effect("sfx_error", 0.5f, peak: 0.35f, wave => wave.Ring(330, 0.06f).Ring(247, 0.09f, at: 0.11f).Saturate(2));
        Effect("sfx_countdown", 0.3f, peak: 0.42f, wave => Beep(wave, 784, Envelope.Window(0.26f, 0.004f, 0.05f)));
        Effect("sfx_countdown_go", 0.8f, peak: 0.48f, wave => Beep(
            wave, 1568, Envelope.Through((0, 0), (0.006f, 1), (0.3f, 0.72f), (0.8f, 0))));
        for (int i = 1; i <= 3; i++)
            Explosion(i);
    }

    // A thump that rolls off into rumble, with debris crackling through it; each of the three a little bigger.
    private static void Explosion(int number)
    {
        float size = 0.85f + 0.15f * number;
        Effect($"efx_explosion_0{number}", 1.6f * size, peak: 0.9f, wave => wave
            .Hiss().LowPass(Envelope.Settling(2400, 140 / size, 0.25f * size), 0.9f)
            .Shape(Envelope.Struck(0.45f * size))
            .Add(
                wave.Layer().Tone(Oscillator.Sine, Envelope.Settling(95 / size, 38, 0.2f)).Shape(Envelope.Struck(0.3f)),
                1.4f)
            .Add(wave.Layer().Crackle(140).HighPass(900).Shape(Envelope.Struck(0.5f * size)), 0.25f)
            .Saturate(1.6f));
    }

    // A bright, slightly buzzing tone with a hair of detune, as from a starting light's speaker.
    private static void Beep(Wave wave, float hertz, Contour envelope) => wave
        .Tone(Oscillator.Harmonics(1, 0.42f, 0.3f, 0.12f, 0.08f), hertz)
        .Tone(Oscillator.Harmonics(1, 0.42f, 0.3f), hertz * 1.004f, 0.5f)
        .LowPass(hertz * 5)
        .Shape(envelope);

    private static void Effect(string name, float seconds, float peak, Action<Wave> recipe) =>
        Assets.Register($"Sounds/{name}", () => Synth.Effect(name, seconds, peak, recipe));
}
