/*
 * Drives a Rig, a car body on sprung wheels, over floors, slopes, ramps, loops, rails and
 * platforms, and compares its motion with figures worked out by hand. A test lays the ground,
 * places the rig, sets its controls through Drive and lets time run before it measures. The
 * settling runs matter, because the rig needs time to come to rest on its springs or reach a
 * steady slip. Bounds are loose where grip or impact costs speed and tight where the car should
 * stand still.
 */
using static Hangtime.Tests.Engine.PhysicsProps;

namespace Hangtime.Tests.Engine;

public class WheelTests : GameTest
{
    /// <summary>
    /// A frame as long as a physics step lets the loops below look at the wheels step by step with
    /// RunFrames().
    /// </summary>
    public WheelTests() => FrameLength = Clock.PhysicsStep;

    [GameTheory]
    [InlineData(1200, 0, 0)]
    [InlineData(8000, 0, 0)]
    [InlineData(3000, 25, 0)]
    [InlineData(3000, -12, 15)]
    public void ACarComesToADeadStandAtItsRideHeight(float damper, float pitch, float roll)
    {
        Quaternion slope = Quaternion.FromAngles(pitch, 0, roll);
        Road(20, Straight(-20, 20)).Turned(slope);
        Rig rig = Rig.At(slope * Vector3.Up * 0.3f, rotation: slope);
        // Tying the spring to the damper keeps their ratio at 15, so a damper of 1200 gets a
        // spring of 18000 and one of 8000 gets 120000.
        foreach (PhysicsWheel wheel in rig.Wheels)
            (wheel.Spring, wheel.Damper) = (15 * damper, damper);
        // On the flat the car has to stand still without brakes; on a slope only the brakes can
        // hold it.
        rig.Drive(brake: pitch == 0 ? 0 : 8000);
        RunFor(5);

        // The first five seconds are for settling. Drift is measured over the next twenty, so a
        // slow creep down the slope shows.
        Vector3 settled = rig.Body.Position;
        RunFor(20);

        AssertNear(settled, rig.Body.Position, 0.002f);
        AssertNear(Vector3.Zero, rig.Body.Spin, 0.001f);
        // Turning the position back by the slope makes Y the height square to the road, which is
        // what RideHeight measures.
        Assert.Equal(Rig.RideHeight, (slope.Inverted * settled).Y, 0.015f);
        // The wheels carry only the part of the weight that presses square to the road: 13734 on
        // the flat, about 12447 at a pitch of 25.
        Assert.Equal(1400 * 9.81f * (slope * Vector3.Up).Y, rig.Wheels.Sum(wheel => wheel.Ground.Load), 100f);
        if (pitch == 0)
            Assert.InRange(rig.Transform.Up.AngleTo(Vector3.Up), 0, 0.05f);
    }

    [GameTheory]
    [InlineData(100)]
    [InlineData(-800)]
    [InlineData(1500)]
    public void TorqueWithinTheGripGivesASteadyPullAndASteadySlip(float torque)
    {
        Floor();
        Rig rig = Rig.At(Vector3.Zero);
        rig.Drive(motor: torque);
        RunFor(0.5f);
        for (int step = 0; step < 125; step++)
        {
            float slip = rig.Wheels[2].Ground.ForwardSlip;
            RunFrames();
            Assert.Equal(slip, rig.Wheels[2].Ground.ForwardSlip, 0.01f);
            // Multiplying by the torque's sign lets one range serve both directions: slip has to
            // point the way the torque pushes.
            Assert.InRange(slip * MathF.Sign(torque), -0.001f, 0.2f);
        }

        // Half of each wheel's mass has to be spun up as well.
        float expected = 4 * torque / 0.35f / (1400 + 2 * 1400 / 15f) * 3;
        // A torque of 100 gives 4 * 100 / 0.35 = 1143 of push on 1587 of mass, so about 2.16 after
        // 3 seconds. Dividing also checks the direction, since a negative torque needs a negative
        // speed to give a positive ratio.
        Assert.InRange(rig.Speed / expected, 0.95f, 1.01f);
    }

