namespace Hangtime.Tests.Game;

public sealed class GameStateTests : GameTest
{
    private readonly List<string> _heard = [];

    public GameStateTests() =>
        GameStateManager.OnGameStateChanged += (current, last, data) => _heard.Add($"{last}>{current} {data}");

    [GameFact]
    public void OnlyRealChangesAreAnnounced()
    {
        Spawn(new GameStateManager());

        GameStateManager.Main(force: true, "a");
        GameStateManager.Main(force: false, "b");
        GameStateManager.Main(force: true, "c");
        GameStateManager.Pause();
        GameStateManager.Revice(isCheckpoint: true);
        GameStateManager.Revice(isCheckpoint: false);

        Assert.Equal(
            [
                "None>Main a", "Main>None b", "None>Main c", "Main>Pause c", "Pause>ReviceCheckPoint ",
                "ReviceCheckPoint>ReviceContinue ",
            ],
            _heard);
        Assert.Contains("StateChanged: Main --> Pause", Logged(LogLevel.Info));
    }

    [GameFact]
    public void APostFromASubscriberNestsAndTheRestStillHearTheOuterChange()
    {
        var manager = new GameStateManager();
        Spawn(manager, new GameStateListener { state = GameState.Ready, onStateChanged = { manager.SetPlay } });
        List<GameState> later = [];
        GameStateManager.OnGameStateChanged += (current, _, _) => later.Add(current);

        GameStateManager.Ready();

        Assert.Equal([GameState.Play, GameState.Ready], later);
        Assert.Equal((GameState.Play, GameState.Ready), (GameStateManager.CurrentState, GameStateManager.Last));
    }

    [GameFact]
    public void TheFirstManagerOutlivesScenesAndRivalsAndPostsNeedOne()
    {
        SceneObject first = Spawn(new GameStateManager());
        GameStateManager.Shop();
        var rival = new SceneObject("Rival", new GameStateManager());
        LoadScene("Next", scene => scene.Add(rival));
        Assert.False(rival.IsAlive());
        Assert.Equal(GameState.Shop, GameStateManager.CurrentState);

        first.DestroyNow();
        GameStateManager.Pause();

        Assert.Equal(GameState.None, GameStateManager.CurrentState);
        Assert.Contains("Base/GameStateManager", Record.Exception(() => GameStateManager.Play())?.Message);
        Assert.Single(_heard);
    }

    [GameTheory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void AListenerHearsItsStateUntilItIsDestroyed(bool whileDisabled, int expected)
    {
        int runs = 0;
        Spawn(new GameStateManager());
        SceneObject listener = Spawn(new GameStateListener
        {
            state = GameState.Main,
            listenWhileDisabled = whileDisabled,
            onStateChanged = { () => runs++ },
        });

        GameStateManager.Main(force: true);
        listener.Active = false;
        GameStateManager.Main(force: true);
        listener.DestroyNow();
        GameStateManager.Main(force: true);

        Assert.Equal(expected, runs);
    }

    [GameFact]
    public void OfSeveralEntriesForAStateOnlyTheFirstRuns()
    {
        int first = 0, second = 0;
        Spawn(new GameStateManager());
        SceneObject listeners = Spawn(new GameStateListeners
        {
            actionWhenEnabled = true,
            events =
            [
                new() { state = GameState.Play, action = { () => first++ } },
                new() { state = GameState.Play, action = { () => second++ } },
            ],
        });

        listeners.Active = false;
        GameStateManager.Play();
        listeners.Active = true;

        Assert.Equal((2, 0), (first, second));
    }
}
