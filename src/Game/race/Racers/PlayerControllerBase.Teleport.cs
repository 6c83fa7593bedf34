public partial class PlayerControllerBase
{
    private const float GhostTime = 3;

    public void CheckAndTeleport(float delayTeleport, bool isTrigger)
    {
        if (teleportProcess || GameStateManager.CurrentState != GameState.Play)
            return;

        Log.Info($"DoTeleport {Owner.Name}");
        if (statistics.teleportCount > 1 || isBot)
        {
            teleportProcess = true;
            if (delayTeleport > 0)
                Run(TeleportAfter(delayTeleport));
            else
                Teleport();
        }
        else
        {
            GameplayController.CheckResultFailed();
        }
    }

    /// <param name="wherePathLeftIt">
    /// Back onto the road just behind where the car was last seen on it, rather than at its last gate.
    /// </param>
    public void Teleport(bool wherePathLeftIt = false)
    {
        statistics.teleportCount -= 1;

        // Without a saved configuration there is nothing to put back, and a zero word would leave the car dead.
        if (carController is { } car && _lastInput is not null)
        {
            car.engineRunning = true;
            car.rigid.Locks = _lastRigidbodyConstraints;
            car.downForce = downForce;
            SetControlSetting(lastControlSetting, isPost: true);
            car.rigid.UseAutomaticInertia();
            car.inputs = _lastInput;
        }

        // A quick stop holds the wheels until it is lifted, and nothing else lifts it.
        carController?.isQuickStop = false;

        if (isBot && statistics.hpPercent < 0.1f)
            statistics.hp = statistics.maxHp;
        deco?.ResetWheelRender();

        StopShield();
        teleportCountdown = teleportTime;
        if (wherePathLeftIt)
            pointController?.TeleportToPathPoint();
        else
            pointController?.TeleportClosestPoint();
        SetBodyLayer(uncontactLayer);
        Run();
        Run(BackToSolid());
        (teleportProcess, damageProcess) = (false, false);
    }

    private IEnumerator<Wait> TeleportAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        Teleport();
    }

    private IEnumerator<Wait> BackToSolid()
    {
        yield return Wait.RealSeconds(GhostTime);
        if (contactController.IfAlive()?.body.IfAlive() is not null)
            SetBodyLayer(carLayer);
    }

    /// <summary>Moves the body's colliders between the solid and the ghostly layer, leaving the wheels' alone.</summary>
    private void SetBodyLayer(int layer)
    {
        if (contactController.IfAlive() is not { } contact)
            return;

        foreach (SceneObject part in contact.Owner.Tree())
        {
            if (part.Layer == carLayer || part.Layer == uncontactLayer)
                part.Layer = layer;
        }
    }
}