    [GameFact]
    public void FullPowerSpinsTheWheelsRunsStraightAndFullBrakesStopThemForGood()
    {
        Road(20, Straight(-20, 2000));
        Rig rig = Rig.At(Vector3.Zero);
        rig.DownForce = 150;
        rig.Drive(motor: 3700);
        RunFor(1);
        Assert.InRange(rig.Wheels[0].Ground.ForwardSlip, 0.5f, 1);
        rig.Drive(motor: 900);
        RunUntil(() => rig.Speed > 83, limit: 15);
        Assert.InRange(rig.Body.Position.X, -0.3f, 0.3f);

        rig.Drive(brake: 8000);
        for (int step = 0; step < 400; step++)
        {
            RunFrames();
            // Brakes may stop a wheel but not turn it backwards, so this is checked at each step
            // and not only at the end.
            Assert.All(rig.Wheels, wheel => Assert.True(wheel.Rpm >= 0));
        }

        AssertNear(Vector3.Zero, rig.Body.Velocity, 0.01f);
        Assert.Equal(0, rig.HardestKnock);
    }

    [GameFact]
    public void ItFollowsItsSteeringAndAHandbrakeSlideCanBeCaught()
    {
        Floor();
        Rig rig = Rig.At(Vector3.Zero, speed: 25);
        rig.Drive(steer: 2);
        RunFor(1);
        // The expected turn rate is speed times steering angle in radians over the 2.7 between the
        // axles: at a speed of 25 and 2 degrees, about 0.32.
        Assert.InRange(rig.Body.Spin.Y / (rig.Speed * 2 * Scalar.ToRadians / 2.7f), 0.8f, 1.15f);
        Assert.All(rig.Wheels, wheel => Assert.InRange(wheel.Ground.SidewaysSlip, -0.15f, -0.01f));

        rig.Drive(steer: 2, handbrake: 8000);
        RunUntil(() => rig.SlideAngle < -20, limit: 1);
        for (int step = 0; step < 150; step++)
        {
            // Steering by the slide angle itself points the front wheels along the direction of
            // travel, so a slide of -20 is met with a steer of -20.
            rig.Drive(steer: Scalar.Clamp(rig.SlideAngle, -40, 40));
            RunFrames();
            Assert.InRange(rig.SlideAngle, -50, 20);
        }

        Assert.InRange(rig.SlideAngle, -2, 2);
        Assert.InRange(rig.Speed, 12, 25);
    }

    [GameFact]
    public void ALongJumpLandsAndKeepsItsSpeed()
    {
        // The ramp climbs a quarter of its length, to 5 high at Z = 20, and then the road drops
        // back to 0.
        Road(40, Straight(-40, 400).Select(point => point with { Y = point.Z is > 0 and <= 20 ? point.Z * 0.25f : 0 }));
        Rig rig = Rig.At(new(0, 0, -30), speed: 36);
        RunUntil(() => rig.Body.Position.Z > 30);
        Assert.DoesNotContain(rig.Wheels, wheel => wheel.IsGrounded);
        RunUntil(() => rig.Wheels.Any(wheel => wheel.IsGrounded));
        // Without losses the car leaves the ramp at about 34 forward and 8 up, flies for about 2.2
        // seconds and lands near Z = 93.
        Assert.InRange(rig.Body.Position.Z, 80, 110);

        RunFor(2);

        Assert.Equal(Rig.RideHeight, rig.Body.Position.Y, 0.02f);
        Assert.InRange(rig.Speed, 28, 36);
        Assert.InRange(rig.Body.Position.X, -2, 2);
    }

    [GameTheory]
    [InlineData(15, 42, 96)]
    [InlineData(20, 70, 64)]
    public void ALoopIsRoundedWithLittleLoss(float radius, float speed, int facets)
    {
        // The car leaves by the road that it came on, seen from behind the loop's one-sided start.
        Road(20, [
            .. Straight(-40, 0),
            .. Enumerable.Range(1, facets * 7 / 8).Select(i => 360f * i / facets)
                .Select(angle => new Vector3(0, 1 - Scalar.Cos(angle), Scalar.Sin(angle)) * radius)]);
        Rig rig = Rig.At(new(0, 0, -8), speed);
        rig.DownForce = 150;
        RunUntil(() => rig.Transform.Up.Y < -0.98f, limit: 3);
        Assert.All(rig.Wheels, wheel => Assert.True(wheel.IsGrounded));
        // This stops on the way down, past the top but before the road ends at 315 degrees, while
        // the car is still on the loop.
        RunUntil(() => rig.Transform.Up.Y > 0.3f, limit: 3);

        // Height is paid for in speed: from 42, at a height of 10.5, the square root of 1764 - 206
        // leaves about 39.5.
        float lossless = MathF.Sqrt(speed * speed - 2 * 9.81f * rig.Body.Position.Y);
        Assert.InRange(rig.Speed / lossless, 0.93f, 1.04f);
        Assert.InRange(rig.Body.Position.X, -1, 1);
    }

