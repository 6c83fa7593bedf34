/*
 * Registers short effects as recipes that build a wave from rings, tones and noise. Register calls
 * Effect directly or through Knock and Explosion, which each make three sizes from one recipe;
 * Chime and Beep are pieces that recipes share. Order within a chain matters: a filter or Shape
 * works on what the wave holds so far, so sounds added later keep their own envelope, and a sound
 * that needs separate treatment is made on a Layer. Synth.Effect fades the ends and scales the
 * result to the given peak, so gains inside a recipe set only the balance.
 */
namespace Hangtime.Content.Sounds;

/// <summary>The effects that the game plays by name.</summary>
public static class SoundEffects
{
    public static void Register()
    {
        // Only the falling tone is shaped; the two rings come after it and die away at their own
        // rates.
        Effect("sfx_click", 0.07f, peak: 0.45f, wave => wave
            .Tone(Oscillator.Sine, Envelope.Settling(1250, 820, 0.008f)).Shape(Envelope.Struck(0.011f))
            .Ring(2500, 0.003f, 0.35f)
            .Ring(270, 0.009f, 0.4f));
        // The second ring enters 0.08 seconds later and a fifth higher, 1320 being 1.5 times 880;
        // the error below steps down instead.
        Effect("sfx_notice", 0.5f, peak: 0.3f, wave => wave.Ring(880, 0.06f).Ring(1320, 0.09f, at: 0.08f));
        Effect("sfx_error", 0.5f, peak: 0.35f, wave => wave.Ring(330, 0.06f).Ring(247, 0.09f, at: 0.11f).Saturate(2));
        Effect("sfx_countdown", 0.3f, peak: 0.42f, wave => Beep(wave, 784, Envelope.Window(0.26f, 0.004f, 0.05f)));
        // An octave above the countdown's 784 Hz, and held much longer, so the start stands out
        // from the beeps before it.
        Effect("sfx_countdown_go", 0.8f, peak: 0.48f, wave => Beep(
            wave, 1568, Envelope.Through((0, 0), (0.006f, 1), (0.3f, 0.72f), (0.8f, 0))));
        // The index is passed as an argument, so each recipe keeps its own size whenever it runs.
        // A lambda that captured i itself would find it at 4 after the loop.
        for (int i = 1; i <= 3; i++)
            Explosion(i);

        // The revive clock: a tick and a lower tock, as of a wooden clock.
        Effect("sfx_timer_0", 0.18f, peak: 0.45f, wave => wave.Ring(1850, 0.012f).Ring(3100, 0.006f, 0.5f)
            .Add(wave.Layer().Hiss().BandPass(2600, 2).Shape(Envelope.Struck(0.006f)), 0.4f));
        Effect("sfx_timer_1", 0.18f, peak: 0.45f, wave => wave.Ring(1250, 0.014f).Ring(2200, 0.007f, 0.5f)
            .Add(wave.Layer().Hiss().BandPass(1800, 2).Shape(Envelope.Struck(0.007f)), 0.4f));
        Effect("sfx_unlock", 0.9f, peak: 0.42f, wave => Chime(wave, [72, 76, 79, 84], gap: 0.07f, decay: 0.18f));
        // Settling also climbs: from 520 Hz the pitch passes about 849 after 0.12 seconds and
        // nears 1040, an octave up, as the two rings enter.
        Effect("sfx_upgrade", 0.7f, peak: 0.42f, wave => wave
            .Tone(Oscillator.Harmonics(1, 0.35f, 0.15f), Envelope.Settling(520, 1040, 0.12f))
            .Shape(Envelope.Through((0, 0), (0.02f, 1), (0.35f, 0.6f), (0.7f, 0)))
            .Add(wave.Layer().Ring(1568, 0.09f, 0.5f, at: 0.18f).Ring(2093, 0.12f, 0.4f, at: 0.26f)));
        Effect("sfx_coin", 0.45f, peak: 0.4f, wave => wave
            .Ring(1976, 0.05f, 0.8f).Ring(2637, 0.09f, 1, at: 0.06f).Ring(5274, 0.03f, 0.2f, at: 0.06f));
        // The rumble has a layer of its own because its Struck envelope would otherwise cut the
        // hiss short too. Saturate follows the mix and so roughens both together.
        Effect("sfx_nitro", 1.1f, peak: 0.6f, wave => wave
            .Hiss().BandPass(Envelope.Settling(600, 2600, 0.35f), 1.2f)
            .Shape(Envelope.Through((0, 0), (0.05f, 1), (0.5f, 0.55f), (1.1f, 0)))
            .Add(wave.Layer().Tone(Oscillator.Sine, Envelope.Settling(70, 140, 0.2f)).Shape(Envelope.Struck(0.3f)), 0.7f)
            .Saturate(1.5f));
        // The tones start 5 Hz apart, which beats slowly, then part toward 660 and 990 Hz, a
        // fifth.
        Effect("sfx_shield", 0.9f, peak: 0.4f, wave => wave
            .Tone(Oscillator.Harmonics(1, 0.3f, 0.3f, 0.1f), Envelope.Settling(330, 660, 0.2f))
            .Tone(Oscillator.Sine, Envelope.Settling(335, 990, 0.25f), 0.5f)
            .Shape(Envelope.Through((0, 0), (0.04f, 1), (0.45f, 0.7f), (0.9f, 0))));
        // Three parts: a burst of noise that quickly dulls, a thump beneath it, and sparks. The
        // sparks are silent until 0.15 seconds and fully in by 0.3, so they follow the bang.
        Effect("sfx_firework", 1.4f, peak: 0.75f, wave => wave
            .Hiss().LowPass(Envelope.Settling(5000, 300, 0.12f)).Shape(Envelope.Struck(0.2f))
            .Add(wave.Layer().Tone(Oscillator.Sine, Envelope.Settling(120, 45, 0.08f)).Shape(Envelope.Struck(0.15f)), 1.2f)
            .Add(wave.Layer().Crackle(220).HighPass(2500).Shape(time => Scalar.SmoothFraction(0.15f, 0.3f, time)
                * MathF.Exp(-time * 2.5f)), 0.6f));
        Effect("sfx_win", 1.6f, peak: 0.45f, wave => Chime(wave, [67, 72, 76, 79, 84, 88], gap: 0.1f, decay: 0.35f));
        Effect("sfx_lose", 1.3f, peak: 0.42f, wave => Chime(wave, [67, 63, 60, 55], gap: 0.18f, decay: 0.3f));
        for (int i = 1; i <= 3; i++)
            Knock(i);
    }

