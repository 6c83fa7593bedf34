// The car's sound sources.
public sealed partial class CarController
{
    private static readonly Cutoff OffThrottleMuffle = new(3000);
    private static readonly Cutoff TurboWhistle = new(10000, Resonance: 10);
    private static readonly Rng Variety = new(0);

    public AudioType audioType;

    /// <summary>Off the throttle a layer plays its own clip muffled, rather than a clip made for the purpose.</summary>
    public bool autoCreateEngineOffSounds = true;

    /// <summary>The car has more to be heard than its engine, as only the player's does.</summary>
    public bool useSoundFx;

    public Sound? engineStartClip, engineClipIdle;
    public Sound? engineClipHigh, engineClipMed, engineClipLow;
    public Sound? engineClipHighOff, engineClipMedOff, engineClipLowOff;

    public Vector3 engineSoundPosition = new(0, 0, 1.5f);
    public Vector3 gearSoundPosition = new(0, -0.5f, 0.5f);
    public Vector3 turboSoundPosition = new(0, 0, 1.5f);
    public Vector3 exhaustSoundPosition = new(0, -0.5f, 2);
    public Vector3 windSoundPosition = new(0, 0, 2);

    /// <summary>
    /// Holds the loops only. One-shot and crash sources stay out, so the volume and mute calls
    /// below do not reach them.
    /// </summary>
    private readonly List<SoundSource> _sources = [];
    private EngineLayer? _highLayer, _mediumLayer, _lowLayer;
    private SoundSource? _idleSound, _reverseSound, _brakeSound, _nitroSound, _turboSound, _gearShiftSound;

    public enum AudioType
    {
        OneSource,
        TwoSource,
        ThreeSource,
        Off,
    }

    /// <summary>
    /// Made at first use and kept, so the sources of one car share one holder and their places are
    /// local to the car.
    /// </summary>
    private Transform SourceHolder => field ??= SceneObject.Create("All Audio Sources", Transform).Transform;

    public void CreateAudios(bool useSoundFx, float multiPriority)
    {
        // Calling again is harmless to what exists: each source is made only if it is still
        // missing, so a later call can add effects but neither removes a source nor changes its
        // priority.
        this.useSoundFx = useSoundFx;
        // The multiplier counts only with three layers, where 0.5 gives 64; the other types use 64
        // whatever is passed.
        int priority = audioType == AudioType.ThreeSource ? (int)(128 * multiPriority) : 64;
        // One source means the high layer alone, two add the low one, and three add the medium one
        // as well.
        if (audioType != AudioType.Off)
            _highLayer ??= NewLayer("High", engineClipHigh, engineClipHighOff, priority);
        if (audioType == AudioType.ThreeSource)
            _mediumLayer ??= NewLayer("Medium", engineClipMed, engineClipMedOff, priority);
        if (audioType is AudioType.TwoSource or AudioType.ThreeSource)
            _lowLayer ??= NewLayer("Low", engineClipLow, engineClipLowOff, priority);
        if (useSoundFx)
            CreateEffectSources();
    }

    /// <summary>A computer car has only its engine, which it keeps.</summary>
    public void RemoveBotSound()
    {
    }

    public void OnSoundManagerVolumeChanged(float volume) => _sources.ForEach(source => source.Volume = volume);

    public void MuteSounds(bool mute) => _sources.ForEach(source => source.Enabled = !mute);

    /// <summary>A looping source on the car, silent and not yet playing.</summary>
    internal SoundSource NewLoop(string name, Sound? clip, Vector3 place, Interval reach)
    {
        SoundSource source = NewSource(name, clip, place, reach);
        (source.Loops, source.Volume) = (true, 0);
        // Being in this list is what puts a loop under the car's volume and mute calls.
        _sources.Add(source);
        return source;
    }

