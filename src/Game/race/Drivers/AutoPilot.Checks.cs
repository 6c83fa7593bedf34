// What the driver watches besides the road: being stuck, its lead, and the end of its race.
public sealed partial class AutoPilot
{
    private const float StuckSpeed = 3;

    /// <summary>Holds the drive help off for a while, as a level's scripted stretch may want.</summary>
    public void SkipDriveVerlocity(float duration)
    {
        SkipDriveVerlocityRoutine?.Stop();
        SkipDriveVerlocityRoutine = Run(HoldDriveHelpOff(duration));
    }

    /// <summary>Stops the car where its race ends.</summary>
    public void Stop()
    {
        // The lap that ends the race must be posted before the racer stops, or nothing would ever see it.
        if (playerController is { } racer)
        {
            racer.CompleteLap();
            racer.Stop(setState: true);
        }

        if (carController is { } car)
        {
            car.inputs.handbrakeInput = 1;
            car.inputs.throttleInput = 0;
            car.inputs.steerInput = Rng.Game.Fraction() > 0 ? -1 : 1;

            // A car out of control no longer reads its record, and would keep its foot down to the floor.
            (car.throttleInput, car.handbrakeInput) = (0, 1);
        }

        pointController?.Stop();
    }

    private void TeleportCheck()
    {
        if (VehicleSpeed >= StuckSpeed || playerController is not { } racer)
            return;

        racer.teleportCountdown -= Clock.Delta;
        if (racer.teleportCountdown > 0)
            return;

        racer.CheckAndTeleport(2, isTrigger: false);
        racer.teleportCountdown = 1000;
    }

    private void ReduceBotInput()
    {
        if (player?.pointController is not { } leader || pointController is not { pathDistance: > 0 } path)
            return;

        float theirs = leader.currentDistance, ours = path.currentDistance;
        botMaxInput = theirs > ours ? 1 : Scalar.Clamp01(1 - (ours - theirs) / trackDistance);
        int laps = Math.Max(GameplayController.modeData?.lap ?? 1, 1);
        float progress = ours / (path.pathDistance * laps);
        _speedRate = botSpeedMultiByLevelDistance.At(progress) * MathF.Max(botMaxInput, 0.7f);
        if (carController is { } car)
            car.maxSpeedMulti = _speedRate;
    }

    private void StopCheck(bool skipDistance)
    {
        int stopLap = playerController?.stoplap ?? 0;
        if (pointController is not { } path || stopLap <= 0 || stopLap != path.lapCount)
            return;

        path.StopTrace();
        if (path.distanceToCurrentPoint <= stopDistane || skipDistance)
            Stop();
    }

    private IEnumerator<Wait> HoldDriveHelpOff(float duration)
    {
        Log.Info("SkipDriveVerlocity");
        float kept = playerController?.driverHelper ?? 0;
        if (playerController is not null)
            playerController.driverHelper = 0;
        yield return Wait.Seconds(duration);
        if (playerController is not null)
            playerController.driverHelper = kept;
        SkipDriveVerlocityRoutine = null;
    }
}
