namespace Base;

/// <summary>
/// Swaps the garage and the play scene as the game state changes, for set-ups without a game manager.
/// </summary>
public sealed class LoadScene : Component
{
    public required string gameplayScene;
    public required string showRoomName;

    private SceneChange? _load;
    private Routine? _unload;

    protected override void OnCreate()
    {
        GameStateManager.OnGameStateChanged += OnGameStateChanged;
        DataManager.OnLoaded += OnDataLoaded;
    }

    protected override void OnDestroy()
    {
        GameStateManager.OnGameStateChanged -= OnGameStateChanged;
        DataManager.OnLoaded -= OnDataLoaded;
    }

    private void OnDataLoaded() => GameStateManager.Main();

    private void OnGameStateChanged(GameState current, GameState last, object? data)
    {
        switch (current)
        {
            case GameState.Main: Replace(gameplayScene, showRoomName); break;
            case GameState.Init: Replace(showRoomName, gameplayScene); break;
            case GameState.Restart: Replace(gameplayScene, gameplayScene); break;
        }
    }

    // The first scene is never replaced. A request is dropped while another of its kind is under way.
    private void Replace(string old, string next)
    {
        if (World.Scenes.Select(scene => scene.Name).ToList().IndexOf(old) <= 0)
            Load(next);
        else if (_unload is not { IsRunning: true })
            _unload = Run(UnloadThenLoad(old, next));
    }

    private IEnumerator<Wait> UnloadThenLoad(string old, string next)
    {
        if (World.Unload(old) is { } unload)
            yield return Wait.Until(() => unload.IsDone);
        Load(next);
    }

    private void Load(string name)
    {
        if (_load is not { Progress: < SceneChange.Built })
            _load = World.Load(name, LoadMode.Additive);
    }
}
