public partial class PlayerControllerBase
{
    /// <summary>
    /// Real seconds from the wreck to a computer driver's repair, or to the player's defeat in Pvp.
    /// </summary>
    private const float WreckFollowUp = 3;

    public void DoTakeDamage(int damage, int vibrationLevel, float delayTeleport, float slowMotionTime)
    {
        // A car already wrecked or waiting for its teleport takes no more damage, so one wreck is
        // not handled twice.
        if (teleportProcess || damageProcess || GameStateManager.CurrentState != GameState.Play || statistics.hp <= 0)
            return;

        statistics.hp -= damage;
        if (statistics.hp > 0)
        {
            // At 5% or less a car with all its wheels loses one: 12 of 100 hp less 8 leaves 4%.
            // Above 5% with two or more wheels gone, the remaining hp is dealt as damage, which
            // leads to Wreck through the nested call.
            int lost = carController?.damage.clonedWheels.Count ?? 0;
            if (statistics.hpPercent <= 0.05f && lost == 0)
                BreakRandomWheel();
            else if (statistics.hpPercent > 0.05f && lost >= 2)
                DoTakeDamage(statistics.hp, 0, 3, -1);
            return;
        }

        Wreck(isBot ? 0 : vibrationLevel, delayTeleport, slowMotionTime);
    }

    public void BreakRandomWheel()
    {
        // Takes the first wheel in the collection whose owner is still active; with none left,
        // nothing happens.
        if (carController?.allWheelColliders.FirstOrDefault(wheel => wheel.Owner.Active) is { } wheel)
            carController.damage.DetachWheel(wheel);
    }

    public void RepairCar()
    {
        if (carController is { } car)
        {
            car.damage.repaired = false;
            car.Repair();
            car.damage.CleanDeattachWheels();
        }

        statistics.hp = statistics.maxHp;
        damageProcess = false;
        // The record held here and the one kept under the model's id both go, so that old damage
        // is not carried past the repair.
        damageSaver = new CarDamageSaver();
        CarDamageSaver.Clear(modelId);
        OnCarRepaired?.Invoke(statistics.hp);
    }

    private void Wreck(int vibrationLevel, float delayTeleport, float slowMotionTime)
    {
        // A hit can overshoot: 30 hp less 50 is -20, brought back to 0 here.
        statistics.hp = 0;
        damageProcess = true;
        if (slowMotionTime > 0)
            GameplayController.DoTimeSlow(0.3f, slowMotionTime);
        deco?.Explosion(1000000, vibrationLevel);
        if (carController is { } car)
            (car.damage.repaired, car.canControl) = (false, false);

        if (isBot)
        {
            // Counted in real time, so the slow motion started above does not stretch it.
            Tween.Delay(WreckFollowUp, () =>
            {
                RepairCar();
                carController?.canControl = true;
            }).InRealTime();
            CheckAndTeleport(delayTeleport, false);
        }
        else if (GameplayController.Mode == GameMode.Pvp)
        {
            Tween.Delay(WreckFollowUp, GameplayController.LevelFailed).InRealTime();
        }
    }
}
