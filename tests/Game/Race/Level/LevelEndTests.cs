/*
 * Follows a level from its opening to its end and past it: a result that counts once, a missing
 * layout, and what must stop when the play scene is unloaded. Most tests go through Start, which
 * chooses the level and runs until play begins; those that need an earlier moment, or expect no
 * play, call Init and Open themselves. The base class records the posted states in Posted, and
 * Ends filters them down to the closing ones.
 */
namespace Hangtime.Tests.Game.Race;

public sealed class LevelEndTests : LevelTest
{
    private static readonly (string, int)[] Missions = [("complete", 0), ("rank_1", 0)];

    [GameFact]
    public void AFinishCountsOnceEvenWhenCalledAgainOrAfterAGameOver()
    {
        // The totals live on the level object and carry over the restart, so the second round adds
        // its loss to the win of the first.
        StageLevel level = Authored(GameMode.Stunt, missions: Missions);
        Start(level);
        GameplayController.LevelFinish();
        GameplayController.LevelFinish();
        AwaitResult();
        GameplayController.LevelFinish();
        AwaitResult();
        // Ends drops repeated states, so it is the totals that would show a finish counted twice.
        Assert.Equal([GameState.WaitComplete, GameState.Complete], Ends);
        Assert.Equal((1, 0), (level.totalComplete, level.totalLose));

        Restart();
        // The first call decides the round: the finish that follows a failure must change neither
        // the states nor the totals.
        GameplayController.LevelFailed();
        GameplayController.LevelFinish();
        AwaitResult();
        Assert.Equal([GameState.WaitGameOver, GameState.GameOver], Ends);
        Assert.Equal((1, 1), (level.totalComplete, level.totalLose));
    }

    [GameFact]
    public void ALevelWithoutALayoutGoesBackToTheMenu()
    {
        // No layout is registered for this level, so play does not begin, and the test cannot use
        // Start, which waits for it.
        Fixtures.Stages.currentLevel = Fixtures.Level($"{GameMode.Jump}");
        GameStateManager.Init();
        Open();
        RunFor(1);

        Assert.Equal(GameState.Main, State);
        Assert.Contains("Cannot Found LevelMap on Scene", Logged(LogLevel.Error));
    }

    [GameFact]
    public void ALayoutInTheSceneServesWhenTheLevelHasNoneAndHearsTheMode()
    {
        Fixtures.Stages.currentLevel = Fixtures.Level($"{GameMode.Free}");
        List<string> ran = [];
        var modes = new GameplayModeChangeListener
        {
            actions =
            [
                new() { mode = GameMode.Free, DoAction = [() => ran.Add("free")], ElseAction = [() => ran.Add("not")] },
                new() { mode = GameMode.Pvp, DoAction = [() => ran.Add("race")], ElseAction = [() => ran.Add("else")] },
            ],
        };
        // The layout is loaded before the play scene, so that it is there when the level looks for
        // one. Its time-out of -1 turns off the game over by time.
        LoadScene(
            "Layout",
            scene => scene.Add(Layout(timeOut: -1, starts: 2).Tagged("Level").With(modes)),
            LoadMode.Additive);
        Open();
        RunUntil(() => State == GameState.Play, limit: 20);

        Assert.False(Level.timeOutGameOver);
        Assert.Equal(GameMode.Free, GameplayController.Mode);
        Assert.Equal(["free", "else"], ran);
    }

    [GameFact]
    public void SlowMotionEndsWithItsLevel()
    {
        Start(Authored(GameMode.Stunt, missions: Missions));
        bool done = false;
        GameplayController.DoTimeSlow(Curve.Linear((0, 0), (1, 1)), 0.2f, 1, () => done = true);
        // This request arrives while the first still runs. The first must nevertheless reach its
        // end, as done turning true shows later.
        GameplayController.DoTimeSlow(0.5f, 0.2f);

        // A second of game time, from a fifth of the speed back to all of it, is (ln 5) / 0.8 = 2.0 s of real time.
        RunFor(1.1f);
        Assert.False(done);
        // By the same sum the scale after 1.1 s is 0.2 * e^0.88, about 0.48.
        Assert.InRange(Clock.TimeScale, 0.4f, 0.8f);
        RunFor(1.0f);
        Assert.True(done);

        // A standstill still ends.
        GameplayController.DoTimeSlow(Curve.Linear((0, 0), (1, 0)), 0, 1, () => done = false);
        RunFor(1.1f);
        // This callback sets done back to false, so false here means that it ran, although game
        // time stood still.
        Assert.False(done);
        Clock.TimeScale = 1;

        // Thirty is far longer than the test goes on, so only the unloading can end this slowdown.
        GameplayController.DoTimeSlow(0.1f, 30);
        RunFor(1);
        Assert.True(GameplayController.DoTimeScale);
        World.Unload("Play");
        RunFor(0.5f);
        Assert.Equal((1f, false), (Clock.TimeScale, GameplayController.DoTimeScale));
    }

