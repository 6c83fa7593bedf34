public sealed partial class SoundManager
{
    /// <summary>Plays an effect of the sound folder once, by the name of its clip. Nothing while muted.</summary>
    public static void Play(string fileName)
    {
        if (string.IsNullOrEmpty(fileName) || instance is not { } manager || volume <= 0)
            return;

        if (!allSounds.ContainsKey(fileName) && Assets.Get<Sound>($"{manager.soundPath}/{fileName}") is { } found)
            allSounds[fileName] = found;

        if (allSounds.TryGetValue(fileName, out Sound? clip))
        {
            PlayTemp(clip, false, Vector3.Zero);
            return;
        }

        Log.Warning(
            $"{TAG} There is no sound file with the name [{fileName}] in any of the Resources folders.\n Check that the spelling of the fileName (without the extension) is correct or if the file exists in under a Resources folder");
    }

    /// <summary>Plays a clip on the first idle source of the pool, or on one of its own when all are busy.</summary>
    public static void PlayTemp(Sound clip, bool setPos, Vector3 pos)
    {
        foreach (SoundObj pooled in soundObjList)
        {
            if (pooled.aSource.IsPlaying || !pooled.sceneObject.IsAlive() || !pooled.sceneObject.InPlay)
                continue;

            if (setPos)
                pooled.sceneObject.Transform.Position = pos;
            pooled.aSource.Positioned = setPos;
            pooled.aSource.PlayOnce(clip, volume);
            return;
        }

        PlayClip(clip, false, Vector3.Zero, 500, 1);
    }

    /// <summary>
    /// Plays a clip once, on an object of its own that goes when the clip ends. It plays even at no volume, in
    /// silence, so that it takes its time as it would.
    /// </summary>
    public static void PlayClip(
        Sound clip, bool setPos = false, Vector3 pos = default, float maxDistance = 500, float minDistance = 1)
    {
        var speaker = new SoundObj($"TempAudio - {clip.Name}", instance?.parrentTransform);
        if (setPos)
            speaker.sceneObject.Transform.Position = pos;
        (speaker.aSource.Positioned, speaker.aSource.FarDistance, speaker.aSource.NearDistance) =
            (setPos, maxDistance, minDistance);
        speaker.aSource.PlayOnce(clip, volume);
        Tween.Delay(clip.Seconds, speaker.sceneObject.Destroy).InRealTime().Of(speaker.sceneObject);
    }

    /// <summary>Takes every clip of a folder into the table; the first of a name stays.</summary>
    /// <param name="path">Empty for the manager's own sound folder.</param>
    public static void LoadAllSounds(string path)
    {
        if (string.IsNullOrEmpty(path))
            path = instance?.soundPath ?? "";

        List<Sound> clips = Assets.All<Sound>(path);
        if (clips.Count == 0)
        {
            Log.Error($"[LoadAllSounds] {path} is not correct!?");
            return;
        }

        foreach (Sound clip in clips)
            allSounds.TryAdd(clip.Name, clip);
    }
}