    [GameTheory]
    [InlineData(20, 10)]
    [InlineData(50, 10)]
    [InlineData(83, 30)]
    public void ACarGlancesOffARailWithoutSnagging(float speed, float angle)
    {
        Floor();
        // Rolled by 90 degrees, the strip stands on its edge as a wall 1.2 high, with its middle
        // at 0.6.
        Road(1.2f, Straight(-20, 200)).At(10, 0.6f, 0).Turned(roll: 90);
        for (int attempt = 0; attempt < 8; attempt++)
        {
            // Each attempt starts a little further over and along, so the car meets the rail at a
            // different point.
            Rig rig = Rig.At(new(5 + attempt * 0.23f, 0, attempt * 0.4f), speed, Quaternion.FromAngles(0, angle, 0));
            RunFor(1.5f);

            // A car that missed the rail would pass the checks below, so a knock is required
            // first.
            Assert.True(rig.HardestKnock > 0);
            Assert.InRange(rig.Body.Velocity.Z / (speed * Scalar.Cos(angle)), 0.9f, 1.05f);
            Assert.Equal(Rig.RideHeight, rig.Body.Position.Y, 0.1f);
            rig.Owner.DestroyNow();
        }
    }

    [GameFact]
    public void AParkedCarRidesAMovingPlatformAndWeighsDownAFreeOne()
    {
        var platform = new Body { Kinematic = true };
        Vector3 stride = new Vector3(2, 1, -3) * Clock.PhysicsStep;
        Floor(platform, new Probe { Stepped = _ => platform.MoveTo(platform.Position + stride) });
        Rig rig = Rig.At(Vector3.Zero);
        rig.Drive(brake: 8000);
        RunFor(3);
        Vector3 seat = rig.Body.Position - platform.Position;
        RunFor(3);
        AssertNear(seat, rig.Body.Position - platform.Position, 0.01f);

        platform.Owner.Require<Probe>().Enabled = false;
        (platform.Kinematic, platform.UsesGravity, platform.Mass) = (false, false, 14_000);
        rig.Body.Velocity = Vector3.Zero;
        RunFor(2);
        // Only the car has weight, but it has to move both masses: 1400 of 15400 is one eleventh
        // of gravity, so about -1.78 after two seconds.
        Assert.Equal(-9.81f * 2 / 11, platform.Velocity.Y, 0.1f);
    }

    [GameFact]
    public void AWheelReportsItsSurfaceIgnoresTriggersAndIsOffAtScaleZero()
    {
        var gravel = new PhysicsSurface("Gravel");
        Floor().Require<Collider>().Surface = gravel;
        Block(Vector3.Zero, new(10, 0.4f, 10)).Require<Collider>().IsTrigger = true;
        Rig rig = Rig.At(Vector3.Zero);
        RunFor(1);
        Assert.Same(gravel, rig.Wheels[0].Ground.Surface);
        // A height of 0.35 puts the wheel on the floor; had it stood on the trigger block, it
        // would be higher.
        AssertNear(new(-0.9f, 0.35f, 1.35f), rig.Wheels[0].WorldPose.Position, 0.005f);

        rig.Wheels[0].Transform.LocalScale = Vector3.Zero;
        RunFor(2);

        Assert.False(rig.Wheels[0].IsGrounded);
        Assert.InRange(rig.Wheels[0].Transform.Position.Y, 0.1f, Rig.RideHeight - 0.05f);
    }

    [GameFact]
    public void ATeleportToAStandstillLeavesNoSpinInTheWheels()
    {
        Floor();
        Rig rig = Rig.At(Vector3.Zero, speed: 50);
        RunFor(0.5f);

        rig.Transform.Position = new(10, Rig.RideHeight, 0);
        rig.Body.Velocity = Vector3.Zero;
        RunFor(1);

        // Spin left over from a speed of 50 would drive the car away from where it was put.
        AssertNear(new(10, Rig.RideHeight, 0), rig.Body.Position, 0.02f);
    }
}
