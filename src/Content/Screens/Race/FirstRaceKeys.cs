namespace Hangtime.Content.Screens;

/// <summary>Shows the driving keys while a new player drives at a keyboard, until the first race has been finished.</summary>
public sealed class FirstRaceKeys : Component
{
    public SceneObject? keys;

    private bool _isNew;

    protected override void OnStart()
    {
        // On a phone the controls are on the screen, and the keys mean nothing.
        _isNew = !Device.IsPhone && (DataManager.UserData?.totalComplete ?? 0) == 0;
        keys?.Active = false;
    }

    protected override void OnLateFrame()
    {
        bool show = _isNew && GameStateManager.CurrentState == GameState.Play;
        if (keys is not null && keys.Active != show)
            keys.Active = show;
    }
}
