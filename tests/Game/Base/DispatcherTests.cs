using Base.Observer;

namespace Hangtime.Tests.Game;

public sealed class DispatcherTests : GameTest
{
    private readonly List<string> _ran = [];

    [GameFact]
    public void WorkFromAnyThreadRunsInOrderOnTheMainOne()
    {
        Assert.True(MainThreadDispatcher.IsExist);
        OnWorker(() =>
        {
            MainThreadDispatcher.Enqueue(() => MainThreadDispatcher.Enqueue(() => _ran.Add("nested")));
            MainThreadDispatcher.Enqueue(TwoSteps());
            MainThreadDispatcher.Enqueue(() => _ran.Add($"main {GameLoop.IsOnMainThread}"));
        });
        Assert.Empty(_ran);

        RunFrames();
        Assert.Equal(["first step", "main True", "nested"], _ran);
        RunFrames();
        Assert.Equal("second step", _ran[^1]);
    }

    [GameFact]
    public void FailingWorkDelaysTheRestByAFrame()
    {
        MainThreadDispatcher.Enqueue(() => throw new InvalidOperationException());
        MainThreadDispatcher.Enqueue(() => _ran.Add("rest"));

        RunFrames();
        Assert.Single(TakeExceptions());
        Assert.Empty(_ran);
        RunFrames();
        Assert.Single(_ran);
    }

    [GameFact]
    public void AWorkerNeverMakesTheQueue()
    {
        Exception? failure = null;

        OnWorker(() => failure = Record.Exception(() => MainThreadDispatcher.Enqueue(() => { })));

        Assert.IsType<InvalidOperationException>(failure);
        Assert.Null(World.Find<MainThreadDispatcher>());
    }

    [GameFact]
    public void TheHubCallsEarlyThenNormalThenLateUntilItIsDestroyed()
    {
        Component user = Spawn().Add<Probe>();
        Action<object?> twice = param => _ran.Add($"normal {param}");
        user.RegisterListener(7, _ => _ran.Add("late"), DispatcherType.Late);
        user.RegisterListener(7, twice);
        user.RegisterListener(7, twice);
        user.RegisterListener(7, _ => _ran.Add("early"), DispatcherType.Early);
        user.RegisterListener(8, _ => _ran.Add("other"));
        LoadScene("Next", _ => { });

        user.PostEvent(7, "a");
        user.RemoveListener(7, twice);
        user.PostEvent(7, "b");
        EventDispatcher.Instance!.Owner.DestroyNow();
        user.PostEvent(7, "c");

        Assert.Equal(["early", "normal a", "normal a", "late", "early", "normal b", "late"], _ran);
        Assert.Null(World.Find<EventDispatcher>());
    }

    [GameFact]
    public void EachKindOfSingletonDealsWithASpareInItsOwnWay()
    {
        SceneObject first = Spawn(new Simple(), new Persistent());
        EventDispatcher? hub = EventDispatcher.Instance;
        SceneObject spare = Spawn(new Simple(), new Persistent()), spareHub = Spawn(new EventDispatcher());
        RunFrames();

        Assert.Same(Simple.Instance, Assert.Single(spare.Components));
        Assert.Same(first, Persistent.Instance?.Owner);
        Assert.False(spareHub.IsAlive());

        LoadScene("Next", _ => { });

        Assert.Same(hub, EventDispatcher.Instance);
        Assert.True(Simple.Instance.IsAlive());
        Assert.Null(Persistent.Instance);
    }

    private static void OnWorker(ThreadStart work)
    {
        var worker = new Thread(work);
        worker.Start();
        worker.Join();
    }

    private IEnumerator<Wait> TwoSteps()
    {
        _ran.Add("first step");
        yield return Wait.NextFrame;
        _ran.Add("second step");
    }

    private sealed class Simple : SimpleSingleton<Simple>;

    private sealed class Persistent : PersistentLazySingleton<Persistent>;
}