    // Something solid struck: a barrel, a cone, a crate; each a little heavier.
    private static void Knock(int number)
    {
        // Weights are 1, 1.3 and 1.6. Weight divides the pitches and stretches the clip, so the
        // third lasts 0.72 seconds and its main ring falls from 640 to 400 Hz.
        float weight = 0.7f + 0.3f * number;
        Effect($"sfx_impact_{number}", 0.45f * weight, peak: 0.8f, wave => wave
            .Tone(Oscillator.Sine, Envelope.Settling(220 / weight, 90 / weight, 0.03f)).Shape(Envelope.Struck(0.06f))
            .Ring(640 / weight, 0.05f, 0.6f).Ring(1130 / weight, 0.03f, 0.4f).Ring(2450 / weight, 0.015f, 0.25f)
            .Add(wave.Layer().Hiss().BandPass(1600, 0.8f).Shape(Envelope.Struck(0.02f)), 0.5f)
            .Saturate(1.4f));
    }

    // Notes of a glockenspiel, one after another.
    private static void Chime(Wave wave, int[] keys, float gap, float decay)
    {
        for (int i = 0; i < keys.Length; i++)
        {
            // The overtones are not whole multiples, which makes the note sound like struck metal,
            // and the higher ones are weaker and die sooner. Key 72 gives about 523, 1444 and 2826
            // Hz.
            float hertz = Score.Hertz(keys[i]), at = i * gap;
            wave.Ring(hertz, decay, 1, at).Ring(hertz * 2.76f, decay / 3, 0.3f, at).Ring(hertz * 5.4f, decay / 6, 0.12f, at);
        }
    }

    // A thump that rolls off into rumble, with debris crackling through it; each of the three a little bigger.
    private static void Explosion(int number)
    {
        // Sizes are 1, 1.15 and 1.3. The third lasts 2.08 seconds, and its thump starts near 73 Hz
        // instead of 95, though all three settle at 38.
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

    /// <summary>
    /// The asset's key carries the Sounds/ prefix, but the clip's name, which seeds the noise, does
    /// not. Synthesis waits inside the factory, so registering costs little.
    /// </summary>
    private static void Effect(string name, float seconds, float peak, Action<Wave> recipe) =>
        Assets.Register($"Sounds/{name}", () => Synth.Effect(name, seconds, peak, recipe));
}
