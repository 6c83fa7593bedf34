/*
 * Checks what a car shows of its state: wreck, smoke, fire, lamps, damage callbacks and rust. Most
 * checks set hit points or car inputs directly, run frames so that the CarDeco can follow, and
 * then read its emitters, lights or materials. The damage callbacks are called by hand instead,
 * and the last check measures memory while the effects run.
 */
namespace Hangtime.Tests.Game.Contacts;

public sealed class CarDecoTests : RacingGround
{
    [GameFact]
    public void AWreckBlowsUpThrowsTheBodyAndSendsEveryWheelThatIsLeftFlying()
    {
        PlayerControllerBase player = PlayerCar();
        CarController car = player.carController!;
        // Two wheels go beforehand, so the wreck has only two left to throw; the four clonedWheels
        // below are these two plus those two.
        car.damage.DetachWheel(car.FrontLeftWheel);
        car.damage.DetachWheel(car.RearRightWheel);

        // More than 5 % left on two wheels is no car: the rest of its hit points go.
        player.DoTakeDamage(10, 1, 3, 1);
        Assert.Equal((0, true, false), (StatsOf(player).hp, player.damageProcess, car.canControl));
        Assert.Equal(4, car.damage.clonedWheels.Count);
        Assert.All(car.allWheelColliders, wheel => Assert.False(wheel.wheelModel!.Owner.Active));
        Assert.True(car.Owner.Child("Explosion")?.GetBelow<ParticleEmitter>()?.IsPlaying);

        RunFor(0.5f);
        Assert.InRange(car.rigid.Position.Y, 2, 100);
        Assert.Equal([40f, 45], car.Owner.Get<CarDeco>()!.smokes.Select(smoke => smoke.particleSystem!.PerSecond));

        // A second blow to a wreck must change nothing: hit points stay at 0 and no further wheels
        // are cloned.
        player.DoTakeDamage(10, 1, 3, 1);
        Assert.Equal((0, 4), (StatsOf(player).hp, car.damage.clonedWheels.Count));
        RunFor(3);
        Assert.Null(car.Owner.Child("Explosion"));
    }

    [GameFact]
    public void SmokeThickensAndFireStartsAsTheHitPointsRunOut()
    {
        PlayerControllerBase bot = Bot(Vector3.Zero);
        CarDeco deco = bot.deco!;
        // Smoke fits a straight line from 0 at 30 hit points to 40 at none: 15 gives 40 * (1 - 15
        // / 30) = 20, and 6 gives 32. Fire is still out at 15, at half its rate at 6 and at its
        // full 45 at 0.
        foreach (var (hp, smoke, fire) in new[] { (100, 0f, 0f), (30, 0, 0), (15, 20, 0), (6, 32, 22.5f), (0, 40, 45) })
        {
            StatsOf(bot).hp = hp;
            RunFrames();
            Assert.Equal([smoke, fire], deco.smokes.Select(emitter => emitter.particleSystem!.PerSecond), Tolerance);
            Assert.Equal(smoke, deco.smokes[0].particleSystem!.PerMetre, 3);
        }

        static bool Tolerance(float a, float b) => MathF.Abs(a - b) < 1e-3f;
    }

    [GameFact]
    public void TheLampsFollowTheCarAndTheIndicatorsBlinkTogetherOrStartAfreshOnTheOtherSide()
    {
        CarController car = Bot(Vector3.Zero).carController!;
        CarDeco deco = car.Owner.Get<CarDeco>()!;
        List<string> seen = [];
        deco.BrakeLight.Add(on => seen.Add($"brake {on}"));
        deco.IndicatorLightLeft.Add(on => seen.Add($"left {on}"));
        deco.IndicatorLightRight.Add(on => seen.Add($"right {on}"));
        car.canControl = false;

        car.brakeInput = 0.1f;
        car.indicatorsOn = CarController.IndicatorsOn.All;
        RunFrames();
        // One event per lamp, and with both indicators on, right is reported before left.
        Assert.Equal(["brake True", "right True", "left True"], seen);
        RunFor(0.25f);
        Assert.Equal((false, false), (deco.indicatorLightLeftOn, deco.indicatorLightRightOn));
        RunFor(0.2f);
        Assert.Equal((true, true), (deco.indicatorLightLeftOn, deco.indicatorLightRightOn));

        car.indicatorsOn = CarController.IndicatorsOn.Left;
        RunFor(0.3f);
        car.indicatorsOn = CarController.IndicatorsOn.Right;
        RunFrames();
        // The right lamp must be lit straight after the switch, wherever the left one was in its
        // blink.
        Assert.Equal((false, true), (deco.indicatorLightLeftOn, deco.indicatorLightRightOn));
    }

    [GameFact]
    public void ThresholdActionsFireOnTheirSideOfTheirValue()
    {
        CarDeco deco = Bot(Vector3.Zero).deco!;
        List<string> fired = [];
        // Condition 3 fires above its value only, so 0.5 does not set it off; 2 fires at 0.5 but
        // not at 0.6; -1 ignores the value. Within one call the actions run in the order in which
        // they were added.
        foreach (var (name, condition, value) in new[] { ("above", 3, 0.5f), ("every", -1, 0), ("at", 2, 0.5f) })
        {
            var action = new ActionList<float>();
            action.Add(percent => fired.Add($"{name} {percent}"));
            deco.TakeDamageActions.Add(new CarDeco.OnHPPercentAction
            {
                condition = condition,
                conditionValue = value,
                action = action,
            });
        }

        // An entry that was given no action must neither throw nor add to the list.
        deco.TakeDamageActions.Add(new CarDeco.OnHPPercentAction { condition = 1, conditionValue = 1 });
        deco.OnHPPercentChanged(0.6f);
        deco.OnHPPercentChanged(0.5f);
        Assert.Equal(["above 0.6", "every 0.6", "every 0.5", "at 0.5"], fired);
    }

    [GameFact]
    public void NewPaintTakesTheRustOfTheDamageAtOnce()
    {
        PlayerControllerBase player = PlayerCar();
        PaintDatasListener paint = player.deco!.paintDatasListener!;
        StatsOf(player).hp = 20;
        RunFrames();
        Material body = paint.rustyMaterials[0];
        float rusty = body.Rust;
        Assert.InRange(rusty, 0.5f, 1);

        // Cleared so that the old material no longer holds the expected value. No frame runs
        // between the change of paint and the check, so the rust must be set within SetChanged
        // itself.
        body.Rust = 0;
        DataManager.PaintDatas!.SetChanged(DataManager.PaintDatas.list[1]);
        Assert.Equal(rusty, paint.rustyMaterials[0].Rust);
    }

    [GameFact]
    public void ABurningRacerThatDrivesAndBlinksAllocatesNothing()
    {
        PlayerControllerBase player = PlayerCar();
        StatsOf(player).hp = 5;
        player.carController!.indicatorsOn = CarController.IndicatorsOn.Left;
        Hold(Gas);
        // Two rounds are run and only the second has to be free of allocations, since first use
        // may allocate. At 5 hit points smoke and fire are both burning.
        Assert.Equal(0, Enumerable.Range(0, 2).Select(_ => BytesAllocatedIn(120)).ToList()[1]);
    }
}
