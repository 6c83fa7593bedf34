namespace Hangtime.Content.Screens;

/// <summary>Offers the skip only while the intro flies over the track.</summary>
public sealed class IntroSkip : Component
{
    public SceneObject? button;

    private bool? _shown;

    protected override void OnLateFrame()
    {
        bool flying = GameplayController.instance?.introViewMap is { IsRunning: true };
        if (flying == _shown)
            return;

        _shown = flying;
        button?.Active = flying;
    }
}
