namespace Hangtime.Content.Sounds;

/// <summary>A value that changes over the seconds since a wave began: a gain, a frequency.</summary>
public delegate float Contour(float time);

/// <summary>
/// Samples being worked on. Every step changes the wave in place and returns it, so a recipe reads as a chain. A wave
/// that loops is a ring: tails, echoes and filters run over its end into its start, and so it never has a seam.
/// </summary>
public sealed partial class Wave(float[] samples, Rng rng, bool loops)
{
    private const float SampleSeconds = 1f / Sound.SampleRate;

    private readonly float[] _samples = samples;

    public Rng Rng => rng;

    public float Seconds => _samples.Length * SampleSeconds;

    /// <summary>The greatest swing either way.</summary>
    public float Highest => MathF.Max(_samples.Max(), -_samples.Min());

    /// <summary>Silence like this wave, for a part that is worked on by itself and then added.</summary>
    public Wave Layer() => new(new float[_samples.Length], rng, loops);

    /// <summary>Silence that does not loop, for a note or a knock that is then added at its moment.</summary>
    public Wave Piece(float seconds) => new(new float[Sound.SamplesIn(seconds)], rng, loops: false);

    public Wave Copy() => new([.. _samples], rng, loops);

    public Wave Add(Wave other, float gain = 1, float at = 0)
    {
        int start = Sound.SamplesIn(at);
        for (int i = 0; i < other._samples.Length; i++)
            AddAt(start + i, other._samples[i] * gain);
        return this;
    }

    public Wave Gain(float gain)
    {
        foreach (ref float sample in _samples.AsSpan())
            sample *= gain;
        return this;
    }

    /// <summary>Gives it a gain that changes over time.</summary>
    public Wave Shape(Contour envelope)
    {
        for (int i = 0; i < _samples.Length; i++)
            _samples[i] *= envelope(i * SampleSeconds);
        return this;
    }

    /// <summary>Uses another wave of the same length as its gain.</summary>
    public Wave Shape(Wave envelope)
    {
        for (int i = 0; i < _samples.Length; i++)
            _samples[i] *= envelope._samples[i];
        return this;
    }

    /// <summary>Scales it so that its greatest swing is this.</summary>
    public Wave Peak(float peak = 1) => Scale(Highest, peak);

    /// <summary>Scales it so that its root mean square, which is near to its loudness, is this.</summary>
    public Wave Level(float level = 1)
    {
        double energy = 0;
        foreach (float sample in _samples)
            energy += sample * sample;
        return Scale((float)Math.Sqrt(energy / _samples.Length), level);
    }

    private Wave Scale(float from, float to) => from > 0 ? Gain(to / from) : this;

    private void AddAt(int index, float value)
    {
        if ((uint)index < (uint)_samples.Length)
            _samples[index] += value;
        else if (loops)
            _samples[(index % _samples.Length + _samples.Length) % _samples.Length] += value;
    }
}
