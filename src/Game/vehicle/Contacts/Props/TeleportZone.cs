/// <summary>Where a car has left the course: it is put back on the track a second later.</summary>
public sealed class TeleportZone : ContactObject
{
    public override void DoContact(PlayerControllerBase? player)
    {
        if (GameStateManager.CurrentState == GameState.Play || GameplayController.Mode == GameMode.Pvp)
            player?.CheckAndTeleport(1, true);
    }
}
