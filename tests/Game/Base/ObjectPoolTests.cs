/*
 * Checks how a template's copies are pooled: how they are handed out, taken back, counted and
 * removed. Each test fills a pool, through an ObjectPool component or CreatePool, then spawns and
 * recycles copies and compares their identity, their liveness and the pool's counts. Most tests
 * share the _crate template, whose own object is scaled by three, while GivesItselfBack covers a
 * copy that recycles itself while it is being enabled.
 */
namespace Hangtime.Tests.Game;

public sealed class ObjectPoolTests : GameTest
{
    private readonly Template<Probe> _crate = new("Crate", () => new SceneObject("", new Probe()).Scaled(3));

    [GameFact]
    public void CopiesAreReusedFirstInFirstOutAndThePoolGrows()
    {
        Spawn(new ObjectPool { startupPools = [new() { template = _crate, size = 2 }] });
        List<Probe> idle = _crate.GetPooled();
        Transform parent = Spawn().At(10, 0, 0).Transform;

        // The pool holds two idle copies, so the third Spawn has to make a new one. The parent
        // stands at x = 10 and the offset is one up, which gives (10, 1, 0).
        Probe[] taken = [_crate.Spawn(), _crate.Spawn(), _crate.Spawn(parent, Vector3.Up)];

        Assert.Equal(idle, taken[..2]);
        Assert.All(taken, copy => Assert.True(copy.IsRunning));
        Assert.Equal(new Vector3(10, 1, 0), taken[2].Transform.Position);
        Assert.Equal(Vector3.One, taken[2].Transform.LocalScale);
        Assert.Equal((0, 3), (_crate.CountPooled(), _crate.CountSpawned()));

        // Recycling this copy first puts it at the head of the queue, with RecycleAll adding the
        // other two behind it, so the next Spawn has to return it.
        taken[2].Recycle();
        _crate.RecycleAll();

        Assert.Equal((3, 0), (_crate.CountPooled(), _crate.CountSpawned()));
        Assert.All(taken, copy => Assert.False(copy.IsRunning));
        Assert.Same(taken[2], _crate.Spawn());
    }

    [GameFact]
    public void ACopyGivenBackTwiceIsNeverHandedOutAgain()
    {
        _crate.CreatePool();
        Probe copy = _crate.Spawn();
        copy.Recycle();
        // The second return must not queue the copy again. It ends up dead, while the copy spawned
        // afterwards stays alive.
        copy.Recycle();

        Probe next = _crate.Spawn();
        RunFrames();

        Assert.Equal((false, true), (copy.IsAlive(), next.IsAlive()));
    }

    [GameFact]
    public void ACopyThatGivesItselfBackAsItWakesGoesBackToItsPool()
    {
        var flash = new Template<GivesItselfBack>("Flash", () => new SceneObject("", new GivesItselfBack()));
        flash.CreatePool(1);

        GivesItselfBack copy = flash.Spawn();
        RunFrames();

        Assert.Equal((true, 1, 0), (copy.IsAlive(), flash.CountPooled(), flash.CountSpawned()));
    }

    [GameFact]
    public void ClearingChildrenPoolsCopiesAndDestroysTheRest()
    {
        Transform slot = Spawn().Transform;
        // Spawned before the pool exists, so clearing the slot destroys it, whereas the copy
        // spawned after CreatePool goes back to the pool.
        Probe unpooled = _crate.Spawn(slot);
        _crate.CreatePool();
        Probe pooled = _crate.Spawn(slot);

        Assert.Empty(slot.ClearChild().GetChilds());
        RunFrames();

        Assert.False(unpooled.IsAlive());
        Assert.Equal([pooled], _crate.GetPooled());
    }

    [GameFact]
    public void RemovingByNameSparesOtherPoolsAndCopiesInUse()
    {
        _crate.CreatePool(3);
        new Template("Cone", () => new SceneObject("")).CreatePool(1);
        Probe inUse = _crate.Spawn();

        // The name matches as a part: "rat" is in "Crate" but not in "Cone". Three copies less the
        // one in use leaves the 2 that the log counts.
        ObjectPool.RemovePooledByName("rat");
        RunFor(0.1f);
        inUse.Recycle();

        Assert.Contains("--RemovePooledByName 'rat' realObj: 2   poolObj: 1", Logged(LogLevel.Info));
        Assert.Equal([inUse.Owner], ObjectPool.GetPooledByName("Crate"));
        Assert.Equal(1, ObjectPool.CountAllPooled());
    }

    private sealed class GivesItselfBack : Component
    {
        protected override void OnEnable() => Owner.Recycle();
    }
}
