/*
 * Checks what sets an explosion area off, what its blast pushes or dents, and how it slows the
 * game. Some tests call DoExplosion themselves, while the chain test lets a car hit the first
 * barrel and waits for the rest. Results come from OnExplosion callbacks, body velocities, the
 * car's damage and Clock.TimeScale, which has to return to 1.
 */
using Hangtime.Content.Props;
using Hangtime.Tests.Game.Contacts;

namespace Hangtime.Tests.Game.Props;

public sealed class ExplosionTests : RacingGround
{
    [GameFact]
    public void AnAreaFiresOnceSlowsTheGameAndEasesItBackEvenWithNothingInReach()
    {
        var area = new ExplosionArea { radius = 3, force = 100 };
        int fired = 0;
        area.OnExplosion.Add(() => fired++);
        new SceneObject("Charge", area).At(0, 300, 0).Enter();
        area.DoExplosion();
        area.DoExplosion();
        RunFrames(2);
        Assert.Equal(1, fired);
        Assert.InRange(Clock.TimeScale, 0.25f, 0.4f);

        RunFor(4);
        Assert.Equal(1f, Clock.TimeScale);
    }

    [GameFact]
    public void ABlastPushesOnlyTheFiveThingsFoundFirstAndDentsACar()
    {
        // Up in the air and apart, so that nothing but the blast moves them.
        Body[] crates = [.. Enumerable.Range(0, 6).Select(i => new SceneObject("Crate", new BoxCollider(), new Body { Mass = 10, UsesGravity = false })
            .At(Quaternion.FromAngles(0, i * 60, 0) * new Vector3(0, 0, 4) + new Vector3(0, 200, 0)).Enter().Require<Body>())];
        PlayerControllerBase player = PlayerCar(new Vector3(0, 0, 30));
        RunFor(0.5f);
        var area = new ExplosionArea { radius = 8, force = 4000 };
        new SceneObject("Charge", area).At(0, 200, 0).Enter();
        // The car stands 200 below the crates, out of the first blast's reach, and needs a charge
        // of its own.
        var near = new ExplosionArea { radius = 4, force = 40000 };
        new SceneObject("Car charge", near).At(0, 0.5f, 26).Enter();

        area.DoExplosion();
        near.DoExplosion();
        RunFor(1);
        Assert.Equal(5, crates.Count(crate => crate.Velocity.Length() > 1));
        Assert.False(player.carController!.damage.repaired);
    }

    [GameFact]
    public void ABarrelBesideACarDentsItAsDeepAsTheBodyworkGoes()
    {
        PlayerControllerBase player = PlayerCar();
        CarController car = player.carController!;
        Place(Explosives.Barrel(new Pose(new Vector3(2.5f, 0, 0), Quaternion.Identity)));
        World.Find<ExplosionArea>()!.DoExplosion();
        RunFor(2);

        // The barrel's force stands as the dent, capped at the hardest hit: the bodywork goes in to its limit.
        Assert.InRange(DeepestDent(car), car.damage.maximumDamage * 0.8f, car.damage.maximumDamage + 0.001f);
    }

    [GameFact]
    public void ABarrelThatACarHitsSetsOffTheBarrelsBesideItEachOnce()
    {
        Place(Explosives.Chain(new Pose(new Vector3(0, 0, 30), Quaternion.Identity), 4, new Vector3(3, 0, 0)));
        PlayerControllerBase player = PlayerCar();
        Lead(player);
        StatsOf(player).RegisterValue((int)PlayerStatisticsId.BOXCOUNT, 0);
        List<int> fired = [];
        ExplosionArea[] barrels = [.. World.FindAll<ExplosionArea>()];
        // Each barrel records its own index, so the sorted list equals 0 to 3 only if each fired
        // exactly once, in whatever order.
        foreach ((int i, ExplosionArea barrel) in barrels.Index())
            barrel.OnExplosion.Add(() => fired.Add(i));

        Launch(player.carController!, 15, Vector3.Zero, 0);
        RunUntil(() => fired.Count == 4, limit: 8);
        // Leaves time for a second firing to show, and for the slowed clock to ease back.
        RunFor(3);
        Assert.Equal([0, 1, 2, 3], fired.Order());
        Assert.Equal(1f, Clock.TimeScale);
    }
}
