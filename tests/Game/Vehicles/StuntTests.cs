/*
 * Drives cars over a jump, a loop, crooked landings and into solid obstacles, and checks bounds on
 * their position, tilt and speed. A test lays its road or blocks first, and WithEveryCar then
 * repeats the drive, so each run places the car afresh with Launch or VehicleFacade.Transport.
 * Launch takes km/h, while rigid velocities are in metres per second.
 */
using Hangtime.Tests.Engine;

namespace Hangtime.Tests.Game;

public sealed class StuntTests : ProvingGround
{
    [GameFact]
    public void EveryCarLandsASixtyMetreJumpAndDrivesOn()
    {
        const float Radius = 60, Angle = 16, Lip = 10;
        // Nine points climb an arc to 16 degrees, ending 16.5 m along and 2.3 m up. The last point
        // carries on straight along the tangent for 10 m, so the car leaves at about z = 26 and a
        // height of 5.1 m.
        List<Vector3> ramp = [.. Enumerable.Range(0, 9).Select(i => Arc(Angle * i / 8, Radius))];
        Road(12, [.. ramp, ramp[^1] + new Vector3(0, Scalar.Sin(Angle), Scalar.Cos(Angle)) * Lip]);
        WithEveryCar(() =>
        {
            Hold(Gas);
            Launch(155, from: new Vector3(0, 0, -20));
            // Past 20 m the car is on the straight lip, so a hop earlier on is not taken for the
            // take-off.
            RunUntil(() => Position.Z > 20 && !Car.anyGrounded);
            float takeOff = Position.Z;
            RunUntil(() => Car.anyGrounded);
            Assert.InRange(Position.Z - takeOff, 60, 110);

            Assert.InRange(Most(() => Tilt, 1, Gas), 0, 30);
            // Airborne moments count as 90 degrees, so the car must stay on its wheels for the
            // whole half second.
            Assert.InRange(Most(() => Car.isGrounded ? Tilt : 90, 0.5f, Gas), 0, 3);
            Assert.InRange(Car.speed, 130, 300);
            Assert.InRange(Position.X, -2, 2);
            Assert.True(Car.damage.repaired);
        });
    }

    [GameFact]
    public void EveryCarRoundsALoopWithoutSteering()
    {
        const float Radius = 12, Shift = 16;
        // The loop drifts 16 m sideways over its 75.4 m circumference, so its exit lies beside its
        // entry. That turns the road 12 degrees from straight ahead, and the car is launched along
        // this slant.
        Road(14, Enumerable.Range(0, 65).Select(i => Arc(360f * i / 64, Radius) + Vector3.Right * Shift * i / 64));
        float slant = MathF.Atan(Shift / (MathF.Tau * Radius)) * Scalar.ToDegrees;
        WithEveryCar(() =>
        {
            foreach (float speed in new[] { 110, Car.maxspeed })
            {
                Hold(Gas);
                Launch(speed, from: Quaternion.FromAngles(0, slant, 0) * new Vector3(0, 0, -15), slant);
                RunUntil(() => Tilt > 165, limit: 3);
                Assert.True(Car.isGrounded);
                RunUntil(() => Position is { Y: < 1, Z: > 20 }, limit: 3);
                Assert.InRange(Tilt, 0, 5);
                Assert.InRange(Car.speed, speed * 0.85f, 300);
                Assert.InRange(Scalar.TurnBetween(slant, Car.Transform.Angles.Y), -8, 8);
            }
        });
    }

    [GameFact]
    public void ACrookedLandingIsForgiven() => WithEveryCar(() =>
    {
        foreach (Vector3 attitude in new Vector3[] { new(25, 0, 0), new(-30, 0, 0), new(0, 25, 0), new(10, -15, 30) })
        {
            VehicleFacade.Transport(Car, Vector3.Up * 4, Quaternion.FromAngles(attitude));
            Car.rigid.Velocity = new Vector3(0, -6, 35);
            Assert.InRange(Most(() => Tilt, 2, Gas), 0, 45);
            Assert.True(Car.isGrounded);
            Assert.InRange(SlipAngle, -3, 3);
            Assert.InRange(Car.speed, 100, 300);
        }
    });

