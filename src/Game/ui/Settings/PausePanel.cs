/// <summary>
/// The panel over a paused race. It stops the game's clock, which leaves the interface's own motion running, and
/// holds the sound until the race goes on.
/// </summary>
public sealed class PausePanel : Component
{
    public required UIAnim anim;

    private static PausePanel? instance;
    private float _timeScale = 1;
    private bool _holding;

    public static bool IsOpen => instance.IfAlive() is { _holding: true };

    /// <summary>Only a race in play pauses, and only once; not behind a full-screen ad, which holds the game already.</summary>
    public static void Open()
    {
        if (instance.IfAlive() is not { } panel || panel._holding || GameStateManager.CurrentState != GameState.Play
            || Base.Ads.AdsManager.IsPausedByAd)
        {
            return;
        }

        // A clock stopped by something else is not the pace to go back to: left at zero, the next level would never start.
        (panel._timeScale, panel._holding) = (Clock.TimeScale > 0 ? Clock.TimeScale : 1, true);
        Clock.TimeScale = 0;
        Mixer.Paused = true;
        panel.anim.Show();
    }

    public static void Resume()
    {
        if (instance.IfAlive() is { } panel && panel.Release())
            panel.anim.Hide();
    }

    public static void Restart() => Leave(() => GameStateManager.Restart());

    /// <summary>Back to the garage without finishing: the race is simply given up.</summary>
    public static void Garage() => Leave(() => GameStateManager.Main());

    protected override void OnCreate() => instance = this;

    protected override void OnDisable() => Release();

    protected override void OnDestroy() => Release();

    private static void Leave(Action post)
    {
        if (instance.IfAlive() is not { } panel || !panel.Release())
            return;

        panel.anim.Hide();
        post();
    }

    private bool Release()
    {
        if (!_holding)
            return false;

        _holding = false;
        Clock.TimeScale = _timeScale;
        Mixer.Paused = false;
        return true;
    }
}