    [GameFact]
    public void TheStartControlWordReachesTheCarBeforePlay()
    {
        StageLevel level = Authored(GameMode.Pvp, missions: Missions);
        // Replaces the layout that Authored registered under the same id, and must come before
        // Start, which loads it. Gas and steering together make the word 3.
        Assets.Register(level.id, () => new Template(level.id, () =>
        {
            SceneObject layout = Layout(60, 6);
            layout.Get<LevelMap>()!.startCarControl = GameplayController.SettingToControlFlag(
                [CarControlSetting.Gas, CarControlSetting.Steering]);
            return layout;
        }));
        List<(float Word, GameState State)> words = [];
        Player.RegisterValueUpdateListener((int)PlayerStatisticsId.CONTROLID, word => words.Add((word, State)));
        Start(level);

        Assert.Equal([(0f, GameState.Init), (3f, GameState.Ready)], words);
        Assert.Equal(3, GameplayController.PlayerController!.controlSetting);
    }

    [GameFact]
    public void WhatIsDelayedInALevelIsDroppedWithIt()
    {
        Start(Authored(GameMode.Destroy, missions: Missions));
        int ran = 0;
        Assert.True(GameplayController.DelayInLevel(1, () => ran++));
        Assert.True(GameplayController.DelayInLevel(3, () => ran++));
        RunFor(1.5f);
        World.Unload("Play");
        // With the 1.5 s before the unload this passes the 3 s mark, so a delay that outlived its
        // level would have run by now.
        RunFor(3);

        Assert.Equal(1, ran);
        Assert.False(GameplayController.DelayInLevel(1, () => ran++));
    }

    [GameFact]
    public void SkippingTheIntroStartsTheCountdownAtOnce()
    {
        Fixtures.Stages.currentLevel = Authored(GameMode.Trial, missions: Missions);
        GameStateManager.Init();
        Open();
        RunUntil(() => State == GameState.Ready, limit: 10);
        // Start would run on into play, so the test stops at Ready and skips from there.
        RunFrames(2);
        GameplayController.SkipIntro();

        Assert.InRange(RunUntil(() => State == GameState.Play), 0, 0.1f);
        Assert.True(Level.isSkipIntro);
    }

    [GameFact]
    public void TheFirstPlayIsOfTheFirstTimeLevelWhateverIsChosen()
    {
        StageLevel first = Authored(GameMode.Jump, missions: Missions);
        DataManager.GameConfig!.FTUE_Level = first.id;
        // Start makes the race the current level, so the change to the jump level has to happen
        // after that.
        Start(Authored(GameMode.Pvp, missions: Missions));

        Assert.Equal((first, GameMode.Jump), (Fixtures.Stages.currentLevel, GameplayController.Mode));
    }

    [GameFact]
    public void TheAutoPlaySwitchHandsThePlayersCarToTheComputerAndBack()
    {
        var autoPlay = new Toggle();
        DebugMode.instance!.autoPlayToggle = autoPlay;
        Start(Authored(GameMode.Pvp, missions: Missions));
        PlayerInputController input = GameplayController.PlayerController!.Owner.Require<PlayerInputController>();

        List<bool> driven = [];
        // On is given twice, with a frame after each, to show that the computer keeps the car and
        // that the switch does not flip at every look.
        foreach (bool on in new[] { true, true, false })
        {
            autoPlay.IsOn = on;
            RunFrames();
            driven.Add(input.isActiveBot);
        }

        Assert.Equal([true, true, false], driven);
    }

    /// <summary>
    /// Relies on the order of GameState, where both waiting states and both results lie between
    /// WaitGameOver and Complete.
    /// </summary>
    private List<GameState> Ends =>
        [.. Posted.Select(post => post.State).Where(state => state is >= GameState.WaitGameOver and <= GameState.Complete).Distinct()];

    private void Restart()
    {
        World.Unload("Play");
        RunFor(0.5f);
        // Cleared before the new round, or Ends would still show the states of the last one.
        Posted.Clear();
        GameStateManager.Restart();
        Open();
        RunUntil(() => State == GameState.Play, limit: 20);
    }
}
