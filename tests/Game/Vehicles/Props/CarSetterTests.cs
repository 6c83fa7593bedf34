/*
 * Checks the props that change a car's engine, velocity, locks, controls, limits or the pace of
 * the game. Each test spawns a prop and calls its methods directly with a car, in place of a
 * contact, then reads the car, its statistics or the global state. Where it matters whose car it
 * is, Lead marks the player's and a bot shows what must stay untouched. Many steps build on the
 * state left by the one before, so their order matters.
 */
using Hangtime.Tests.Game.Contacts;

namespace Hangtime.Tests.Game.Props;

public sealed class CarSetterTests : RacingGround
{
    [GameFact]
    public void AnEngineSetterLeavesATeleportingOrWreckedCarAloneAndOtherwiseStopsIt()
    {
        PlayerControllerBase player = PlayerCar();
        player.Run();
        var setter = new CarEngineSetter { isRuning = false };
        Spawn(setter);

        // The second case clears the teleport flag as it sets the damage flag, so each flag is
        // shown to hold the setter back by itself.
        foreach (Action<PlayerControllerBase> busy in new Action<PlayerControllerBase>[]
        {
            racer => racer.teleportProcess = true,
            racer => (racer.teleportProcess, racer.damageProcess) = (false, true),
        })
        {
            busy(player);
            setter.StopCar(player);
            setter.CarEngine(player);
            Assert.Equal((PlayerControllerBase.PlayerState.Run, true), (player.state, player.carController!.engineRunning));
        }

        // The loop has already cleared the teleport flag, so this frees the car and both calls now
        // take effect.
        player.damageProcess = false;
        setter.CarEngine(player);
        setter.StopCar(player);
        Assert.Equal((PlayerControllerBase.PlayerState.Stop, false), (player.state, player.carController!.engineRunning));
    }

    [GameFact]
    public void BodySettersStraightenPushAndLockTheCar()
    {
        PlayerControllerBase player = PlayerCar(new Vector3(0, 200, 0));
        Body body = player.carController!.rigid;
        var stats = new CarStatsModifile { forceDirection = new Vector3(0, 2, 0), force = 50 };
        var physics = new CarPhysicSetter { drag = 0.3f };
        Spawn(stats, physics);

        // The car faces along Z. (3, 0, 4) has length 5 and some forward part, so all 5 go
        // forward; (7, 0, 0) has no forward part, so the car is stopped instead of being turned.
        foreach ((Vector3 before, Vector3 after) in new[]
        {
            (new Vector3(3, 0, 4), new Vector3(0, 0, 5)),
            (new Vector3(7, 0, 0), Vector3.Zero),
        })
        {
            body.Velocity = before;
            stats.SetForwardVelocity(player);
            Assert.True(Vector3.Distance(after, body.Velocity) < 1e-4f, $"{before} became {body.Velocity}");
        }

        // A launch strip sends the whole of the speed along the nose, wherever the car was sliding, and stills its spin.
        body.Place(body.Position, Quaternion.FromAngles(0, 90, 0));
        (body.Velocity, body.Spin) = (new Vector3(3, 0, 4), new Vector3(0, 2, 1));
        new ControlSetter().SetForwardVelocity(player);
        Vector3 nose = body.Rotation * Vector3.Forward;
        Assert.True(Vector3.Distance(nose * 5, body.Velocity) < 1e-4f, $"{body.Velocity} is not along {nose}");
        Assert.Equal(Vector3.Zero, body.Spin);

        body.Place(body.Position, Quaternion.Identity);
        // Starts from rest, so that a rise one frame later can only come from the bonus force.
        body.Velocity = Vector3.Zero;
        stats.AddBonusForce(player);
        RunFrames(1);
        Assert.InRange(body.Velocity.Y, 0.5f, 1.1f);

        physics.ApplyDrag(player);
        physics.LockRotation(player);
        Assert.Equal((0.3f, BodyLocks.TurnY | BodyLocks.TurnZ), (body.Damping, body.Locks));
        // Sets every lock first, so that None shows the call releasing them all and not just the
        // two it applies itself.
        body.Locks = BodyLocks.All;
        physics.isLockRotation = false;
        physics.LockRotation(player);
        Assert.Equal(BodyLocks.None, body.Locks);
    }

