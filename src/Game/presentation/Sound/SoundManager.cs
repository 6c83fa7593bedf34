/// <summary>The player's volume for sound effects.</summary>
public sealed class SoundManager : Component
{
    private const string VolumeKey = "SoundManager";

    public static float volume = 1;

    public delegate void VolumeChangedDelegate(float newVolume);

    public static event VolumeChangedDelegate? OnVolumeChanged;

    /// <summary>From 0, silent, to 1. A change is stored and announced.</summary>
    public static float Volume
    {
        get => volume;
        set
        {
            if (StoredVolume.Set(ref volume, value, VolumeKey))
                OnVolumeChanged?.Invoke(value);
        }
    }

    /// <summary>Plays a clip once, on an object of its own that goes when the clip ends.</summary>
    public static void PlayClip(
        Sound clip, bool setPos = false, Vector3 pos = default, float maxDistance = 500, float minDistance = 1)
    {
        var source = new SoundSource { Positioned = setPos, FarDistance = maxDistance, NearDistance = minDistance };
        SceneObject speaker = new SceneObject($"TempAudio - {clip.Name}", source).At(pos).Enter();
        source.PlayOnce(clip, volume);
        speaker.DestroyAfter(clip.Seconds);
    }

    /// <summary>Plays a sound effect of the sound folder once, by its name.</summary>
    public static void Play(string fileName)
    {
        if (string.IsNullOrEmpty(fileName) || volume <= 0)
            return;

        if (Assets.Get<Sound>($"Sounds/{fileName}") is { } clip)
            PlayClip(clip);
        else
            Log.Warning($"There is no sound '{fileName}'.");
    }
}
