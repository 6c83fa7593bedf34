/// <summary>Gives a scene its own track: the music moves over to it soon after the scene begins.</summary>
public sealed class SceneMusic : Component
{
    // The race's routing scales the music as soon as a scene has loaded, and a later fade stops an earlier one, so
    // the switch waits until that has been asked for, and the new track's fade starts once the old one has gone.
    private const float AfterLoading = 0.5f, AfterOldTrack = 0.65f;

    public Sound? clip;

    public float fadeTime = 1.5f;

    /// <summary>The share of the player's music volume that the track plays at.</summary>
    public float share = 1;

    protected override void OnStart()
    {
        if (clip is not null)
            Tween.Delay(AfterLoading, Begin).InRealTime().Of(this);
    }

    private void Begin()
    {
        bool switching = MusicManager.currrentClip?.Name != clip!.Name;
        MusicManager.Init(clip, fadeTime, true);
        if (share == 1)
            return;

        if (switching)
            Tween.Delay(AfterOldTrack, () => MusicManager.ScaleVolume(share, fadeTime)).InRealTime().Of(this);
        else
            MusicManager.ScaleVolume(share, fadeTime);
    }
}
