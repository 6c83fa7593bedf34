namespace Hangtime.Engine.Audio;

/// <summary>Where a filter turns over, in hertz, and its gain there. By default it has no peak.</summary>
public readonly record struct Cutoff(float Hertz, float Resonance = Cutoff.Flat)
{
    public const float Flat = 0.7071f;
}

/// <summary>
/// A two-pole state-variable filter. Unlike a biquad it stays stable and quiet while it is being retuned. It holds
/// state, so keep it in a variable that can change.
/// </summary>
public struct Filter
{
    private float _step;
    private float _damping;
    private float _scale;
    private float _band;
    private float _low;

    public Filter(float hertz, float resonance = Cutoff.Flat) => Tune(hertz, resonance);

    public void Tune(float hertz, float resonance = Cutoff.Flat)
    {
        _step = MathF.Tan(MathF.PI * Scalar.Clamp(hertz / Sound.SampleRate, 0.0001f, 0.49f));
        _damping = 1 / MathF.Max(resonance, 0.1f);
        _scale = 1 / (1 + _step * (_step + _damping));
    }

    public float LowPass(float sample) => Take(sample).Low;

    public float HighPass(float sample) => Take(sample).High;

    /// <summary>Passes its own frequency unchanged; more resonance makes the band narrower.</summary>
    public float BandPass(float sample) => Take(sample).Band * _damping;

    private (float Low, float Band, float High) Take(float sample)
    {
        float high = (sample - (_damping + _step) * _band - _low) * _scale;
        float band = _band + _step * high;
        float low = _low + _step * band;
        (_band, _low) = (band + _step * high, low + _step * band);

        // Left to ring down in silence, the state would reach subnormal numbers, which are many times slower.
        if (sample == 0 && MathF.Abs(_band) + MathF.Abs(_low) < 1e-12f)
            (_band, _low) = (0, 0);
        return (low, band, high);
    }
}
