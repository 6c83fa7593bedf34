namespace Hangtime.Engine.Audio;

internal enum VoiceState
{
    Playing,
    Stopped,
    RanOut,
}

/// <summary>One playing of a sound, as the game sees it: no samples, only a playhead that follows the clock.</summary>
internal sealed class Voice
{
    private SoundSource? _source;
    private Sound? _sound;
    private bool _isOneShot;

    public SoundSource Source => _source ?? throw new InvalidOperationException("The voice is not in use.");

    public Sound Sound => _sound ?? throw new InvalidOperationException("The voice is not in use.");

    public float Volume { get; private set; }

    /// <summary>In seconds.</summary>
    public double Playhead { get; private set; }

    public VoiceState State { get; private set; }

    /// <summary>What makes it audible, once there is an output.</summary>
    public Channel? Channel { get; set; }

    /// <summary>Left and right, as the output last worked them out.</summary>
    public Vector2 Gains { get; set; }

    public bool Loops => Source.Loops && !_isOneShot;

    public bool IsHeld => Source.IsPaused || Mixer.Paused || GameLoop.IsPaused;

    public void Begin(SoundSource source, Sound sound, float playhead, float volume, bool isOneShot) =>
        (_source, _sound, Playhead, Volume, _isOneShot, State) =
        (source, sound, playhead, volume, isOneShot, VoiceState.Playing);

    public void Advance(float seconds)
    {
        if (State != VoiceState.Playing || IsHeld)
            return;

        Playhead += seconds * Source.Pitch;
        if (Playhead < Sound.Seconds)
            return;

        if (Loops)
            Playhead %= Sound.Seconds;
        else
            Finish(VoiceState.RanOut);
    }

    public void Finish(VoiceState how)
    {
        State = how;
        Source.Forget(this);
    }

    /// <summary>A spare voice that still knew its source would keep that source's whole scene in memory.</summary>
    public void Clear() => (_source, _sound, Channel) = (null, null, null);
}
