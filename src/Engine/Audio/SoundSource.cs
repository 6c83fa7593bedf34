namespace Hangtime.Engine.Audio;

/// <summary>
/// Plays its own <see cref="Sound"/>, and any number of one-shots over it. It runs on real time, whatever the time
/// scale, and stops when it is disabled.
/// </summary>
public sealed class SoundSource : Component
{
    private const float HighestPitch = 8;

    // Out here a sound has gone altogether, in multiples of the far distance.
    private const float Earshot = 3;

    private readonly List<Voice> _voices = [];
    private Voice? _own;
    private float _startAt;

    /// <summary>Changing it stops the one that was playing.</summary>
    public Sound? Sound
    {
        get;
        set
        {
            if (value != field)
                StopOwn();
            field = value;
        }
    }

    public bool Loops { get; set; }

    public bool PlaysWhenEnabled { get; set; }

    /// <summary>Kept within 0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    /// <summary>The speed of play: 2 is an octave up, and 0 stands still in silence.</summary>
    public float Pitch
    {
        get;
        set => field = value > 0 ? MathF.Min(value, HighestPitch) : 0;
    } = 1;

    /// <summary>Whether it is heard from where its object is, rather than alike everywhere.</summary>
    public bool Positioned { get; set; }

    /// <summary>Within this it is at full volume; beyond, it halves as the distance doubles.</summary>
    public float NearDistance { get; set; } = 1;

    /// <summary>Beyond this it dies away, to nothing at three times as far.</summary>
    public float FarDistance { get; set; } = 500;

    /// <summary>When too many sounds are audible, the lowest numbers are heard, and among equals the loudest.</summary>
    public int Priority { get; set; } = 128;

    public Cutoff? LowPass { get; set; }

    public Cutoff? HighPass { get; set; }

    public MixGroup? Group { get; set; }

    /// <summary>Whether its sound or a one-shot is under way, audible or not. False after its own pause.</summary>
    public bool IsPlaying => _voices.Count > 0 && !IsPaused;

    public bool IsPaused { get; private set; }

    /// <summary>Seconds into its sound. Set while it is stopped, this is where the next play begins.</summary>
    public float Playhead
    {
        get => (float)(_own?.Playhead ?? _startAt);
        set
        {
            bool underWay = _own is not null;
            StopOwn();
            _startAt = value > 0 ? value : 0;
            if (underWay)
                StartOwn();
        }
    }

    private bool CanPlay => Enabled && this.IsAlive() && Owner.InPlay;

    /// <summary>Starts its sound, afresh if it was playing; after a pause it carries on instead.</summary>
    public void Play()
    {
        if (!IsPaused || _own is null)
        {
            _own?.Finish(VoiceState.Stopped);
            StartOwn();
        }

        Resume();
    }

    /// <summary>Plays a sound once, over whatever else it plays, at a fraction of <see cref="Volume"/>.</summary>
    public void PlayOnce(Sound sound, float volume = 1)
    {
        if (!CanPlay)
            return;

        _voices.Add(Mixer.Start(this, sound, 0, volume > 0 ? volume : 0, isOneShot: true));
        Resume();
    }

    /// <summary>Ends its sound and its one-shots, and rewinds.</summary>
    public void Stop()
    {
        while (_voices.Count > 0)
            _voices[^1].Finish(VoiceState.Stopped);
        (_startAt, IsPaused) = (0, false);
    }

    public void Pause() => IsPaused = _voices.Count > 0;

    public void Resume() => IsPaused = false;

    /// <summary>How much of the source reaches the left and the right ear.</summary>
    internal Vector2 GainsAt(SoundListener? listener)
    {
        float volume = Volume * (Group?.Volume ?? 1);
        if (!Positioned || listener is null || volume <= 0)
            return new Vector2(volume);

        Vector3 offset = Transform.Position - listener.Transform.Position;
        float distance = offset.Length(), near = MathF.Max(NearDistance, 0.01f), reach = MathF.Max(distance, near);
        float falloff = near / reach * (1 - Scalar.SmoothFraction(FarDistance, FarDistance * Earshot, distance));
        return listener.Pan(offset / reach) * (volume * falloff);
    }

    internal void Forget(Voice voice)
    {
        _voices.Remove(voice);
        if (voice == _own)
            _own = null;
    }

    protected override void OnEnable()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisable() => Stop();

    private void StartOwn()
    {
        if (Sound is null || !CanPlay)
            return;

        _voices.Add(_own = Mixer.Start(this, Sound, MathF.Min(_startAt, Sound.Seconds), 1, isOneShot: false));
        _startAt = 0;
    }

    private void StopOwn() => _own?.Finish(VoiceState.Stopped);
}
