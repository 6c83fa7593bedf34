namespace Hangtime.Engine.Audio;

/// <summary>
/// Turns what is playing into samples. Each frame tells it how things stand, and between frames it plays on by itself
/// for as long as it is read, so a reader on another thread hears no gap however long a frame takes.
/// </summary>
public sealed class Mixdown
{
    /// <summary>The most sounds heard at once. The rest keep their place in silence.</summary>
    public const int VoiceLimit = 40;

    /// <summary>The samples mixed in one go: 1.3 ms, which is also how far the limiter sees ahead.</summary>
    internal const int BlockLength = 64;

    private readonly Lock _gate = new();
    private readonly List<Channel> _channels = [];
    private readonly Stack<Channel> _spare = [];
    private readonly List<Voice> _audible = [];
    private readonly Limiter _limiter = new();
    private readonly Vector2[] _block = new Vector2[BlockLength];
    private int _taken = BlockLength;

    /// <summary>Fills the span with the next samples, left in X and right in Y. Any one thread may call it.</summary>
    public void Read(Span<Vector2> samples)
    {
        while (!samples.IsEmpty)
        {
            if (_taken == BlockLength)
                MixBlock();

            int count = Math.Min(samples.Length, BlockLength - _taken);
            _block.AsSpan(_taken, count).CopyTo(samples);
            _taken += count;
            samples = samples[count..];
        }
    }

    internal void Follow(List<Voice> voices)
    {
        Balance(voices);
        lock (_gate)
        {
            foreach (Voice voice in voices)
            {
                if (voice.State == VoiceState.Playing)
                    (voice.Channel ??= Open(voice)).Follow(voice);
                else
                    voice.Channel?.Release(playOut: voice.State == VoiceState.RanOut);
            }

            for (int i = _channels.Count - 1; i >= 0; i--)
            {
                if (!_channels[i].TryClose())
                    continue;

                _spare.Push(_channels[i]);
                _channels.RemoveAt(i);
            }
        }
    }

    private static int ByImportance(Voice one, Voice other) =>
        one.Source.Priority != other.Source.Priority
            ? one.Source.Priority.CompareTo(other.Source.Priority)
            : other.Gains.LengthSquared().CompareTo(one.Gains.LengthSquared());

    // All the slow work is here, outside the lock, where it cannot hold up the reader.
    private void Balance(List<Voice> voices)
    {
        foreach (Voice voice in voices)
        {
            if (voice.State != VoiceState.Playing)
                continue;

            _ = voice.Sound.Samples;
            Vector2 gains = voice.Source.GainsAt(SoundListener.Current) * (voice.Volume * Mixer.Volume);
            bool audible = !voice.IsHeld && Channel.IsAudible(gains);
            voice.Gains = audible ? gains : Vector2.Zero;
            if (audible)
                _audible.Add(voice);
        }

        if (_audible.Count > VoiceLimit)
            _audible.Sort(ByImportance);
        for (int i = VoiceLimit; i < _audible.Count; i++)
            _audible[i].Gains = Vector2.Zero;
        _audible.Clear();
    }

    private Channel Open(Voice voice)
    {
        Channel channel = _spare.TryPop(out Channel? spare) ? spare : new Channel();
        channel.Open(voice);
        _channels.Add(channel);
        return channel;
    }

    private void MixBlock()
    {
        Array.Clear(_block);
        lock (_gate)
        {
            foreach (Channel channel in _channels)
                channel.AddTo(_block);
        }

        _limiter.Apply(_block);
        _taken = 0;
    }
}
