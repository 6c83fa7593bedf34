/*
 * Checks how transforms pass poses down the tree, how templates make copies, how the asset store
 * shares what it built, and that idle frames allocate nothing. Each test builds its own small
 * scene and shares no state with the others.
 */
namespace Hangtime.Tests.Engine;

public class TreeTests : GameTest
{
    [GameFact]
    public void AChildFollowsItsParentAndKeepsItsWorldPoseWhenItLeaves()
    {
        Transform child = new SceneObject("child").At(0, 0, 1).Transform;
        SceneObject parent = new SceneObject("parent").Holding(child.Owner).Enter();
        Near.Equal(new Vector3(0, 0, 1), child.Position);

        parent.At(10, 0, 0).Turned(yaw: 90).Scaled(2);
        // The child's offset of (0, 0, 1) is doubled by the scale and turned to point right by the
        // yaw, which gives (10 + 2, 0, 0).
        Near.Equal(new Vector3(12, 0, 0), child.Position);
        Near.Equal(new Vector3(1, 2, 3), child.PointToLocal(child.PointToWorld(new Vector3(1, 2, 3))));

        child.MoveUnder(null);
        parent.DestroyNow();
        Assert.True(child.Owner.InPlay);
        // With no parent left, local values are world values, so the old parent's turn and scale
        // must now be in the child's own.
        Near.Equal(new Vector3(12, 0, 0), child.LocalPosition);
        Near.Equal(Vector3.Right, child.Forward);
        Near.Equal(new Vector3(2), child.LocalScale);
    }

    [GameFact]
    public void ACopyHasItsPoseBeforeItIsCreatedAndItsOwnCallbacks()
    {
        List<Vector3> createdAt = [];
        var template = new Template<Probe>("Crate", () =>
            new SceneObject("", new Probe { Created = self => createdAt.Add(self.Transform.Position) }));
        Transform parent = Spawn().At(5, 0, 0).Turned(yaw: 45).Transform;

        Probe first = template.Copy(new Vector3(1, 2, 3), Quaternion.Identity, parent), second = template.Copy();

        // The parent is moved and turned, yet the copy is at the pose asked for when its callback
        // runs, so that pose counts in the world.
        Near.Equal(new Vector3(1, 2, 3), createdAt[0]);
        Assert.Equal((Vector3.Zero, "Crate"), (createdAt[1], second.Owner.Name));
        Assert.NotSame(first, second);
    }

    [GameFact]
    public void AnAssetThatIsStillHeldStaysTheSharedOne()
    {
        int builds = 0;
        Assets.Register("Things/one", () => new List<int> { builds++ });
        List<int> held = Assets.Require<List<int>>("Things/one");

        Assets.ReleaseUnused();
        GC.Collect();

        Assert.Same(held, Assert.Single(Assets.All<List<int>>("Things")));
        // Asking for a registered asset as another type gives null.
        Assert.Null(Assets.Get<string>("Things/one"));
        Assert.Equal(1, builds);
    }

    [GameFact]
    public void AnIdleFrameAllocatesNothing()
    {
        var busy = new Probe { Framed = _ => { }, Stepped = _ => { } };
        Spawn(busy, new Camera(), new ParticleEmitter(new Material("Smoke")) { PerSecond = 40 });
        busy.Run(Forever());
        busy.Transform.GlideTo(Vector3.One, 0.3f).Repeated(Tween.Forever, backAndForth: true);
        // A second of running first keeps the cost of warming up out of the measured frames.
        RunFor(1);

        Assert.Equal(0, BytesAllocatedIn(300));

        static IEnumerator<Wait> Forever()
        {
            // The loop goes through all three kinds of wait, so each is resumed again and again
            // while allocations are counted.
            while (true)
            {
                yield return Wait.Seconds(0.05f);
                yield return Wait.PhysicsStep;
                yield return Wait.EndOfFrame;
            }
        }
    }
}
