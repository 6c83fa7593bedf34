/*
 * Puts a car in the air, either by `Throw`, which places it at a height with a set velocity, or by
 * driving it off `Ramp`, and then watches how it turns and lands. The spin tests follow
 * `spinRoutine`: it is set while a spin waits or runs and null once it has ended, been dropped or
 * been stopped. Rotation and speed are mostly read from the physics body. The landing forecast is
 * tested on its own against the formula for free fall.
 */
using Hangtime.Tests.Engine;

namespace Hangtime.Tests.Game;

/// <summary>A car in the air: the balance that keeps it from tumbling, and the trick spins that level props ask for.</summary>
public sealed class FlightTests : ProvingGround
{
    private PlayerControllerBase Racer => Car.Owner.Require<PlayerControllerBase>();

    private SpinController Spinner => Car.Owner.Require<SpinController>();

    /// <summary>Of the body, which the car's drawn pose follows a step behind.</summary>
    private float Yaw => Car.rigid.Rotation.Angles.Y;

    /// <summary>The car's own aids damp a tumble as well; the balance must add to them, and only while it is wanted.</summary>
    [GameFact]
    public void ATumblingCarIsCalmedFasterInTheAirWhileItsBalanceIsWanted()
    {
        Dictionary<bool, float> spin = [];
        // The same throw and the same tumble twice, so any difference in the remaining spin comes
        // from the balance.
        foreach (bool wanted in new[] { true, false })
        {
            Racer.autoBalance = wanted;
            Throw(height: 80, speed: 30, pitch: 40, roll: -30);
            // Has to follow `Throw`, which sets the spin to zero.
            Car.rigid.Spin = new Vector3(2, 0.5f, -2);
            RunFor(0.1f);
            Assert.False(Car.anyGrounded);
            spin[wanted] = Car.rigid.Spin.Length();
        }

        Assert.InRange(spin[true], 0, spin[false] * 0.85f);
    }

    [GameFact]
    public void AFlightLongerThanTheBalanceCycleIsBalancedAfreshFromTheStartOfTheCycle()
    {
        CarFlightAutoBalance balance = Car.Owner.Require<CarFlightAutoBalance>();
        Throw(height: 200, speed: 30, pitch: 0, roll: 0);
        // Stops a hair before the cycle ends. Two frames of one physics step each then carry the
        // flight over the end, and a time near zero shows that it began again.
        RunUntil(() => balance.flightTime >= balance.maxTime - 0.01f, limit: 5);
        FrameLength = Clock.PhysicsStep;
        RunFrames(2);
        Assert.InRange(balance.flightTime, 0, 0.03f);
        // Still in the air, so it was the cycle that restarted the time and not a landing.
        Assert.False(Car.anyGrounded);
    }

