namespace Hangtime.Content.Sounds;

/// <summary>One cycle of a tone, at a phase from 0 to 1 that moves on by <paramref name="step"/> each sample.</summary>
public delegate float Waveform(float phase, float step);

/// <summary>The basic waveforms. Their jumps are rounded, or high notes would fold back as false tones.</summary>
public static class Oscillator
{
    public static float Sine(float phase, float step) => MathF.Sin(phase * MathF.Tau);

    public static float Triangle(float phase, float step) => 4 * MathF.Abs((phase + 0.75f) % 1 - 0.5f) - 1;

    public static float Saw(float phase, float step)
    {
        float after = MathF.Max(0, 1 - phase / step), before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }

    public static float Square(float phase, float step) => Saw((phase + 0.5f) % 1, step) - Saw(phase, step);

    /// <summary>A sine and its overtones, with these gains from the fundamental up.</summary>
    public static Waveform Harmonics(params float[] gains) => (phase, _) =>
    {
        (float sine, float cosine) = MathF.SinCos(phase * MathF.Tau);
        float below = 0, sum = 0;
        foreach (float gain in gains)
        {
            sum += sine * gain;
            (below, sine) = (sine, 2 * cosine * sine - below);
        }

        return sum;
    };
}
