/// <summary>
/// The one service for short sound effects, played by name from the sound folder or from a clip the caller holds.
/// It owns the player's sound volume, which the cars' own sounds follow.
/// </summary>
public sealed partial class SoundManager : Component
{
    private const string VolumeKey = "SoundManager";

    /// <summary>Loads the whole sound folder and makes the pool of sources when the manager begins.</summary>
    public bool loadAllSoundsAtStart;

    public string soundPath = "Sounds";

    /// <summary>Plays <see cref="defaultClip"/>, when there is one, at the sound volume.</summary>
    public SoundSource? audioSource;

    public Sound? defaultClip;

    public static float volume = 1;

    public delegate void VolumeChangedDelegate(float newVolume);

    public static event VolumeChangedDelegate? OnVolumeChanged;

    public Slider? soundSlider;
    public Toggle? soundToogle;

    /// <summary>The volume of a first launch, the slider's top and the toggle's "on".</summary>
    public float maxVolume = 1;

    /// <summary>Every effect met so far, by name. It only grows, so each name is looked up in the folder once.</summary>
    public static readonly Dictionary<string, Sound> allSounds = [];

    /// <summary>How many pooled sources to make.</summary>
    public int soundObjTempList = 10;

    public Transform? parrentTransform;

    public static readonly List<SoundObj> soundObjList = [];

    public static SoundManager? instance
    {
        get => field.IfAlive();
        private set;
    }

    /// <summary>The prefix of the manager's log lines; empty without a manager.</summary>
    public static string TAG => instance is null ? "" : $"[{nameof(SoundManager)}] ";

    /// <summary>From 0, silent, to 1. A change is stored and announced.</summary>
    public static float Volume
    {
        get => volume;
        set
        {
            if (!StoredVolume.Set(ref volume, value, VolumeKey))
                return;

            OnVolumeChanged?.Invoke(value);
            if (instance is { defaultClip: not null, audioSource: { } source })
            {
                source.Volume = value;
                if (!source.IsPlaying)
                    source.Play();
            }
        }
    }

    public void SetPlay(string fileName) => Play(fileName);

    public void SetPlay(Sound audioClip) => PlayClip(audioClip);

    /// <summary>The click of a settings switch that is turned on.</summary>
    public void ToggleSound(bool isOn)
    {
        if (isOn)
            Play("sfx_click");
    }

    /// <summary>Plays every effect of the table at once, to hear how they sit together.</summary>
    public void TestComboSound()
    {
        foreach (string name in allSounds.Keys.ToList())
            Play(name);
    }

    protected override void OnCreate()
    {
        instance = this;
        parrentTransform = Transform;
    }

    protected override void OnStart()
    {
        if (loadAllSoundsAtStart)
        {
            LoadAllSounds("");
            soundObjList.RemoveAll(static pooled => !pooled.sceneObject.IsAlive());
            for (int i = 0; i < soundObjTempList; i++)
                soundObjList.Add(new SoundObj("SoundObj", Transform));
        }

        Volume = Preferences.Read(VolumeKey, maxVolume);
        BindControl();
        if (defaultClip is not null && audioSource is { } source)
            (source.Sound, source.Volume) = (defaultClip, volume);
    }

    private void BindControl()
    {
        if (soundSlider is { } slider)
        {
            slider.Max = maxVolume;
            slider.SetQuietly(volume);
            slider.OnChanged.Add(value => Volume = value);
        }
        else if (soundToogle is { } toggle)
        {
            toggle.SetQuietly(volume != 0);
            toggle.OnChanged.Add(on => Volume = on ? maxVolume : 0);
        }
        else
        {
            Log.Warning("[SoundManager] volumeSlider or soundToggle NOT FOUND!");
        }
    }
}
