namespace Hangtime.Engine.Audio;

/// <summary>
/// A clip. Its length is all that the game can observe, so its samples are made only if somebody is there to hear them,
/// and then on a worker thread: the function that makes them must leave the game's state alone.
/// </summary>
public sealed class Sound
{
    /// <summary>Samples a second, for every clip and for the mix.</summary>
    public const int SampleRate = 48_000;

    private readonly Lazy<(float[] Left, float[] Right)> _samples;

    /// <param name="fill">Writes the samples, from -1 to 1, into silence of the right length.</param>
    public Sound(string name, float seconds, Action<float[]> fill)
        : this(name, seconds, stereo: false, (only, _) => fill(only))
    {
    }

    /// <param name="fill">Writes the left and the right samples.</param>
    public Sound(string name, float seconds, Action<float[], float[]> fill)
        : this(name, seconds, stereo: true, fill)
    {
    }

    private Sound(string name, float seconds, bool stereo, Action<float[], float[]> fill)
    {
        Name = name;
        Length = Math.Max(1, SamplesIn(seconds));
        _samples = new Lazy<(float[], float[])>(() => Make(stereo, fill));
        if (Mixer.Output is not null)
            Task.Run(() => _samples.Value);
    }

    public string Name { get; set; }

    /// <summary>In samples.</summary>
    public int Length { get; }

    public float Seconds => (float)Length / SampleRate;

    /// <summary>Waits for the samples if they are not made yet. A mono clip has the same array on both sides.</summary>
    public (float[] Left, float[] Right) Samples => _samples.Value;

    public static int SamplesIn(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    public override string ToString() => Name;

    private (float[], float[]) Make(bool stereo, Action<float[], float[]> fill)
    {
        float[] left = new float[Length], right = stereo ? new float[Length] : left;
        try
        {
            fill(left, right);
        }
        catch (Exception failure)
        {
            Log.Exception(failure, this);
            Array.Clear(left);
            Array.Clear(right);
        }

        return (left, right);
    }
}
