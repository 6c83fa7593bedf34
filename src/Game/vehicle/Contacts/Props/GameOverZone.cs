/// <summary>Ends the level as lost.</summary>
public sealed class GameOverZone : ContactObject
{
    public override void DoContact(PlayerControllerBase? player)
    {
        if (GameStateManager.CurrentState == GameState.Play)
            GameplayController.LevelFailed();
        // Cleared in every game state, so a touch after the level has ended counts too.
        player?.autoBalance = false;
    }
}
