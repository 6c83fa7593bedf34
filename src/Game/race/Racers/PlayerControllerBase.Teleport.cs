public partial class PlayerControllerBase
{
    public void CheckAndTeleport(float delayTeleport, bool isTrigger)
    {
        if (teleportProcess || GameStateManager.CurrentState != GameState.Play)
            return;

        Log.Info($"DoTeleport {Owner.Name}");
        if (statistics.teleportCount > 1 || isBot)
        {
            teleportProcess = true;
            if (delayTeleport > 0)
                Tween.Delay(delayTeleport, Teleport).Of(Owner);
            else
                Teleport();
        }
        else
        {
            GameplayController.CheckResultFailed();
        }
    }

    public void Teleport()
    {
        statistics.teleportCount -= 1;
        if (isBot && statistics.hpPercent < 0.1f)
            statistics.hp = statistics.maxHp;
        deco?.ResetWheelRender();
        carController?.canControl = true;
        (teleportProcess, damageProcess) = (false, false);
    }
}
