namespace Hangtime.Engine.Audio;

internal enum VoiceState
{
    Playing,
    Stopped,
    RanOut,
}

/// <summary>One playing of a sound, as the game sees it: no samples, only a playhead that follows the clock.</summary>
internal sealed class Voice(SoundSource source, Sound sound)
{
    public SoundSource Source { get; set; } = source;

    public Sound Sound { get; set; } = sound;

    public float Volume { get; set; }

    public bool IsOneShot { get; set; }

    /// <summary>In seconds.</summary>
    public double Playhead { get; set; }

    public VoiceState State { get; set; }

    /// <summary>What makes it audible, once there is an output.</summary>
    public Channel? Channel { get; set; }

    /// <summary>Left and right, as the output last worked them out.</summary>
    public Vector2 Gains { get; set; }

    public bool Loops => Source.Loops && !IsOneShot;

    public bool IsHeld => Source.IsPaused || Mixer.Paused || GameLoop.IsPaused;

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
}
