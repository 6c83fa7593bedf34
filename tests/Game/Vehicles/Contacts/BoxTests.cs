/*
 * Checks how crates burst, spread their blast to others, and are counted in the racer's BOXCOUNT
 * statistic. The statistic is registered at 0 before any hit. The first and last checks drive a
 * car into crates; the middle one calls the contact hub directly.
 */
using Hangtime.Content.Props;

namespace Hangtime.Tests.Game.Contacts;

public sealed class BoxTests : RacingGround
{
    private static readonly int Boxes = (int)PlayerStatisticsId.BOXCOUNT;

    [GameFact]
    public void ACarThatHitsACrateBurstsItAndTheCratesAroundItInSlowMotionAndIsCountedOnceForEach()
    {
        PlayerControllerBase player = PlayerCar();
        StatsOf(player).RegisterValue(Boxes, 0);
        // The car comes down x = 0 and meets the middle crate; the blast must reach those 3 m to
        // either side. The crate at z = 80 must stay out of it, so the count ends at 3 and not 4.
        Body[] crates =
            [.. new[] { 0f, 3, -3 }.Select(x => Place(ContactProps.Box(new Vector3(x, 0.6f, 20))).Require<Body>())];
        Place(ContactProps.Box(new Vector3(0, 0.6f, 80)));

        Lead(player);
        Launch(player.carController!, 40, Vector3.Zero, 0);
        RunUntil(() => StatsOf(player).GetValue(Boxes, 0) > 0, limit: 2);
        RunFor(0.2f);
        Assert.InRange(Clock.TimeScale, 0.35f, 0.9f);

        RunFor(2.5f);
        Assert.Equal((3f, 1f), (StatsOf(player).GetValue(Boxes, 0), Clock.TimeScale));
        // Height plus speed, so a crate passes whether it is still high up or already low but
        // moving.
        Assert.All(crates, crate => Assert.InRange(crate.Transform.Position.Y + crate.Velocity.Length(), 1.5f, 100));
        Assert.InRange(StatsOf(player).hp, 90, 99);
    }

    [GameFact]
    public void CratesThatReachEachOtherBurstOnceEachWithoutEndAndAFarBlastHealsNothing()
    {
        PlayerControllerBase player = PlayerCar();
        StatsOf(player).RegisterValue(Boxes, 0);
        StatsOf(player).hp = 50;
        BoxObject[] crates =
        [
            .. new[] { 30f, 32 }.Select(z => new SceneObject("Crate", new BoxCollider(), new Body(), new BoxObject
            {
                damage = 1,
                explosionForce = 100,
            }).At(0, 0.5f, z).Enter().Require<BoxObject>()),
        ];

        // One hit on the first crate counts two, because its blast bursts the neighbour 2 m away.
        // Each hitTime drops only once, so the two do not set each other off again. The player, 30
        // m off, keeps exactly 50 hit points.
        player.contactController!.CarContactHit(null, crates[0]);
        Assert.Equal((2f, 50), (StatsOf(player).GetValue(Boxes, 0), StatsOf(player).hp));
        Assert.Equal([99998, 99998], crates.Select(crate => crate.hitTime));
    }

    [GameFact]
    public void ACrateThatATriggerHoldsCountsEvenWhenItRefusesTheCar()
    {
        PlayerControllerBase bot = Bot(Vector3.Zero);
        StatsOf(bot).RegisterValue(Boxes, 0);
        var crate = new BoxObject { explosionRadius = 0 };
        var volume = new BoxCollider { Size = new Vector3(4), IsTrigger = true };
        new SceneObject("Crate", volume, crate).At(0, 1, 10).Enter();
        Launch(bot.carController!, 30, Vector3.Zero, 0);
        RunFor(2);
        // The crate is counted although its hitTime reads 99999, not the 99998 of the crates that
        // burst in the chain.
        Assert.Equal((1f, 99999), (StatsOf(bot).GetValue(Boxes, 0), crate.hitTime));
    }
}
