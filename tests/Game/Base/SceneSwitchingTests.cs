/*
 * Checks how scenes are loaded beside the base scene "Test", swapped, unloaded and driven by game
 * states. The constructor registers two empty scenes and one whose builder throws, then spawns the
 * SceneHelper. Swap performs one load and returns its reports in order, and Scenes lists the
 * loaded names for comparison.
 */
namespace Hangtime.Tests.Game;

public sealed class SceneSwitchingTests : GameTest
{
    public SceneSwitchingTests()
    {
        World.Register("Yard", _ => { });
        World.Register("Course", _ => { });
        World.Register("Broken", _ => throw new InvalidOperationException());
        Spawn(new SceneHelper());
    }

    private static string Scenes =>
        string.Join(' ', World.Scenes.Where(scene => scene.IsLoaded).Select(scene => scene.Name));

    [GameFact]
    public void TheSecondSceneIsReplacedAndMadeActive()
    {
        Assert.Equal(["True", "completed"], Swap("Yard"));
        Assert.Equal(["True", "completed"], Swap("Course"));
        // The second swap must take out Yard but leave Test, so one extra scene at most is loaded.
        // Unloading it makes Test active again.
        Assert.Equal(("Test Course", "Course", true), (Scenes, World.ActiveScene.Name, SceneHelper.isLoaded));

        SceneHelper.Unload(1);
        RunFor(1);
        Assert.Equal(("Test", "Test", false), (Scenes, World.ActiveScene.Name, SceneHelper.isLoaded));
    }

    [GameTheory]
    [InlineData("Unknown", 0)]
    [InlineData("Broken", 1)]
    public void ASceneThatCannotBeBuiltIsAFailedLoad(string name, int exceptions)
    {
        Swap("Yard");

        Assert.Equal(["False"], Swap(name));
        // An unregistered name fails without an exception, while a throwing builder leaves exactly
        // one. The swap that follows shows that a failed load does not block later ones.
        Assert.Equal(exceptions, TakeExceptions().Count);
        Assert.Equal(["True", "completed"], Swap("Yard"));
    }

    [GameFact]
    public void TheSplashKeepsItsTimeBeforeTheSceneIsMadeActive()
    {
        RunFor(0.4f);
        Spawn(new SplashScreen { loadMode = LoadMode.Additive, loadSceneName = "Yard" });

        // The 2.5 s run from here, although the game has already played for 0.4 s.
        Assert.Equal(2.5f, RunUntil(() => World.ActiveScene.Name == "Yard"), 0.02f);
    }

    [GameFact]
    public void StatesSwapTheScenesAndARepeatedRestartIsDropped()
    {
        Spawn(new GameStateManager());
        var swapper = new LoadScene { showRoomName = "Yard", gameplayScene = "Course" };
        Spawn(swapper);
        string After(params GameState[] states)
        {
            Array.ForEach(states, state => GameStateManager.CurrentState = state);
            RunFrames(10);
            return Scenes;
        }

        Assert.Equal("Test Course", After(GameState.Restart));
        Assert.Equal("Test Yard", After(GameState.Main));
        Assert.Equal("Test Course", After(GameState.Init));
        // All three states are set before any frame runs, so the second Restart comes while the
        // first is still under way. The log below must count three loads of Course: the first
        // Restart, Init and one of these two.
        Assert.Equal("Test Course", After(GameState.Restart, GameState.Play, GameState.Restart));
        Assert.Equal(3, Logged(LogLevel.Info).Count(line => line == "OnSceneLoaded: Course"));

        // Gone, it swaps nothing more.
        swapper.Owner.Destroy();
        RunFrames();
        Assert.Equal("Test Course", After(GameState.Init));
    }

    /// <summary>
    /// Returns the reports in the order they came: the callback's result, then "completed" if the
    /// load succeeded, so a failure gives just "False". The handler is removed again so that a
    /// later load does not write into this list.
    /// </summary>
    private List<string> Swap(string name)
    {
        List<string> reports = [];
        void Completed() => reports.Add("completed");
        SceneHelper.OnLoadSceneCompleted += Completed;
        SceneHelper.LoadScene(name, succeeded => reports.Add($"{succeeded}"));
        RunFor(1);
        SceneHelper.OnLoadSceneCompleted -= Completed;
        return reports;
    }
}
