namespace Hangtime.Content.Screens;

/// <summary>
/// Takes the driver's buttons away once the level is over, so that the end panels stand alone, and brings them back
/// when the race goes on after a revive or a restart.
/// </summary>
public sealed class HiddenAtTheEnd : Component
{
    public SceneObject[] parts = [];

    protected override void OnCreate() => GameStateManager.OnGameStateChanged += OnGameStateChanged;

    protected override void OnDestroy() => GameStateManager.OnGameStateChanged -= OnGameStateChanged;

    private void OnGameStateChanged(GameState current, GameState last, object? data)
    {
        bool over = current is GameState.Complete or GameState.GameOver;
        foreach (SceneObject part in parts)
            part.Active = !over;
    }
}