    [GameTheory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void ASpinOffARampTurnsTheCarTwiceRoundAndLandsItSquareAtAnyFrameRate(int framesPerSecond)
    {
        FrameLength = 1f / framesPerSecond;
        Ramp();
        Hold(Gas);
        Launch(155, from: new Vector3(0, 0, -20));
        // Asked for while the car is still on the ground before the ramp; the spin waits for the
        // take-off.
        Spinner.DoSpin(SpinAxis.Roll, amount: 2, clockwise: -1, minDuration: 0.5f);
        RunUntil(() => !Car.anyGrounded, limit: 3);

        int upsideDown = 0;
        bool wasUpsideDown = false;
        while (!Car.anyGrounded)
        {
            RunFrames();
            // Below -0.5 the roof points more than 120 degrees away from straight up, which leaves
            // a car on its side out of the count.
            bool isUpsideDown = Car.Transform.Up.Y < -0.5f;
            // Counts only the moment of turning over. Without the previous state each frame spent
            // upside down would count, and the total would depend on the frame rate.
            if (isUpsideDown && !wasUpsideDown)
                upsideDown++;
            wasUpsideDown = isUpsideDown;
            // Ends the loop if the car stays up, which would otherwise hang the test.
            Assert.True(Position.Z < 200, "The car never came down.");
        }

        Assert.Equal(2, upsideDown);
        Assert.InRange(Most(() => Tilt, 1, Gas), 0, 25);
        Assert.Null(Spinner.spinRoutine);
        Assert.InRange(Car.speed, 100, 300);
        Assert.InRange(Scalar.TurnBetween(0, Yaw), -5, 5);
    }

    [GameFact]
    public void ASpinWaitsOnlySoLongForTheCarToTakeOffAndSkipsAFlightTooShort()
    {
        Spinner.DoSpin(SpinAxis.Yaw, amount: 1, clockwise: 1, minDuration: 0.5f);
        // The spin is still waiting after 1.4 s and gone after 1.6, so it gives up somewhere
        // between the two.
        RunFor(1.4f);
        Assert.NotNull(Spinner.spinRoutine);
        RunFor(0.2f);
        Assert.Null(Spinner.spinRoutine);

        // From 1.2 m a car is in the air for half a second, short of the spin's shortest flight.
        Throw(height: 1.2f, speed: 20, pitch: 0, roll: 0);
        Spinner.DoSpin(SpinAxis.Yaw, amount: 1, clockwise: 1, minDuration: 0.8f);
        RunFrames(2);
        Assert.Null(Spinner.spinRoutine);
        RunFor(1);
        // Shows that the request was dropped and not carried out: a turn would have moved the
        // heading.
        Assert.InRange(Scalar.TurnBetween(0, Yaw), -3, 3);
    }

    [GameFact]
    public void ATargetedSpinEndsFacingItsTargetIgnoresARequestMeanwhileAndCanBeStopped()
    {
        var target = new SceneObject("Target").Turned(yaw: 90).Enter();
        Throw(height: 60, speed: 30, pitch: 0, roll: 0);
        Spinner.DoSpin(SpinAxis.Yaw, amount: 1, duration: 2, clockwise: 1, target.Transform);
        Routine? first = Spinner.spinRoutine;
        RunFor(0.5f);
        Spinner.DoSpin(SpinAxis.Pitch, amount: 3, duration: 1, clockwise: 1, target.Transform);
        // The very same routine is still running, so the second request neither replaced the first
        // nor restarted it.
        Assert.Same(first, Spinner.spinRoutine);
        RunUntil(() => Spinner.spinRoutine is null, limit: 2);
        RunFrames();
        // The car set out at 0 degrees, so the spin has to add the target's heading to its full
        // turn.
        Assert.InRange(Scalar.TurnBetween(90, Yaw), -1, 1);

        Throw(height: 60, speed: 30, pitch: 0, roll: 0);
        Spinner.DoSpin(SpinAxis.Yaw, amount: 1, duration: 2, clockwise: 1, target.Transform);
        RunFor(0.5f);
        Vector3 course = Car.rigid.Velocity;
        Spinner.StopSpin();
        Assert.Null(Spinner.spinRoutine);
        Assert.Equal(Vector3.Zero, Car.rigid.Spin);
        float yaw = Yaw;
        RunFrames(3);
        Assert.InRange(Scalar.TurnBetween(yaw, Yaw), -1, 1);
        // The height part is taken from the present velocity because gravity has changed it
        // meanwhile. Stopping a spin must leave the rest of the course as it was.
        PhysicsProps.AssertNear(course with { Y = Car.rigid.Velocity.Y }, Car.rigid.Velocity, 0.5f);
        // A stop has to clear the way for the next request, which a running spin would refuse.
        Spinner.DoSpin(SpinAxis.Yaw, amount: 1, duration: 1, clockwise: 1, target.Transform);
        Assert.NotNull(Spinner.spinRoutine);
    }

    /// <summary>At speed the samples of the flight lie metres apart, and each must still find the ground between them.</summary>
    [GameFact]
    public void AFlightIsSeenToComeDownWhereItLandsAtAnySpeed()
    {
        const float Height = 10;
        // Time to fall from rest, as the start velocities are level; gravity's Y is negative,
        // hence the minus. At 9.81 m/s² it is about 1.43 s, so 300 km/h, or 83.3 m/s, lands some
        // 119 m on.
        float fall = MathF.Sqrt(2 * Height / -PhysicsWorld.Gravity.Y);
        foreach (float speed in new[] { 60, 90, 150, 220, 300 })
        {
            var start = new Vector3(0, Height, 0);
            var velocity = new Vector3(0, 0, speed / 3.6f);
            SpinController.Landing landing = Spinner.PredictSpinTargetPosition(start, velocity, Vector3.Up)
                ?? throw new Xunit.Sdk.XunitException($"No landing found at {speed} km/h");
            Assert.InRange(landing.Position.Z, velocity.Z * fall - 1, velocity.Z * fall + 1);
            Assert.InRange(landing.FlightTime, fall - 0.03f, fall + 0.03f);
            PhysicsProps.AssertNear(Vector3.Forward, landing.Forward, 0.01f);
        }

        // Thrown upwards at 1000 m/s the car stays up too long for a landing to be found, and the
        // answer is null.
        Assert.Null(Spinner.PredictSpinTargetPosition(new Vector3(0, Height, 0), Vector3.Up * 1000, Vector3.Up));
    }

    private void Throw(float height, float speed, float pitch, float roll)
    {
        VehicleFacade.Transport(Car, Vector3.Up * height, Quaternion.FromAngles(pitch, 0, roll));
        Car.rigid.Velocity = Vector3.Forward * speed / 3.6f;
        Car.rigid.Spin = Vector3.Zero;
        RunFrames();
    }

    /// <summary>A sixteen-degree kicker whose lip stands at z 26, over the flat.</summary>
    private static void Ramp()
    {
        const float Radius = 60, Angle = 16, Lip = 10;
        // Nine points two degrees apart on a circle of radius 60, starting level with the ground.
        // The last lies at z 16.5 and height 2.3.
        List<Vector3> ramp = [.. Enumerable.Range(0, 9).Select(i =>
            new Vector3(0, 1 - Scalar.Cos(Angle * i / 8), Scalar.Sin(Angle * i / 8)) * Radius)];
        // Goes on straight for 10 m at the final angle, which adds 9.6 in z and 2.8 in height and
        // brings the lip to z 26.1, about 5 m up.
        Road(12, [.. ramp, ramp[^1] + new Vector3(0, Scalar.Sin(Angle), Scalar.Cos(Angle)) * Lip]);
    }
}
