/*
 * Drives cars with held keys on a flat or a slope and holds their motion to numeric limits. Most
 * tests run through `WithEveryCar`, so one limit has to suit cars that differ in power and grip.
 * The usual path is to launch at a speed, hold keys for some seconds and read either the final
 * state or, through `Most`, the largest value seen on the way. Velocities are in metres a second,
 * while `Car.speed` and launch speeds are in km/h, hence the factor 3.6.
 */
namespace Hangtime.Tests.Game;

public sealed class DrivingTests : ProvingGround
{
    /// <summary>
    /// Signed, so that 359 degrees reads as -1. Positive is nose down, which is why squatting is
    /// measured as `-Pitch` and diving as `Pitch`.
    /// </summary>
    private float Pitch => Scalar.TurnBetween(0, Car.Transform.Angles.X);

    /// <summary>
    /// Drops the side of the slide; a test that cares about its direction reads `SlipAngle` itself.
    /// </summary>
    private float Sliding => MathF.Abs(SlipAngle);

    [GameFact]
    public void EveryCarStandsStillOnTheFlatAndBrakedOnASlope()
    {
        // A negative pitch lifts the nose, so forward along this rotation climbs at 18 degrees.
        // The cars are set down 50 m up, about 15 m above the foot.
        Quaternion slope = Quaternion.FromAngles(-18, 0, 0);
        Vector3 foot = Vector3.Right * 1000, uphill = slope * Vector3.Forward;
        Road(40, [foot, foot + uphill * 100]);
        WithEveryCar(() =>
        {
            StandStill();
            // Facing uphill, across the slope and downhill.
            foreach (float yaw in new[] { 0, 90, 180 })
            {
                VehicleFacade.Transport(Car, foot + uphill * 50, slope * Quaternion.FromAngles(0, yaw, 0));
                StandStill(Handbrake);
            }
        });

        void StandStill(params Control[] keys)
        {
            // The first three seconds let the suspension settle; only the next three are measured,
            // and in them the car may shift by 5 mm.
            Drive(3, keys);
            Vector3 parked = Position;
            Assert.InRange(Most(() => Car.rigid.Spin.Length(), 3, keys), 0, 0.002f);
            Assert.InRange(Vector3.Distance(parked, Position), 0, 0.005f);
        }
    }

    [GameFact]
    public void ACarBrakedToAStopAndLetGoStaysWhereItStopped() => WithEveryCar(() =>
    {
        foreach (float speed in new[] { 15f, 60 })
        {
            Launch(speed);
            Hold(Brake);
            // The keys must be let go right at the stop, because a brake held any longer backs the
            // car up.
            RunUntil(() => Car.rigid.Velocity.Length() < 0.05f, limit: 10);
            Drive(2);
            Vector3 stopped = Position;
            Drive(3);
            // Divided by the three seconds this is a mean creep speed, so 2 mm/s allows 6 mm in
            // all.
            Assert.InRange(Vector3.Distance(stopped, Position) / 3, 0, 0.002f);
        }
    });

    [GameFact]
    public void TheBrakeStopsEveryCarAndThenBacksItUpUntilTheThrottleTakesItForwardAgain() => WithEveryCar(() =>
    {
        Launch(60);
        // Five seconds cover both the stop from 60 km/h and the change into reverse.
        Drive(5, Brake);
        Assert.Equal(-1, Car.direction);
        Assert.InRange(Car.rigid.Velocity.Z * 3.6f, -100, -20);

        Drive(5, Gas);
        Assert.Equal(1, Car.direction);
        Assert.InRange(Car.rigid.Velocity.Z * 3.6f, 30, 200);
    });

