/// <summary>Gives the player's car the stored assists as each race starts.</summary>
public sealed class AssistsOnStart : Component
{
    protected override void OnEnable() => GameStateManager.OnGameStateChanged += Follow;

    protected override void OnDisable() => GameStateManager.OnGameStateChanged -= Follow;

    private static void Follow(GameState current, GameState last, object? data)
    {
        if (current is GameState.Ready or GameState.Play && GameplayController.PlayerController?.carController is { } car)
            DrivingAssists.Apply(car);
    }
}
