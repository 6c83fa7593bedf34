using System.Runtime.InteropServices;

namespace Hangtime.Engine.Audio;

/// <summary>Takes the mix in place of a sound device, in step with the clock rather than with the wall.</summary>
public sealed class Recording
{
    private readonly Mixdown _mix = new();
    private readonly List<Vector2> _samples = [];
    private double _seconds;

    /// <summary>Becomes the mixer's output.</summary>
    public Recording() => Mixer.Output = _mix;

    /// <summary>Left in X and right in Y.</summary>
    public ReadOnlySpan<Vector2> Samples => CollectionsMarshal.AsSpan(_samples);

    /// <summary>Records so much more: as a rule, after each frame, the length of that frame.</summary>
    public void Take(float seconds)
    {
        int before = _samples.Count;
        _seconds += seconds;
        CollectionsMarshal.SetCount(_samples, (int)Math.Round(_seconds * Sound.SampleRate));
        _mix.Read(CollectionsMarshal.AsSpan(_samples)[before..]);
    }

    /// <summary>Writes a 16-bit stereo WAV file.</summary>
    public void Save(string path)
    {
        const short Pcm = 1, Sides = 2, Bits = 16, BytesPerSample = Sides * Bits / 8;
        int size = _samples.Count * BytesPerSample;
        var bytes = new MemoryStream();
        using var file = new BinaryWriter(bytes);

        file.Write("RIFF"u8);
        file.Write(36 + size);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Pcm);
        file.Write(Sides);
        file.Write(Sound.SampleRate);
        file.Write(Sound.SampleRate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(size);
        foreach (float sample in MemoryMarshal.Cast<Vector2, float>(Samples))
            file.Write((short)MathF.Round(sample * short.MaxValue));

        SafeFile.Write(path, bytes.ToArray());
    }
}
