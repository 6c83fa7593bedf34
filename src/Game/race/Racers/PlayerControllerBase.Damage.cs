public partial class PlayerControllerBase
{
    private const float WreckFollowUpTime = 3;
    private const float ExplosionForce = 1000000;

    public void DoTakeDamage(int damage, int vibrationLevel, float delayTeleport, float slowMotionTime)
    {
        if (teleportProcess || damageProcess || GameStateManager.CurrentState != GameState.Play || statistics.hp <= 0)
            return;

        statistics.hp -= damage;
        if (statistics.hp > 0)
        {
            int lost = DetachedWheels;
            if (statistics.hpPercent <= 0.05f)
            {
                if (lost == 0)
                    BreakRandomWheel();
            }
            else if (lost >= 2)
            {
                DoTakeDamage(statistics.hp, 0, 3, -1);
            }

            return;
        }

        Wreck(vibrationLevel, delayTeleport, slowMotionTime);
    }

    public void BreakRandomWheel()
    {
        if (carController is not { } car)
            return;

        foreach (VehicleWheel wheel in car.allWheelColliders)
        {
            if (wheel.IsAttached)
            {
                car.damage.DetachWheel(wheel);
                return;
            }
        }
    }

    public void BreakAllWheel()
    {
        if (carController is not { } car)
            return;

        foreach (VehicleWheel wheel in car.allWheelColliders)
            car.damage.DetachWheel(wheel);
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
        damageSaver = new CarDamageSaver();
        CarDamageSaver.Clear(modelId);
        OnCarRepaired?.Invoke(statistics.hp);
    }

    private int DetachedWheels
    {
        get
        {
            int lost = 0;
            foreach (VehicleWheel wheel in carController?.allWheelColliders ?? [])
                lost += wheel.IsAttached ? 0 : 1;
            return lost;
        }
    }

    private void Wreck(int vibrationLevel, float delayTeleport, float slowMotionTime)
    {
        statistics.hp = 0;
        damageProcess = true;
        if (slowMotionTime > 0)
            GameplayController.DoTimeSlow(0.3f, slowMotionTime);
        deco?.Explosion(ExplosionForce, isBot ? 0 : vibrationLevel);
        if (carController is { } car)
            (car.damage.repaired, car.canControl) = (false, false);

        // The follow-up belongs to the level, so that it ends with the level rather than with a car that waits on it.
        Component host = GameplayController.instance.IfAlive() ?? (Component)this;
        if (isBot)
        {
            host.Run(RepairAfterWreck());
            CheckAndTeleport(delayTeleport, false);
        }
        else
        {
            host.Run(OfferRepairAfterWreck());
        }
    }

    private IEnumerator<Wait> RepairAfterWreck()
    {
        yield return Wait.RealSeconds(WreckFollowUpTime);
        if (!this.IsAlive())
            yield break;

        RepairCar();
        carController?.canControl = true;
    }

    private IEnumerator<Wait> OfferRepairAfterWreck()
    {
        yield return Wait.RealSeconds(WreckFollowUpTime);
        if (!this.IsAlive())
            yield break;

        if (GameplayController.Mode == GameMode.Pvp)
            GameplayController.LevelFailed();
        else
            PopupCrashedUp.Show(this, GameplayController.GetRepairPrice(0), true, "in_game", AfterRepairOffer);
    }

    private void AfterRepairOffer(bool repaired)
    {
        if (repaired)
            CheckAndTeleport(0.1f, false);
        else
            GameplayController.LevelFailed();
    }
}
