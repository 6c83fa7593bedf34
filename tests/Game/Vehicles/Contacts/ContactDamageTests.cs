/*
 * Checks what collisions cost in hit points, from real impacts, from forces fed straight to the
 * CarContact, and from rams under nitro. The cost is the impulse divided by 10000 and rounded up,
 * with shares of 0.2 or less free. The first check works this out itself from the car's collision
 * event and compares the sum with the racer's hit points.
 */
using Hangtime.Tests.Engine;

namespace Hangtime.Tests.Game.Contacts;

public sealed class ContactDamageTests : RacingGround
{
    [GameFact]
    public void AKnockCostsAHitPointForEachTenThousandNewtonSecondsTheRoadsToo()
    {
        PlayerControllerBase racer = PlayerCar();
        CarController car = racer.carController!;
        SceneObject wall = PhysicsProps.Block(new Vector3(0, 1, 30), new Vector3(6, 2, 1));
        int owed = 0;
        car.OnCarCollision += (_, contact) =>
        {
            float share = contact.Impulse.Length() / 10000;
            if (share > 0.2f)
                owed += (int)MathF.Ceiling(share);
        };

        // On its roof, so that the body and not the springs meets the road: a fall that dents nothing but costs.
        VehicleFacade.Transport(car, new Vector3(0, 8, -40), Quaternion.FromAngles(0, 0, 180));
        RunFor(3);
        Assert.InRange(owed, 2, 20);
        // The bill is paid but the car still counts as repaired, so hit points and dents are
        // separate results of a knock.
        Assert.Equal((100 - owed, true), (StatsOf(racer).hp, car.damage.repaired));

        VehicleFacade.Transport(car, new Vector3(0, 0.5f, 0), Quaternion.Identity);
        RunFor(1);
        // The handler keeps adding to owed, so the falls so far are subtracted to get the cost of
        // the wall alone.
        int landed = owed;
        Launch(car, 70, new Vector3(0, 0, 0), 0);
        RunFor(2);
        Assert.InRange(owed - landed, 2, 20);
        Assert.Equal(100 - owed, StatsOf(racer).hp);
        Assert.False(car.damage.repaired);
    }

    [GameFact]
    public void TheHubTurnsAForceIntoWholeHitPointsAndOnlyInPlay()
    {
        PlayerControllerBase racer = PlayerCar();
        CarContact hub = racer.contactController!;
        int hp = 100;
        // 2000 is a share of exactly 0.2 and free, 2001 is just over and costs 1, 25000 is 2.5 and
        // costs 3, and a negative force neither costs nor heals. The running total goes 100, 99,
        // 96, 96.
        foreach (var (force, cost) in new[] { (2000f, 0), (2001f, 1), (25000f, 3), (-5000f, 0) })
        {
            hub.TakeDamage(force);
            Assert.Equal(hp -= cost, StatsOf(racer).hp);
        }

        GameStateManager.Pause();
        hub.TakeDamage(50000);
        Assert.Equal(hp, StatsOf(racer).hp);
    }

    [GameFact]
    public void AFullBoostWrecksTheCarThatItRamsAndASoftOneOnlyKnocks()
    {
        PlayerControllerBase racer = PlayerCar();
        CarController car = racer.carController!;
        foreach (bool full in new[] { true, false })
        {
            // The second round is held 40 m to the side, clear of the first round's wreck.
            PlayerControllerBase rammed = Bot(new Vector3(full ? 0 : 40, 0, 25), yaw: 90);
            Launch(car, 90, new Vector3(full ? 0 : 40, 0, 0), 0);
            car.StopNOS();
            car.NoS = 100;
            if (full)
                car.ClickToActiveNOS();
            else
                car.ClickToActiveSoftNOS();

            RunUntil(() => rammed.statistics.hp < 100 || racer.statistics.hp < 100, limit: 3);
            RunFrames(2);
            if (full)
            {
                Assert.Equal((0, true, 100), (StatsOf(rammed).hp, rammed.damageProcess, StatsOf(racer).hp));
            }
            else
            {
                Assert.Equal(100, StatsOf(rammed).hp);
                // The racer came out of the full ram with 100, so this loss belongs to the soft
                // one alone.
                Assert.InRange(StatsOf(racer).hp, 1, 99);
            }
        }
    }
}
