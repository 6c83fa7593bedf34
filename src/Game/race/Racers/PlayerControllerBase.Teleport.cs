public partial class PlayerControllerBase
{
    /// <summary>Asks to put the car back onto the path, at once or after a delay of game time.</summary>
    /// <param name="isTrigger">Kept for the callers; it changes nothing.</param>
    public void CheckAndTeleport(float delayTeleport, bool isTrigger)
    {
        if (teleportProcess || GameStateManager.CurrentState != GameState.Play)
            return;

        Log.Info($"DoTeleport {Owner.Name}");
        teleportProcess = true;
        if (delayTeleport > 0)
            Tween.Delay(delayTeleport, Teleport).Of(Owner);
        else
            Teleport();
    }

    public void Teleport()
    {
        teleportCountdown = teleportTime;
        pointController?.TeleportClosestPoint();
        Run();
        (teleportProcess, damageProcess) = (false, false);
    }

    /// <summary>Places the car, and holds it still for a moment so that it settles where it was put.</summary>
    public void SetPosition(Vector3 position, Quaternion rotation)
    {
        if (!carController.IsAlive() || !carTranform.IsAlive())
            return;

        Body body = carController.rigid;
        VehicleFacade.Transport(carController, position, rotation);
        (body.UsesGravity, body.Kinematic) = (false, true);
        Tween.Delay(0.2f, () => (body.UsesGravity, body.Kinematic) = (true, false)).InRealTime().Of(Owner);
    }
}
