public sealed partial class MusicManager
{
    /// <summary>
    /// What the settings control does with the music volume: it is heard at once, and at 0 the music pauses, to
    /// carry on when it is turned up again.
    /// </summary>
    public static void ChangeVolume(float value)
    {
        if (Source is { } source)
            source.Volume = value;
        Volume = value;
        if (Source is not { } playing)
            return;

        if (value <= 0)
            playing.Pause();
        else if (playing.IsPaused)
            playing.Resume();
        else if (!playing.IsPlaying)
            playing.Play();
    }

    private void BindControl()
    {
        if (volumeSlider is { } slider)
        {
            slider.Max = maxVolume;
            slider.SetQuietly(Volume);
            slider.OnChanged.Add(ChangeVolume);
        }
        else if (musicToogle is { } toggle)
        {
            toggle.SetQuietly(Volume != 0);
            toggle.OnChanged.Add(on => ChangeVolume(on ? maxVolume : 0));
        }
        else
        {
            Log.Warning("[MusicManager] volumeSlider or musicToggle NOT FOUND!");
        }
    }
}
