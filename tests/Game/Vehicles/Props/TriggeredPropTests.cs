/*
 * Checks props that act on a timer or when a car comes near: spawners, a group of held crates and
 * a breakable wall. The spawner tests let time pass and look at the copies, while the other two
 * launch a car and read the state of each crate or brick. Both also check the way back, with
 * crates freezing again once the car has left and the wall whole after being enabled anew.
 */
using Hangtime.Content.Props;
using Hangtime.Tests.Game.Contacts;

namespace Hangtime.Tests.Game.Props;

public sealed class TriggeredPropTests : RacingGround
{
    [GameFact]
    public void ALoopingSpawnerKeepsAboutOneCopyAliveAndANegativeBeatSpawnsNothing()
    {
        var template = new Template("Ball", () => new SceneObject("Ball", new Body { UsesGravity = false }));
        var looping = new ObjectSpawner { objectTemplate = template, spawnWhenEnabled = true };
        var idle = new ObjectSpawner { objectTemplate = template, spawnWhenEnabled = true, delayLoopSpawn = -1 };
        SceneObject loop = new SceneObject("Loop", looping).At(0, 50, 0).Enter(), none = Spawn(idle);

        List<int> alive = [];
        for (int i = 0; i < 8; i++)
        {
            RunFor(0.5f);
            alive.Add(loop.Transform.Children.Length);
        }

        // Two copies are allowed because the next may appear before the last has gone.
        Assert.All(alive, count => Assert.InRange(count, 1, 2));
        Assert.Equal(new Vector3(0, 50, 0), loop.Transform.Children[0].Position);
        Assert.Equal(0, none.Transform.Children.Length);
    }

    [GameFact]
    public void AKeepAliveSpawnerBringsItsOneObjectBackAfterItIsSwitchedOff()
    {
        var template = new Template("Flag", () => new SceneObject("Flag"));
        var keeper = new ObjectSpawner
        {
            mode = ObjectSpawner.SpawnMode.KeepAlive,
            isSpawnAlive = false,
            objectTemplate = template,
            spawnWhenEnabled = true,
            spawnDelay = 0.3f,
            delayAliveSpawn = 0,
        };
        Spawn(keeper);
        RunFrames(2);
        SceneObject flag = keeper.current!;
        flag.Active = false;
        // Outlasts the spawnDelay of 0.3 s. The same object must be switched on again, not
        // replaced by a new copy.
        RunFor(0.4f);
        Assert.Equal((true, flag), (flag.Active, keeper.current));
    }

    [GameFact]
    public void AHeldGroupFallsWhereItIsHitAndTheRestFreezeAgainOnceTheCarHasGone()
    {
        // Far enough apart that a crate knocked loose touches none of the others.
        SceneObject[] crates = [.. new[] { -5f, 0, 5 }.Select(x => new SceneObject("Crate", new BoxCollider { Size = new Vector3(1.3f) })
            .At(x, 0.7f, 12).Enter())];
        var group = new TriggerActiveMultiRigid { mass = 20, targets = [.. crates.Select(crate => crate.Transform)] };
        // The volume covers z from -10 to 30, so the car is inside it from the start and leaves
        // only when it is placed at -80.
        new SceneObject("Volume", new BoxCollider { Size = new Vector3(30, 10, 40), IsTrigger = true }, group).At(0, 5, 10).Enter();
        PlayerControllerBase player = PlayerCar();
        Launch(player.carController!, 22, new Vector3(-5, 0, 0), 0);
        RunFor(3);
        TriggerActiveMultiItem[] items = [.. group.multiItems!.Select(item => item!)];
        // The items follow the order of the targets, so the first is the crate at x = -5, in the
        // car's path.
        Assert.Equal([true, false, false], items.Select(item => item.isImpacted));
        Assert.All(items, item => Assert.False(item.isKinematic));

        player.carController!.rigid.Place(new Vector3(0, 0.5f, -80), Quaternion.Identity);
        RunFor(0.5f);
        // The crate that was hit stays loose; only the untouched ones are held again.
        Assert.Equal([false, true, true], items.Select(item => item.isKinematic));
        Assert.False(group.isImpacted);
    }

    [GameFact]
    public void AWallBurstsOnceAsACarComesAndIsWholeAgainWhenItIsEnabledAgain()
    {
        SceneObject root = Place(Breakables.Wall(new Pose(new Vector3(0, 0, 30), Quaternion.Identity), width: 8, rows: 2));
        var wall = root.GetBelow<BreakManager>()!;
        wall.autoHide = 0;
        PlayerControllerBase player = PlayerCar();
        Launch(player.carController!, 25, Vector3.Zero, 0);
        RunUntil(() => wall.breakObjs.All(piece => piece.isBreaking), limit: 3);
        Assert.False(wall.hideVitural!.Active);

        // The wall is already broken, so this second call must neither hide the bricks nor hold
        // them still again.
        wall.Break();
        RunFor(2);
        Assert.True(wall.breakObjs.Count(piece => piece.Transform.Position.Z > 31) >= 4, "the bricks should have been thrown on");
        Assert.All(wall.breakObjs, piece => Assert.True(piece.Owner.Active && !piece.rigid!.Kinematic));

        // Switching the component off and on is what resets the wall: the whole front returns and
        // the pieces are hidden and unbroken.
        wall.Enabled = false;
        wall.Enabled = true;
        Assert.True(wall.hideVitural.Active);
        Assert.All(wall.breakObjs, piece => Assert.False(piece.Owner.Active || piece.isBreaking));
    }
}
