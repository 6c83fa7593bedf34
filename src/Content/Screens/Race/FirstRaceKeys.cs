namespace Hangtime.Content.Screens;

/// <summary>Shows the driving keys while a new player drives, until the first race has been finished.</summary>
public sealed class FirstRaceKeys : Component
{
    public SceneObject? keys;

    private bool _isNew;

    protected override void OnStart()
    {
        _isNew = (DataManager.UserData?.totalComplete ?? 0) == 0;
        keys?.Active = false;
    }

    protected override void OnLateFrame()
    {
        bool show = _isNew && GameStateManager.CurrentState == GameState.Play;
        if (keys is not null && keys.Active != show)
            keys.Active = show;
    }
}
