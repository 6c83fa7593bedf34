/*
 * Checks what damage does to a car: lost wheels, wrecks, repair, the end of a race, shields and
 * added energy. Tests hit a racer through DoTakeDamage or change its values, then run the clock to
 * just before and just after a deadline to pin down the timing. The constructor enters the Play
 * state, because damage is ignored outside it. Several effects run on for seconds after the call,
 * some of them slowing the game's clock.
 */
using Hangtime.Content;

namespace Hangtime.Tests.Game.Race;

public sealed class DamageTests : RacerGround
{
    public DamageTests() => GameStateManager.Play();

    /// <summary>
    /// A broken wheel stays in the car's list and is merely detached, so the lost ones can be
    /// counted there.
    /// </summary>
    private static int LostWheels(PlayerControllerBase racer) =>
        racer.carController!.allWheelColliders.Count(wheel => !wheel.IsAttached);

    [GameFact]
    public void AHitDownToAFewPercentLosesOneWheelAndASecondLostWheelWrecksTheCar()
    {
        PlayerControllerBase racer = Racer(bot: true);
        racer.DoTakeDamage(96, 1, 0, -1);
        racer.DoTakeDamage(1, 1, 0, -1);
        // Both hits leave the car within the last few percent, at 4 and then at 3, but the second
        // takes no further wheel.
        Assert.Equal((3, 1), (racer.statistics.hp, LostWheels(racer)));

        // The second car stands ten metres away to keep the two apart.
        PlayerControllerBase other = Racer(bot: true, x: 10);
        other.BreakRandomWheel();
        other.BreakRandomWheel();
        other.DoTakeDamage(10, 1, 0, -1);
        // A hit of 10 would leave 90, so the zero comes from the two missing wheels.
        Assert.Equal(0, other.statistics.hp);
        Assert.True(other.damageProcess);
    }

    [GameFact]
    public void DamageCountsOnlyInPlayAndNeverOnAWreck()
    {
        PlayerControllerBase racer = Racer(bot: false);
        racer.DoTakeDamage(100, 1, 3, -1);
        // Health is put back by hand to show that the wreck itself blocks the next hit, not the
        // lack of hit points.
        racer.statistics.hp = 50;
        racer.DoTakeDamage(20, 1, 3, -1);
        Assert.Equal(50, racer.statistics.hp);

        GameStateManager.Pause();
        PlayerControllerBase fresh = Racer(bot: true, x: 10);
        fresh.DoTakeDamage(20, 1, 3, -1);
        Assert.Equal(100, fresh.statistics.hp);
    }

    [GameFact]
    public void AWreckedComputerCarIsTeleportedInGameTimeAndRepairedThreeRealSecondsLater()
    {
        PlayerControllerBase racer = Racer(bot: true);
        int repairs = 0;
        racer.OnCarRepaired = _ => repairs++;
        racer.Run();
        // The damage far exceeds the car's 100 hit points, so it is wrecked at once. The teleport
        // waits half a second of slowed game time.
        racer.DoTakeDamage(500, 1, delayTeleport: 0.5f, slowMotionTime: 2);

        Assert.False(racer.carController!.canControl);
        RunFor(0.2f);
        Assert.InRange(Clock.TimeScale, 0.3f, 0.9f);
        // At 2.8 real seconds the car has been teleported and its health is full, but the repair
        // has not been reported; that follows after 3.
        RunFor(2.6f);
        Assert.Equal((99998, 100, 0), (racer.statistics._teleportCount, racer.statistics.hp, repairs));
        RunFor(0.3f);
        Assert.Equal(1, repairs);
        Assert.True(racer.carController.canControl);

        // Two seconds of game time, most of them slowed.
        RunUntil(() => Clock.TimeScale == 1, limit: 3);
    }

