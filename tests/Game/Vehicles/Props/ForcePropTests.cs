/*
 * Checks the props that pay currency, throw cars back or push themselves when knocked. The cash
 * test calls DoAdd directly, while the others set bodies or cars moving and let the physics bring
 * about the contact. Effects are read from the currency totals, hit points, dents, velocities and
 * the count of boxes. Several tests also pin down what must not react: other currency types,
 * bodies without a racer and gentle knocks.
 */
using Hangtime.Tests.Game.Contacts;

namespace Hangtime.Tests.Game.Props;

public sealed class ForcePropTests : RacingGround
{
    [GameFact]
    public void CashPaysOnlyAPositiveAmountOfSoftOrHardCurrency()
    {
        (int soft, int hard) = (CurrencyManager.SoftEarned, CurrencyManager.HardEarned);
        // Only the last two cases may pay: a zero, a negative amount and the types other than Soft
        // and Hard add nothing, so the totals rise by 4 and 2.
        foreach ((CurrencyType type, int value) in new[]
        {
            (CurrencyType.Soft, 0), (CurrencyType.Hard, -5), (CurrencyType.Level, 9), (CurrencyType.Ad, 9),
            (CurrencyType.Soft, 4), (CurrencyType.Hard, 2),
        })
        {
            var cash = new AddCurrency { type = type, value = value };
            Spawn(cash);
            cash.DoAdd();
        }

        Assert.Equal((soft + 4, hard + 2), (CurrencyManager.SoftEarned, CurrencyManager.HardEarned));
    }

    [GameFact]
    public void ABumperThrowsBackTheRacerThatHitsItDentsItAndCostsItHitPoints()
    {
        PlayerControllerBase player = PlayerCar();
        var bumper = new AddForceCollisionContact
        {
            forceScale = 2,
            forceMode = ForceKind.Impulse,
            extraDamageDealer = new DamageDealer { damage = 7 },
        };
        // The damage dealer is both a field of the bumper and a component of the same object.
        new SceneObject("Bumper", new BoxCollider { Size = new Vector3(12, 3, 1) }, bumper, bumper.extraDamageDealer)
            .At(0, 1.5f, 18).Enter();
        int hp = StatsOf(player).hp;

        Launch(player.carController!, 20, Vector3.Zero, 0);
        // The car drives along positive Z, so a negative speed there means it was thrown back and
        // not merely stopped.
        RunUntil(() => player.carController!.rigid.Velocity.Z < -3, limit: 3);
        // The knock itself may cost a point or two on top.
        Assert.InRange(StatsOf(player).hp, hp - 10, hp - 7);
        Assert.False(player.carController!.damage.repaired);
    }

    [GameFact]
    public void ABumperDentsACarThatCreepsIntoItAsDeepAsTheBodyworkGoes()
    {
        CarController car = PlayerCar().carController!;
        var bumper = new AddForceCollisionContact { forceScale = 0.5f, forceMode = ForceKind.Impulse };
        new SceneObject("Bumper", new BoxCollider { Size = new Vector3(12, 3, 1) }, bumper).At(0, 1.5f, 4).Enter();

        // Even at a speed of 6 the dent must reach at least 80% of the maximum, so its depth does
        // not hang on a fast approach.
        Launch(car, 6, Vector3.Zero, 0);
        RunFor(3);
        Assert.InRange(DeepestDent(car), 0.8f * car.damage.maximumDamage, car.damage.maximumDamage + 0.001f);
    }

    [GameFact]
    public void ABumperLeavesBodiesWithoutARacerAlone()
    {
        // With so large a scale, a push given to the crate would show at once; instead it must end
        // slower than the 6 it came with.
        var bumper = new AddForceCollisionContact { forceScale = 50, forceMode = ForceKind.Impulse };
        new SceneObject("Bumper", new BoxCollider { Size = new Vector3(4, 4, 1) }, bumper).At(0, 2, 6).Enter();
        Body crate = new SceneObject("Crate", new BoxCollider(), new Body { Mass = 20 }).At(0, 0.6f, 3).Enter()
            .Require<Body>();
        crate.Velocity = new Vector3(0, 0, 6);
        RunFor(1);
        Assert.InRange(crate.Velocity.Length(), 0, 4);
    }

    [GameFact]
    public void AKnockedPropPushesItselfAlongTheBlowAndOnlyAHardKnockSetsItOffForThePlayer()
    {
        PlayerControllerBase player = PlayerCar(new Vector3(40, 0, 0));
        Lead(player);
        int boxes = (int)PlayerStatisticsId.BOXCOUNT;
        StatsOf(player).RegisterValue(boxes, 0);
        var push = new ContactAddForce { mode = ContactAddForce.Mode.TakeForce, force = 20000 };
        var relay = new CollisionFeedback();
        // The push does not listen for collisions itself; the relay calls it when a contact
        // begins.
        relay.OnBegin.Add(push.PushOnContact);

        // Both hang in the air, so that nothing but the knock touches the crate.
        Body crate = Floating(new SceneObject("Crate", new BoxCollider(), new Body { Mass = 10 },
            new BoxObject { explosionRadius = 0 }, push, relay, new SeftContactByPlayer { forceToExplosion = 50 }), 0);
        Body ram = Floating(new SceneObject("Ram", new BoxCollider(), new Body { Mass = 200 }), -1.5f);

        ram.Velocity = new Vector3(0, 0, 0.2f);
        RunFor(2);
        // The statistic was registered at 0, so a 0 here means that nothing was counted, whereas
        // -1 would mean that there was no entry.
        Assert.Equal(0f, StatsOf(player).GetValue(boxes, -1));

        (crate.Velocity, ram.Position, ram.Velocity) = (Vector3.Zero, crate.Position - new Vector3(0, 0, 3), new Vector3(0, 0, 15));
        // From 3 behind at a speed of 15, the ram needs at most 0.2 s to arrive, which leaves time
        // for the push.
        RunFor(0.4f);
        Assert.Equal(1f, StatsOf(player).GetValue(boxes, -1));
        // A ram of mass 200 at 15 could give a crate of mass 10 at most 2 * 200 / 210 * 15, about
        // 28.6, so 30 or more proves that the crate's own push was added.
        Assert.InRange(crate.Velocity.Z, 30, 80);
    }

    private static Body Floating(SceneObject thing, float z)
    {
        Body body = thing.At(0, 20, z).Enter().Require<Body>();
        body.UsesGravity = false;
        return body;
    }
}