    private static SoundSource Playing(SoundSource source)
    {
        // Muting disables the source, so it has to start again by itself once it is enabled; the
        // call to Play covers the first start.
        source.PlaysWhenEnabled = true;
        source.Play();
        return source;
    }

    private void CreateEffectSources()
    {
        _idleSound ??= Playing(NewLoop("Engine Sound Idle AudioSource", engineClipIdle, engineSoundPosition, (1, 10)));
        _reverseSound ??= NewLoop("Reverse Sound AudioSource", Settings.reversingClip, gearSoundPosition, (1, 10));
        _brakeSound ??= Playing(NewLoop("Brake Sound AudioSource", Settings.brakeClip, Vector3.Zero, (1, 10)));
        // Read at the time of the call: a car that gains nitro or a turbo later needs another call
        // to get the source.
        if (useNOS)
            _nitroSound ??= NewNitroSource((1, 10));
        if (useTurbo)
        {
            _turboSound ??=
                Playing(NewLoop("Turbo Sound AudioSource", Settings.turboClip, turboSoundPosition, (1, 10)));
            _turboSound.HighPass = TurboWhistle;
        }
    }

    private SoundSource NewNitroSource(Interval reach)
    {
        SoundSource source = NewLoop("NOS Sound AudioSource", Settings.NOSClip, exhaustSoundPosition, reach);
        // Unlike the other loops it is audible as soon as it is played, since it is not left at
        // the silent start volume.
        source.Volume = SoundManager.volume;
        return source;
    }

    private EngineLayer NewLayer(string name, Sound? clip, Sound? offClip, int priority)
    {
        // With the automatic choice both voices share one clip and the muffling tells them apart;
        // a clip made for coasting gets no filter.
        Sound? coasting = autoCreateEngineOffSounds ? clip : offClip;
        var layer = new EngineLayer(Voice(name, clip), Voice($"{name} Off", coasting));
        layer.OffThrottle.LowPass = autoCreateEngineOffSounds ? OffThrottleMuffle : null;
        return layer;

        SoundSource Voice(string title, Sound? sound)
        {
            SoundSource source = NewLoop($"Engine Sound {title} AudioSource", sound, engineSoundPosition, (2, 20));
            source.Priority = priority;
            // Both voices run from the start, silent, so that Mix only has to fade between them
            // and never has to start the coasting one.
            return Playing(source);
        }
    }

    private SoundSource NewSource(string name, Sound? clip, Vector3 place, Interval reach) =>
        new SceneObject(name).At(place).Enter(SourceHolder).Add(new SoundSource
        {
            Sound = clip,
            Positioned = true,
            NearDistance = reach.Min,
            FarDistance = reach.Max,
            Group = Settings.audioMixer,
        });

    private void PlayAndDiscard(string name, Sound? clip, Vector3 place, Interval reach, float volume)
    {
        // The lifetime below is taken from the clip, so without one there is nothing to play or to
        // time.
        if (clip is null)
            return;

        SoundSource source = NewSource(name, clip, place, reach);
        source.Volume = volume * SoundManager.volume;
        source.Play();
        // The object lives just as long as its clip, which plays at its normal pitch. It was never
        // listed in _sources, so no dead entry is left behind there.
        source.Owner.DestroyAfter(clip.Seconds);
    }

    private sealed record EngineLayer(SoundSource OnThrottle, SoundSource OffThrottle)
    {
        /// <summary>
        /// The weight is the layer's share in the whole engine sound, and the load splits it
        /// between the voices: weight 0.8 at load 0.75 gives 0.6 on the throttle and 0.2 off it,
        /// together 0.8 again.
        /// </summary>
        public void Mix(float weight, float load, float pitch)
        {
            (OnThrottle.Volume, OffThrottle.Volume) = (load * weight, (1 - load) * weight);
            // One pitch for both, or the two voices would drift apart in tone during a fade.
            OnThrottle.Pitch = OffThrottle.Pitch = pitch;
            OnThrottle.KeepPlaying(true);
        }
    }
}
