/// <summary>The finish: a car that reaches it in one piece has done its laps.</summary>
public sealed class GameCompleteZone : ContactObject
{
    public override void DoContact(PlayerControllerBase? player)
    {
        if (GameStateManager.CurrentState != GameState.Play || player is null
            || player.teleportProcess || player.damageProcess)
        {
            return;
        }

        player.statistics.lap = player.stoplap;
        GameplayController.LevelFinish();
    }
}