    [GameFact]
    public void AWreckedPlayerLosesARaceThreeSecondsLater()
    {
        // The mode is set before the wreck, since losing the race depends on it.
        Level.mode.mode = GameMode.Pvp;
        PlayerControllerBase racer = Racer(bot: false);
        racer.DoTakeDamage(500, 1, 3, -1);
        RunFor(2.9f);
        Assert.Equal(GameState.Play, GameStateManager.CurrentState);
        RunFor(0.2f);
        Assert.Equal(GameState.WaitGameOver, GameStateManager.CurrentState);
        // The wait before the final state is over within three more seconds.
        RunFor(3);
        Assert.Equal(GameState.GameOver, GameStateManager.CurrentState);
    }

    [GameFact]
    public void SlowMotionAndAWrecksFollowUpEndWithTheLevel()
    {
        Level.mode.mode = GameMode.Pvp;
        PlayerControllerBase racer = Racer(bot: false);
        // The slow motion is longer than the test, so it cannot run out by itself before the level
        // goes.
        racer.DoTakeDamage(500, 1, 3, slowMotionTime: 5);
        RunFor(0.5f);
        Assert.True(Clock.TimeScale < 1);

        Level.Owner.Destroy();
        RunFrames();
        Assert.Equal(1, Clock.TimeScale);
        // This passes the three seconds after which the wreck would have ended the race. The state
        // stays Play because the follow-up went with the level.
        RunFor(4);
        Assert.Equal(GameState.Play, GameStateManager.CurrentState);
    }

    [GameFact]
    public void ALowCarIsDrainedUntilItIsWrecked()
    {
        PlayerControllerBase racer = Racer(bot: true);
        racer.Run();
        // Ten hit points are low enough to start the drain, which holds off for about five seconds
        // and then wrecks the car.
        racer.statistics.hp = 10;
        RunFor(4.9f);
        Assert.Equal(10, racer.statistics.hp);
        RunFor(0.2f);
        Assert.True(racer.damageProcess);
    }

    [GameFact]
    public void AShieldTakesOneFromTheStockAndASecondOneLengthensIt()
    {
        PlayerControllerBase racer = Racer(bot: false);
        // The user's stock and the racer's own amount are separate counts, and using a shield
        // lowers both.
        DataManager.UserData!.shield = 3;
        racer.AddShieldAmount(2);
        List<float> shield = [];
        racer.statistics.RegisterListener(PlayerStatisticsId.SHIELD, shield.Add);

        racer.ActiveShield();
        RunFor(5);
        racer.ActiveShield();
        RunFrames();
        // The racer's two shields are used up, so this third call changes nothing: the stock stays
        // at 1 and the time at 20.
        racer.ActiveShield();

        Assert.Equal((0f, 1f), (racer.statistics.shieldAmount, DataManager.UserData.shield));
        Assert.Equal(20, racer.totalShieldTime);
        // The listener hears the share that is left: 5 of 20 seconds have passed, leaving 0.75.
        Assert.InRange(shield[^1], 0.74f, 0.76f);
        Assert.Equal(GameLayers.GhostCar, racer.Owner.Layer);
        // The remaining 15 seconds run out here, and the car returns to its normal layer.
        RunFor(15.1f);
        Assert.Equal(0, shield[^1]);
        Assert.Equal(GameLayers.Car, racer.Owner.Layer);
    }

    [GameFact]
    public void EnergyIsPouredInOverAFifthOfASecondAndStartsNoBoostUnlessAsked()
    {
        PlayerControllerBase racer = Racer(bot: false);
        CarController car = racer.carController!;
        (car.NoS, car.maxNoS, car.useNOS) = (0, 100, false);

        // Fifty percent of the maximum of 100 is 50. Half of the 0.2 seconds pours in about 25,
        // and running longer must not exceed 50.
        racer.AddEnergy(50, PlayerControllerBase.ModifierType.Percent, isActiveNow: false);
        RunFor(0.1f);
        Assert.InRange(car.NoS, 20, 30);
        RunFor(0.2f);
        Assert.Equal(50, car.NoS, 2);
        Assert.False(car.isActiveNos);

        // Points are added as they are, not as a share of the maximum. The boost starts because
        // this call asks for it.
        racer.AddEnergy(20, PlayerControllerBase.ModifierType.Point, isActiveNow: true);
        RunFor(0.3f);
        Assert.True(car.isActiveNos);
    }
}