    [GameFact]
    public void NoCarPassesThroughAWallTheRoadOrAnotherCarAtThreeHundred()
    {
        // At 300 km/h a car covers 1.67 m in a physics step of 0.02 s, over eight times the
        // thickness of this wall.
        PhysicsProps.Block(new Vector3(100, 5, 20), new Vector3(60, 10, 0.2f));
        Road(60, [new(200, -1, 20), new(200, 10, 20)]);
        WithEveryCar(() =>
        {
            // From several distances, so that the blow falls at different moments of a step.
            foreach (float start in new[] { 0, 0.4f, 0.8f, 1.2f })
            {
                RamWall(new Vector3(100, 0, start), yaw: 0);
                RamWall(new Vector3(200, 0, start), yaw: 0);
                RamWall(new Vector3(190, 0, start), yaw: 35);
                Plunge(10 + start, pitch: 0);
                Plunge(10 + start, pitch: 90);
                Plunge(10 + start, pitch: 180);
                RamCar(17 - start, yaw: 0, speed: 0);
                RamCar(17 - start, yaw: 90, speed: 0);
                // Head on, the cars close at 600 km/h, so even this longer gap is used up within
                // the 0.3 s that RamCar runs.
                RamCar(30 - start, yaw: 180, speed: 300);
            }
        });

        void RamWall(Vector3 from, float yaw)
        {
            Launch(300, from, yaw);
            // The furthest point counts, so a rebound cannot hide a crossing, and the lower bound
            // proves that the car got as far as the wall.
            Assert.InRange(Most(() => Position.Z, 0.45f), 15, 20);
            Mend();
        }

        void Plunge(float height, float pitch)
        {
            VehicleFacade.Transport(Car, new Vector3(-100, height, 0), Quaternion.FromAngles(pitch, 0, 0));
            Car.rigid.Velocity = -Vector3.Up * 300 / 3.6f;
            RunFor(0.5f);
            Assert.InRange(Car.rigid.WorldCentreOfMass.Y, 0, 5);
        }

        // One car may be thrown over the other, so the proof of a solid hit is that they no longer close at speed.
        void RamCar(float ahead, float yaw, float speed)
        {
            CarController other = Build(Vehicles[0], Vector3.Zero, Quaternion.Identity);
            Launch(other, speed, new Vector3(0, 0, ahead), yaw);
            Launch(300);
            RunFor(0.3f);
            float closing = Car.rigid.Velocity.Z - other.rigid.Velocity.Z;
            other.Owner.DestroyNow();
            Assert.InRange(closing, -30, 30);
            Mend();
        }
    }

    [GameFact]
    public void AGlancingBlowAgainstARailCostsNeitherAWheelNorTheRace()
    {
        PhysicsProps.Block(new Vector3(5, 0.6f, 200), new Vector3(0.4f, 1.2f, 500));
        WithEveryCar(() =>
        {
            foreach (float angle in new[] { 6, 9, 12 })
            {
                Launch(150, new Vector3(2, 0, 0), angle);
                Assert.InRange(Most(() => Tilt, 1.5f, Gas), 0, 15);
                Assert.InRange(Car.speed, 125, 300);
                Assert.InRange(Scalar.TurnBetween(0, Car.Transform.Angles.Y), -12, 3);
            }

            Assert.False(Car.damage.repaired);
            Assert.Empty(Car.damage.clonedWheels);
        });
    }

    /// <summary>
    /// Degrees count from the bottom of an upright circle that touches the origin: 0 gives the
    /// origin, 90 gives (0, r, r) and 180 the top at (0, 2r, 0).
    /// </summary>
    private static Vector3 Arc(float degrees, float radius) =>
        new Vector3(0, 1 - Scalar.Cos(degrees), Scalar.Sin(degrees)) * radius;
}
