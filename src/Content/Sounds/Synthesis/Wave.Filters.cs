namespace Hangtime.Content.Sounds;

public sealed partial class Wave
{
    // In samples. Tuning costs far more than filtering, and no ear follows a sweep more finely.
    private const int RetuneEvery = 32;

    // In seconds: long enough for any filter or short echo to forget that it began from silence.
    private const float RunUp = 0.25f;

    private enum Pass
    {
        Low,
        Band,
        High,
    }

    public Wave LowPass(float hertz, float resonance = Cutoff.Flat) => LowPass(_ => hertz, resonance);

    public Wave LowPass(Contour hertz, float resonance = Cutoff.Flat) => Filtered(Pass.Low, hertz, resonance);

    public Wave HighPass(float hertz, float resonance = Cutoff.Flat) => Filtered(Pass.High, _ => hertz, resonance);

    public Wave BandPass(float hertz, float resonance = 1) => BandPass(_ => hertz, resonance);

    public Wave BandPass(Contour hertz, float resonance = 1) => Filtered(Pass.Band, hertz, resonance);

    /// <summary>Lifts one band by so many times itself, as a hollow body does.</summary>
    public Wave Resonate(float hertz, float resonance, float lift) => Add(Copy().BandPass(hertz, resonance), lift);

    /// <summary>Rounds off the peaks, which thickens and roughens. At a drive of 1 it is barely heard.</summary>
    public Wave Saturate(float drive)
    {
        Peak(drive);
        foreach (ref float sample in _samples.AsSpan())
            sample /= MathF.Sqrt(1 + sample * sample);
        return Peak();
    }

    /// <summary>
    /// Feeds the wave back into itself, duller each time round. A long delay is an echo, a short one a pipe; negative
    /// feedback is a pipe with an open end.
    /// </summary>
    public Wave Echo(float delay, float feedback, float dullAbove)
    {
        float[] line = new float[Math.Max(1, Sound.SamplesIn(delay))];
        var dull = new Filter(dullAbove, 0.5f);
        int runUp = RunUpFor(RunUp + delay * 12), place = 0;
        for (int i = -runUp; i < _samples.Length; i++)
        {
            line[place] = SampleAt(i) + dull.LowPass(line[place]) * feedback;
            if (i >= 0)
                _samples[i] = line[place];
            if (++place == line.Length)
                place = 0;
        }

        return this;
    }

    private Wave Filtered(Pass pass, Contour hertz, float resonance)
    {
        Filter filter = default;
        int runUp = RunUpFor(RunUp);
        for (int i = -runUp; i < _samples.Length; i++)
        {
            if ((i + runUp) % RetuneEvery == 0)
                filter.Tune(hertz(i * SampleSeconds + (i < 0 ? Seconds : 0)), resonance);

            float sample = pass switch
            {
                Pass.Low => filter.LowPass(SampleAt(i)),
                Pass.Band => filter.BandPass(SampleAt(i)),
                _ => filter.HighPass(SampleAt(i)),
            };
            if (i >= 0)
                _samples[i] = sample;
        }

        return this;
    }

    // What has a memory first hears the end of a loop, so that it reaches the start just as it will leave the end.
    private int RunUpFor(float seconds) => loops ? Math.Min(_samples.Length, Sound.SamplesIn(seconds)) : 0;

    private float SampleAt(int index) => _samples[index < 0 ? index + _samples.Length : index];
}