    [GameFact]
    public void EveryCarReachesItsTopSpeedRunsStraightThereAndStopsStraight() => WithEveryCar(() =>
    {
        AccelerateTo(Car.maxspeed * 0.95f);
        // The largest relative error in either direction: a car with a top speed of 200 must stay
        // between 190 and 210 for six seconds.
        Assert.InRange(Most(() => MathF.Abs(Car.speed / Car.maxspeed - 1), 6, Gas), 0, 0.05f);
        // Sideways drift per metre driven, at most 5 m in a kilometre.
        Assert.InRange(Position.X / Position.Z, -0.005f, 0.005f);

        // A twitch of the wheel must die away, even with the rear wheels locked.
        Drive(0.15f, Gas, Left);
        Assert.InRange(Most(() => Sliding, 1, Gas), 0, 2);
        Assert.InRange(Car.rigid.Spin.Y, -0.005f, 0.005f);
        Drive(0.1f, Gas, Right);
        // Below 20 km/h the slip counts as zero, since the direction of travel means little in a
        // car that has almost stopped.
        Assert.InRange(Most(() => Car.speed > 20 ? Sliding : 0, 4, Brake, Handbrake), 0, 20);
        Assert.InRange(Car.speed, 0, 20);
    });

    [GameFact]
    public void TheFirstCarTakesFourToSevenSecondsToReachAHundred()
    {
        Car.inputs = new VehicleInputs();
        SpeedTest test = Car.Owner.Add(new SpeedTest());
        Assert.InRange(RunUntil(() => test.isRun), 3, 3.1f);
        RunUntil(() => !test.isRun);

        Assert.InRange(test.timeCounter, 4, 7);
        // Formatted without regard to the machine's language, so that a decimal comma cannot make
        // the comparison with the log fail.
        string result = FormattableString.Invariant($"{test.timeCounter}");
        Assert.Equal(["3", "2", "1", result], Logged(LogLevel.Info).TakeLast(4));
    }

    [GameFact]
    public void FullLockOrASlalomNeverRollsOrSpinsACar() => WithEveryCar(() =>
    {
        foreach (float speed in new[] { 40, 80, 130, Car.maxspeed, 300 })
        {
            Launch(speed);
            Weave(2.5f, turns: 1, Gas);
            Launch(speed);
            Weave(0.45f, turns: 4, Gas);
            Weave(0.8f, turns: 2);
        }

        void Weave(float seconds, int turns, params Control[] pedals)
        {
            for (int turn = 0; turn < turns; turn++)
            {
                // Even turns go right and odd ones left, so a single turn is a steady bend and
                // several make a slalom.
                Control[] keys = [turn % 2 == 0 ? Right : Left, .. pedals];
                // Both angles are scaled to their limits, 9 degrees of tilt and 20 of slip, so
                // that 1 is the border for either. A tilt of 4.5 with a slip of 18 gives 0.5 and
                // 0.9, and 0.9 passes. Losing the ground gives 2, which fails outright.
                float worst = Most(() => Car.isGrounded ? MathF.Max(Tilt / 9, Sliding / 20) : 2, seconds, keys);
                Assert.True(worst < 1, $"Out of shape ({worst}) at {Car.speed} km/h");
            }
        }
    });

    [GameFact]
    public void EveryCarTurnsInAtOnceAndVisiblyLeansSquatsAndDives() => WithEveryCar(() =>
    {
        Assert.InRange(Most(() => -Pitch, 1.5f, Gas), 0.6f, 4);
        Launch(100);
        Drive(0.2f, Gas);
        Drive(0.35f, Gas, Right);
        // Yaw rate times speed is the sideways acceleration: 0.5 rad/s at 27 m/s gives 13.5 m/s².
        // It has to be there 0.35 s after the key goes down.
        Assert.InRange(Car.rigid.Spin.Y * Car.rigid.Velocity.Length(), 12, 30);
        Assert.InRange(Most(() => Scalar.TurnBetween(0, Car.Transform.Angles.Z), 0.6f, Gas, Right), 1.5f, 8);
        Launch(100);
        Assert.InRange(Most(() => Pitch, 1, Brake), 0.6f, 5);
    });

    [GameFact]
    public void TheHandbrakeStartsASlideThatOppositeLockOrJustLettingGoCatches() => WithEveryCar(() =>
    {
        foreach (float speed in new[] { 70, 130 })
        {
            foreach (bool countersteers in new[] { true, false })
            {
                Launch(speed);
                // The sign is kept, so a slide to the wrong side fails too. Beyond 50 degrees it
                // would be a spin.
                Assert.InRange(Most(() => -SlipAngle, 0.9f, Gas, Right, Handbrake), 18, 50);

                Hold(countersteers ? [Gas, Left] : [Gas]);
                // The slide has 1.3 s to fall below 8 degrees; the check after it makes sure the
                // car does not swing out again.
                RunUntil(() => Sliding < 8, limit: 1.3f);
                Assert.InRange(Most(() => Sliding, 1, Gas), 0, 10);
                Assert.InRange(Car.speed, speed * 0.6f, 300);
            }
        }
    });

