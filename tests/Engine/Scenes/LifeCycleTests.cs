/*
 * Checks the order in which objects, scenes and the game loop make their callbacks, and what is
 * left alive afterwards. Probes made by Named, or given Note directly, add each callback to the
 * shared _calls list as a name and a word. A test then lets frames run and compares the whole
 * list, so an extra, missing or misplaced call fails it.
 */
namespace Hangtime.Tests.Engine;

public class LifeCycleTests : GameTest
{
    private readonly List<string> _calls = [];

    [GameFact]
    public void ASceneIsCreatedWholeBeforeAnythingStartsAndHiddenChildrenStillStart()
    {
        LoadScene("Panels", scene => scene.Add(
            new SceneObject("a", new Probe { Heard = Note("a"), Started = self => self.Owner.Active = false })
                .Holding(Named("b"), Named("never").Inactive()),
            Named("c")));

        // When a starts, it switches off its own object, which disables b before b has started.
        // The list shows that b starts all the same, while the child that was inactive from the
        // beginning hears nothing.
        Assert.Equal(
            "a create, a enable, b create, b enable, c create, c enable, "
            + "a start, a disable, b disable, b start, c start",
            string.Join(", ", _calls));
    }

    [GameFact]
    public void ACopyThatDoomsItselfNeverStartsAndIsGoneAtTheEndOfTheFrame()
    {
        var spare = new Probe { Heard = Note("spare"), Created = self => self.Owner.Destroy() };
        SceneObject owner = Spawn(spare);
        // Destroy only dooms the object: it is still alive here, and goes when the frame ends.
        Assert.True(owner.IsAlive());

        RunFrames();

        Assert.Equal(["spare create", "spare enable", "spare disable", "spare destroy"], _calls);
        Assert.False(owner.IsAlive() || spare.IsAlive() || owner.Transform.IsAlive());
        Assert.Empty(World.ActiveScene.Roots);
    }

    [GameFact]
    public void AFailingCallbackIsLoggedAndTheFrameGoesOn()
    {
        int frames = 0;
        Spawn(new Probe { Framed = _ => throw new InvalidOperationException("boom") });
        Spawn(new Probe { Framed = _ => frames++ });

        RunFrames(2);

        Assert.Equal(2, frames);
        // One exception for each of the two frames shows that the probe is still called after it
        // has thrown.
        Assert.Equal(2, TakeExceptions().Count(text => text.Contains("boom")));
    }

    [GameTheory]
    [InlineData(LoadMode.Single, false)]
    [InlineData(LoadMode.Additive, true)]
    public void OnlyKeptObjectsOutliveASingleLoad(LoadMode mode, bool plainSurvives)
    {
        SceneObject plain = Spawn(), kept = Spawn();
        kept.KeepAcrossScenes();

        LoadScene("Next", _ => { }, mode);

        Assert.True(kept.InPlay);
        Assert.Equal(plainSurvives, plain.IsAlive());
        // An additive load leaves the active scene as it was, so the name stays Test.
        Assert.Equal(plainSurvives ? "Test" : "Next", World.ActiveScene.Name);
    }

    [GameFact]
    public void AHeldLoadWaitsUnopenedAndChangesKeepTheirOrder()
    {
        World.Register("Held", scene => scene.Add(Named("held")));
        SceneChange load = World.Load("Held", LoadMode.Additive)!;
        load.HoldBack = true;
        SceneChange unload = World.Unload("Held")!;
        RunFrames(5);
        // The unload was asked for second, so it has to wait behind the held load, and nothing in
        // the new scene has been created yet.
        Assert.Equal((SceneChange.Built, false, 0), (load.Progress, unload.IsDone, _calls.Count));

        load.HoldBack = false;
        RunUntil(() => unload.IsDone);

        Assert.Equal(["held create", "held enable", "held start", "held disable", "held destroy"], _calls);
        Assert.Single(World.Scenes);
    }

    [GameFact]
    public void ASceneThatCannotBeBuiltFailsAndLeavesTheOldOneStanding()
    {
        World.Register("Broken", _ => throw new InvalidOperationException());
        SceneChange load = World.Load("Broken")!;

        RunUntil(() => load.IsDone);

        Assert.True(load.Failed);
        Assert.Single(TakeExceptions());
        Assert.Equal("Test", Assert.Single(World.Scenes).Name);
        Assert.Null(World.Load("Unknown"));
    }

    [GameFact]
    public void PausingStopsFramesAndQuittingIsHeardBeforeTeardown()
    {
        Named("app").Enter();
        RunFrames();
        // Clearing the list drops the calls from entering and starting, so that the comparison
        // begins at the pause.
        _calls.Clear();
        int frame = Clock.Frame;

        GameLoop.SetPaused(true);
        RunFrames(3);
        GameLoop.SetPaused(false);
        GameLoop.Quit();

        // The three frames run during the pause must not move the frame count.
        Assert.Equal(frame, Clock.Frame);
        Assert.Equal(["app pause", "app resume", "app quit", "app disable", "app destroy"], _calls);
    }

    private Action<string> Note(string name) => call => _calls.Add($"{name} {call}");

    private SceneObject Named(string name) => new(name, new Probe { Heard = Note(name) });
}
