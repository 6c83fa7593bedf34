/// <summary>Gives a scene its own track: the music moves over to it when the scene begins.</summary>
public sealed class SceneMusic : Component
{
    public Sound? clip;

    public float fadeTime = 1.5f;

    /// <summary>The share of the player's music volume that the track settles at once it is in.</summary>
    public float share = 1;

    protected override void OnStart()
    {
        if (clip is null)
            return;

        bool switching = MusicManager.currrentClip?.Name != clip.Name;
        MusicManager.Init(clip, fadeTime, true);

        // A new track fades in to the full volume, over any share that was set while the old one went out.
        if (switching && share != 1)
            Tween.Delay(0.55f + fadeTime, () => MusicManager.ScaleVolume(share, fadeTime)).InRealTime().Of(this);
    }
}
