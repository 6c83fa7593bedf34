/// <summary>Plays the background music, and owns the player's music volume.</summary>
public sealed class MusicManager : Component
{
    private const string VolumeKey = "MusicManager";

    public SoundSource? audioSource;
    public float maxVolume = 0.75f;

    public static float volume = 0.75f;

    public static MusicManager? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static float Volume
    {
        get => volume;
        set => StoredVolume.Set(ref volume, value, VolumeKey);
    }

    private static SoundSource? Source => instance?.audioSource.IfAlive();

    /// <summary>Fades the music to a share of the player's volume, which itself stays as it is.</summary>
    public static void ScaleVolume(float value, float duration)
    {
        if (Source is not { } source)
            return;

        Tween.StopAll(source);
        Tween.To(() => source.Volume, level => source.Volume = level, Volume * value, duration).Of(source);
    }

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        instance = this;
        audioSource ??= Owner.Get<SoundSource>();
    }

    protected override void OnStart() => volume = Preferences.Read(VolumeKey, maxVolume);
}
