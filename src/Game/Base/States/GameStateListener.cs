/*
 * Listens to the manager's static event from creation to destruction, so a state already current
 * at creation runs nothing.
 */
namespace Base;

/// <summary>Runs authored actions when the game enters one state.</summary>
public sealed class GameStateListener : Component
{
    public GameState state;
    public ActionList onStateChanged = [];
    public bool listenWhileDisabled = true;

    public bool isActive => IsRunning;

    protected override void OnCreate() => GameStateManager.OnGameStateChanged += OnGameStateChanged;

    protected override void OnDestroy() => GameStateManager.OnGameStateChanged -= OnGameStateChanged;

    private void OnGameStateChanged(GameState current, GameState last, object? data)
    {
        // The subscription outlasts disabling, so the flag is checked here at each change.
        if (current == state && (isActive || listenWhileDisabled))
            onStateChanged.Invoke();
    }
}