    [GameFact]
    public void OnlyThePlayersOwnCarReportsItsControlsAndDecidesTheResultCheck()
    {
        (PlayerControllerBase player, PlayerControllerBase bot) = (PlayerCar(), Bot(new Vector3(20, 0, 0)));
        Lead(player);
        var setter = new ControlSetter { controlSetting = 2, fixPath = 1.7f, stopResultCheck = true };
        Spawn(setter);
        int control = (int)PlayerStatisticsId.CONTROLID;
        // The flag is static and could hold a value from elsewhere, so it is set before the bot's
        // turn.
        GameplayController.StopResultCheck = false;

        setter.ControlSetting(bot);
        setter.SetStopResultCheck(bot);
        // The bot does take the control setting, but its statistic was never written, so GetValue
        // hands back the default of -1.
        Assert.Equal((2, -1f, false), (bot.controlSetting, StatsOf(bot).GetValue(control, -1), GameplayController.StopResultCheck));

        setter.ControlSetting(player);
        setter.SetStopResultCheck(player);
        Assert.Equal((2f, true), (StatsOf(player).GetValue(control, -1), GameplayController.StopResultCheck));

        // SetFreeFly also overwrites the setter's own fixPath, from 1.7 to 1, so the configured
        // value is gone after the call.
        setter.SetFreeFly(player);
        Assert.Equal((1f, 1f), (setter.fixPath, player.pointController!.fixToPath));

        setter.SetQuickStop(player);
        Assert.Equal((true, false), (player.carController!.isQuickStop, player.autoBalance));
    }

    [GameFact]
    public void LimitsAndDownForceReachTheCarAndSlowMotionOnlyThePlayers()
    {
        (PlayerControllerBase player, PlayerControllerBase bot) = (PlayerCar(), Bot(new Vector3(20, 0, 0)));
        Lead(player);
        var limit = new SpeedLimit { limitValue = 90 };
        var air = new SetCarDownForce { downForce = 2 };
        var slow = new TimeScaleModifile { minTimeScale = 0.2f, duration = 1 };
        Spawn(limit, air, slow);

        limit.DolimitSpeed(player);
        air.DoContact(player);
        Assert.Equal((90f, 2f), (player.carController!.speedLimit, player.carController.downForce));
        limit.StoplimitSpeed(player);
        // Lifting the limit writes -1, not 0.
        Assert.Equal(-1f, player.carController.speedLimit);

        // The bot goes first, while the clock is still at 1; after the player's call the scale
        // could no longer show that the bot had no effect.
        slow.SlowMotion(bot);
        RunFrames(3);
        Assert.Equal(1f, Clock.TimeScale);
        slow.SlowMotion(player);
        RunFrames(3);
        Assert.InRange(Clock.TimeScale, 0.2f, 0.5f);
    }

    [GameFact]
    public void AFlightCounterPaysForEachFurtherStretchFromTheLastPaidDistance()
    {
        PlayerControllerBase player = PlayerCar(new Vector3(0, 300, 0));
        Lead(player);
        // Without gravity and kinematic, the car moves only where the test places it, so its
        // distance from the launch is exactly z.
        Body body = player.carController!.rigid;
        (body.UsesGravity, body.Kinematic) = (false, true);
        var counter = new FlyDistanceCounter();
        new SceneObject("Launch", counter).At(0, 300, 0).Enter();
        int soft = CurrencyManager.SoftEarned;
        counter.StartCount(player);

        // The sums paid are running totals. 25 pays 2 and becomes the mark; 31 is only 6 past it
        // and pays nothing; 35 is 10 past it and pays 1 more; going back to 20 changes nothing.
        // The mark moves to the distance reached, 25, and not to a round 20.
        foreach ((float z, int paid, float last) in new[] { (25f, 2, 25f), (31f, 2, 25f), (35f, 3, 35f), (20f, 3, 35f) })
        {
            body.Place(new Vector3(0, 300, z), Quaternion.Identity);
            RunFrames(1);
            Assert.Equal((soft + paid, last), (CurrencyManager.SoftEarned, counter.lastDistanceReward));
        }

        // The car ends at 20, but the statistic keeps 35.
        Assert.Equal(35, StatsOf(player).GetValue((int)PlayerStatisticsId.FLYDISTANCE, 0), 1);
    }
}
