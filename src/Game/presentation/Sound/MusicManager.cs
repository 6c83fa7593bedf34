/// <summary>
/// Plays the background music on one source that lasts the whole run, and owns the player's music volume. Its fades
/// run on real time, so that slow motion does not drag them out; only the share set by the race runs on game time.
/// </summary>
public sealed partial class MusicManager : Component
{
    private const string VolumeKey = "MusicManager";

    /// <summary>Taken from the object itself when none is given.</summary>
    public SoundSource? audioSource;

    /// <summary>Started with a fade-in when the manager begins.</summary>
    public Sound? defaultClip;

    public Slider? volumeSlider;
    public Toggle? musicToogle;

    /// <summary>The volume of a first launch, the slider's top and the toggle's "on".</summary>
    public float maxVolume = 0.75f;

    public static float volume = 0.75f;

    /// <summary>The track the source was last given.</summary>
    public static Sound? currrentClip;

    public delegate void VolumeChangedDelegate(float newVolume);

    public static event VolumeChangedDelegate? OnVolumeChanged;

    /// <summary>The latest one made; an earlier one is left as it is.</summary>
    public static MusicManager? instance
    {
        get => field.IfAlive();
        private set;
    }

    /// <summary>From 0, silent. A change is stored and announced, but the music itself is left as it is.</summary>
    public static float Volume
    {
        get => volume;
        set
        {
            if (StoredVolume.Set(ref volume, value, VolumeKey))
                OnVolumeChanged?.Invoke(value);
        }
    }

    public static bool IsPlaying => Source?.IsPlaying == true;

    /// <summary>The music object, which the listener rides with outside a race.</summary>
    public static new Transform? Transform => instance?.Owner.Transform;

    private static SoundSource? Source => instance?.audioSource.IfAlive();

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        instance = this;
        audioSource ??= Owner.Get<SoundSource>();
    }

    protected override void OnStart()
    {
        Volume = Preferences.Read(VolumeKey, maxVolume);
        BindControl();
        if (defaultClip is not null)
            Init(defaultClip, 1.5f, true);
    }
}
