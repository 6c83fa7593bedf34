namespace Hangtime.Content.Sounds;

// Each of these adds to what the wave already holds.
public sealed partial class Wave
{
    public Wave Tone(Waveform form, float hertz, float gain = 1) => Tone(form, _ => hertz, gain);

    /// <summary>In a loop the pitch is bent by a hair, so that a whole number of cycles fits.</summary>
    public Wave Tone(Waveform form, Contour hertz, float gain = 1)
    {
        float[] steps = new float[_samples.Length];
        double cycles = 0;
        for (int i = 0; i < steps.Length; i++)
            cycles += steps[i] = hertz(i * SampleSeconds) * SampleSeconds;

        double bend = loops ? Math.Max(1, Math.Round(cycles)) / cycles : 1, phase = 0;
        for (int i = 0; i < steps.Length; i++)
        {
            _samples[i] += form((float)phase, steps[i]) * gain;
            phase += steps[i] * bend;
            phase -= Math.Floor(phase);
        }

        return this;
    }

    /// <summary>White noise.</summary>
    public Wave Hiss(float gain = 1)
    {
        foreach (ref float sample in _samples.AsSpan())
            sample += rng.Between(-gain, gain);
        return this;
    }

    /// <summary>The sharpest tap, shared between two samples so that a train of them keeps exact time.</summary>
    public Wave Impulse(double at, float strength = 1)
    {
        double place = at * Sound.SampleRate, before = Math.Floor(place);
        float late = (float)(place - before);
        AddAt((int)before, strength * (1 - late));
        AddAt((int)before + 1, strength * late);
        return this;
    }

    /// <summary>Taps at random moments, a few strong among many weak: gravel, sparks, splinters.</summary>
    public Wave Crackle(float perSecond)
    {
        for (int i = 0; i < perSecond * Seconds; i++)
            Impulse(rng.Between(0, Seconds), MathF.Pow(rng.Between(-1, 1), 3));
        return this;
    }

    /// <summary>One mode of something struck: a sine that falls to about a third in every decay time.</summary>
    public Wave Ring(float hertz, float decay, float gain = 1, float at = 0)
    {
        const float DecaysToSilence = 8;
        Complex swing = gain;
        Complex turn = Complex.FromPolarCoordinates(Math.Exp(-SampleSeconds / decay), Math.Tau * hertz * SampleSeconds);
        int start = Sound.SamplesIn(at), end = start + Sound.SamplesIn(decay * DecaysToSilence);
        for (int i = start; i < end; i++, swing *= turn)
            AddAt(i, (float)swing.Imaginary);
        return this;
    }

    /// <summary>A smooth random drift about a value, by up to a fraction of it. It loops with the wave.</summary>
    public Contour Drift(float around, float by, float turnsPerSecond)
    {
        float[] turns = new float[Math.Max(2, (int)MathF.Round(turnsPerSecond * Seconds))];
        for (int i = 0; i < turns.Length; i++)
            turns[i] = around * (1 + rng.Between(-by, by));

        float rate = turns.Length / Seconds;
        return time =>
        {
            float place = time * rate;
            int turn = (int)place;
            float eased = Scalar.SmoothFraction(turn, turn + 1, place);
            return float.Lerp(turns[turn % turns.Length], turns[(turn + 1) % turns.Length], eased);
        };
    }
}