    [GameFact]
    public void EachUpgradeMeasurablyHelpsEveryCar()
    {
        Assert.All(Vehicles, vehicle =>
        {
            Assert.InRange(Gain(vehicle.topSpeed!, TopSpeed), 1.1f, 2);
            // The time is inverted so that quicker reads as more: 5 s against 4 s gives 0.25 /
            // 0.2, a gain of 1.25.
            Assert.InRange(Gain(vehicle.acceleration!, () => 1 / AccelerateTo(140)), 1.05f, 2);
            Assert.InRange(Gain(vehicle.handling!, Cornering), 1.04f, 2);
            Assert.InRange(Gain(vehicle.nitro!, Boosted), 1.05f, 2);

            float Gain(UpgradeItem upgrade, Func<float> measure)
            {
                // The car is brought out anew for each measurement, so the upgrade is the one
                // thing that differs between the two.
                BringOut(vehicle);
                float stock = measure();
                BringOut(vehicle, upgrade);
                return measure() / stock;
            }
        });

        float TopSpeed()
        {
            Launch(150);
            return Most(() => Car.speed, 12, Gas);
        }

        // The turn of the path rather than that of the nose, which a slide would flatter.
        float Cornering()
        {
            Launch(110);
            Drive(1, Right);
            Vector3 before = Car.rigid.Velocity;
            RunFor(1);
            // Multiplied by speed because a car that slows down turns its path more easily and
            // would otherwise seem to corner better.
            return before.AngleTo(Car.rigid.Velocity) * Car.speed;
        }

        float Boosted()
        {
            Launch(100);
            Car.AddNosEnergy(1);
            Drive(0.1f, Gas, Nitro);
            Drive(5, Gas);
            return Position.Z;
        }
    }

    [GameFact]
    public void TheSameDrivingGivesTheSameResultAtAnyFrameRate() => WithEveryCar(() =>
    {
        Vector4 usual = Lap(60);
        foreach (int rate in new[] { 30, 144 })
        {
            // Each reading is compared by its ratio to the lap at 60 frames, as metres, degrees
            // and km/h share no scale. A sprint of 412 m against 400 is off by 0.03 and passes.
            // None of the usual readings may be zero.
            Vector4 error = Vector4.Abs(Lap(rate) / usual - Vector4.One);
            Assert.True(Vector4.LessThanAll(error, new Vector4(0.04f)), $"Off by {error} at {rate} frames a second");
        }

        Vector4 Lap(int framesASecond)
        {
            FrameLength = 1f / framesASecond;
            VehicleBase vehicle = DataManager.VehicleDatas!.current!;
            // A fresh car for each lap, so that no speed, heading or place carries over from the
            // one before.
            BringOut(vehicle, [.. vehicle.upgrade.Where(upgrade => upgrade.isMax)]);
            Drive(5, Gas);
            float sprint = Position.Z;
            Drive(2, Gas, Right);
            float heading = Car.Transform.Angles.Y;
            Drive(0.5f, Right, Handbrake);
            Drive(1.5f, Gas);
            float exit = Car.speed;
            Drive(1, Brake);
            return new Vector4(sprint, heading, exit, Position.Length());
        }
    });

    [GameFact]
    public void ADrivingCarAllocatesNothing() => WithEveryCar(() =>
    {
        Control[][] lap = [[Gas], [Gas, Nitro], [Gas, Left], [Right, Handbrake], [Gas], [Brake], [Brake, Left]];
        // The lap runs twice and only the second total counts, because the first may still
        // allocate things that are made once. `ToList` forces both passes to run, in order, before
        // the second is picked.
        Assert.Equal(0, Enumerable.Range(0, 2).Select(_ => lap.Sum(Allocated)).ToList()[1]);

        long Allocated(Control[] keys)
        {
            // Done before the measuring starts, so that changing the keys is not counted.
            Hold(keys);
            return BytesAllocatedIn(90);
        }
    });
}
