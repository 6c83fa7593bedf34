/*
 * Checks the effect pools of FxManager and the small components around particles and weather. A
 * play takes an effect from its pool's stack, and FxPoolObject hands it back when its life ends or
 * its object is switched off. FxManager is reached through static calls, so each test spawns a
 * manager and runs a frame first to let the pools fill.
 */
namespace Hangtime.Tests.Game.Presentation.Effects;

public class PooledEffectTests : GameTest
{
    /// <summary>
    /// The emitter does not loop, and a delayDestroy of 1 sends the effect back after one second.
    /// </summary>
    private static Template Burst(string name) =>
        new(name, () => new SceneObject(name, new ParticleEmitter(new Material(name)) { Loops = false }, new FxPoolObject { delayDestroy = 1 }));

    private static FxManager Manager(int explosions = 2) => new()
    {
        explosionFx = new() { amount = explosions, template = Burst("Explosion") },
        collectMoneyFx = new() { amount = 1, template = Burst("Cash") },
    };

    [GameFact]
    public void ThreeExplosionsFromAPoolOfTwoGrowItAndAllComeBackToTheStack()
    {
        FxManager fx = Manager();
        Spawn(fx);
        RunFrames();

        // The third play finds the stack empty and has to make another effect.
        for (int i = 0; i < 3; i++)
            FxManager.PlayExplosionFx(new Vector3(i, 0, 0));
        Assert.Empty(fx.explosionFx.objects!);
        Assert.Equal(3, fx.Transform.Children.ToArray().Count(child => child.Owner is { Active: true, Name: "Explosion" }));

        // Just past the life of one second all three are back, so the pool keeps the one it added.
        RunFor(1.1f);
        Assert.Equal(3, fx.explosionFx.objects!.Count);
        Assert.All(fx.explosionFx.objects, spare => Assert.False(spare.Owner.Active));
    }

    [GameFact]
    public void AnAttachedEffectLivesInGameTimeAndKeepsItsLifeForLaterPlays()
    {
        FxManager fx = Manager(explosions: 1);
        Spawn(fx);
        SceneObject car = Spawn();
        RunFrames();
        Clock.TimeScale = 0.5f;

        FxManager.PlayExplosionFx(Vector3.One, car.Transform, liveTime: 3);
        FxPoolObject effect = car.Transform.Children[0].Owner.Require<FxPoolObject>();
        // Three game seconds at half speed take six real ones: still showing at 5.9, gone at 6.1.
        RunFor(5.9f);
        Assert.True(effect.Owner.Active);
        RunFor(0.2f);
        Assert.False(effect.Owner.Active);
        // On its return the effect leaves the car and goes back under the manager.
        Assert.Equal(fx.Transform, effect.tf.Parent);

        Clock.TimeScale = 1;
        // The pool of one plays the same effect again. No liveTime is given, so the 3 stored by
        // the last play stays instead of the template's 1.
        FxManager.PlayExplosionFx(Vector3.Zero);
        Assert.Equal(3, effect.delayDestroy);
    }

    [GameFact]
    public void PlaysReachOnlyThePoolNamedAndAPoolWithoutATemplateGivesNothing()
    {
        FxManager fx = Manager();
        Spawn(fx);
        RunFrames();

        // None plays nothing and Explosion draws on its own pool, so the single Cash effect must
        // still be on its stack.
        FxManager.PlayFx(FxManager.FxName.None, Vector3.Zero);
        FxManager.PlayFx(FxManager.FxName.Explosion, Vector3.Zero);
        Assert.Single(fx.collectMoneyFx.objects!);

        var player = new FxPlay { fxName = FxManager.FxName.Cash };
        Spawn(player).At(2, 3, 4);
        player.Play();
        Assert.Empty(fx.collectMoneyFx.objects!);
        Assert.Equal(new Vector3(2, 3, 4), fx.Transform.Children.ToArray().Single(child => child.Owner is { Active: true, Name: "Cash" }).Position);

        // Without a template DoPool still creates the stack but leaves it empty, and GetParticle
        // returns null.
        var empty = new FxManager.ParticlePool { amount = 2 };
        empty.DoPool(fx.Transform);
        Assert.Equal((0, null), (empty.objects!.Count, empty.GetParticle()));
    }

    [GameFact]
    public void AnEffectSwitchedOffEarlyGoesBackAndIsNotCutShortInItsNextPlay()
    {
        FxManager fx = Manager(explosions: 1);
        Spawn(fx);
        RunFrames();

        FxManager.PlayExplosionFx(Vector3.Zero);
        FxPoolObject effect = fx.Transform.Children[^1].Owner.Require<FxPoolObject>();
        RunFor(0.5f);
        // Switching the object off halfway through its life returns it at once, and only one time.
        effect.Owner.Active = false;
        Assert.Equal([effect], fx.explosionFx.objects);

        FxManager.PlayExplosionFx(Vector3.Zero);
        // The first play's timer would have run out 0.5 seconds into this play. Still being active
        // at 0.7 shows that the old timer no longer counts.
        RunFor(0.7f);
        Assert.True(effect.Owner.Active);
    }

    [GameFact]
    public void TheEmissionSwitchStopsAndRestartsASystemAndItsChildren()
    {
        var top = new ParticleEmitter(new Material("Smoke")) { PerSecond = 50 };
        var child = new ParticleEmitter(new Material("Smoke")) { PerSecond = 50 };
        var toggle = new ParticleEmissionSwitch();
        new SceneObject("Smoke", top, toggle).Holding(new SceneObject("Child", child)).Enter();
        RunFor(0.5f);
        int alive = top.Particles.Length;

        toggle.Switch(false);
        RunFrames();
        Assert.False(top.Emitting || child.Emitting);
        // Switching off stops new particles only; those already in the air live on, so some must
        // remain.
        Assert.InRange(top.Particles.Length, 1, alive);

        toggle.Switch(true);
        Assert.True(top.Emitting && child.Emitting && top.IsPlaying);
    }

    [GameFact]
    public void WeatherShowsOneEffectPickedByIndexModuloTheList()
    {
        SceneObject[] weathers = [Spawn(), Spawn(), Spawn()];
        var weather = new WeatherFX { effectList = [.. weathers] };
        Spawn(weather);
        RunFrames();
        Assert.Single(weathers, each => each.Active);

        // 5 modulo 3 is 2, so the third effect shows.
        weather.Set(5);
        Assert.Equal([false, false, true], weathers.Select(each => each.Active));
        // An empty list must be skipped before the modulo, which would otherwise divide by zero.
        new WeatherFX().Set(1);
    }
}
