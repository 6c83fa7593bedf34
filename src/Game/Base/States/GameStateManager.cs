namespace Base;

/// <summary>
/// Owns the game-wide state and announces its changes. The first one created lasts for the whole run.
/// </summary>
public sealed partial class GameStateManager : Component
{
    private GameState last;
    private GameState current;
    private object? data;

    public delegate void StateDelegate(GameState current, GameState last, object? data);

    /// <summary>Raised on every real change. A subscriber that fails keeps it from those after it.</summary>
    public static event StateDelegate? OnGameStateChanged;

    public static GameStateManager? instance
    {
        get => field.IfAlive();
        set;
    }

    public static GameState CurrentState
    {
        get => instance?.current ?? GameState.None;
        set => instance?.ChangeTo(value);
    }

    public static GameState Last => instance?.last ?? GameState.None;

    protected override void OnCreate()
    {
        if (this.IsFirstOfItsKind(instance))
            instance = this;
    }

    private void ChangeTo(GameState state)
    {
        if (state == current)
            return;

        (last, current) = (current, state);
        Log.Info($"StateChanged: {last} --> {current}");
        OnGameStateChanged?.Invoke(current, last, data);
    }
}
