/*
 * Plays a short level of each tested mode and checks how it is decided, how many stars it earns
 * and which time it keeps. The tests do not drive: they write places, laps, speeds and counts into
 * the car's statistics, and those writes make the mode decide at once, without a frame in between.
 * Values that a decision reads must therefore be set before the one that triggers it. Play holds
 * these sequences by mode, and AwaitResult passes the pause before the final state.
 */
namespace Hangtime.Tests.Game.Race;

public sealed class ModeTests : LevelTest
{
    public enum Outcome
    {
        Win,
        Loss,
        TimeOut,
    }

    /// <summary>
    /// In a race the rank targets are places counted from 0, so second place, order 1, misses
    /// rank_1 but meets the other two and earns 2 stars. The fillers add none.
    /// </summary>
    private static readonly (string, int)[] RaceMissions =
        [("complete", 0), ("rank_1", 0), ("rank_2", 1), ("rank_3", 2), ("filler_a", 0), ("filler_b", 0)];

    /// <summary>
    /// In Destroy and Jump the targets are counts to reach: 12 meets all three, 7 only the 6 and
    /// the 3, and 2 or 1 none.
    /// </summary>
    private static readonly (string, int)[] RankMissions = [("complete", 0), ("rank_1", 10), ("rank_2", 6), ("rank_3", 3)];

    [GameTheory]
    [InlineData(GameMode.Pvp, Outcome.Win, 2)]
    [InlineData(GameMode.Pvp, Outcome.Loss, 0)]
    [InlineData(GameMode.Pvp, Outcome.TimeOut, 0)]
    [InlineData(GameMode.Time, Outcome.Win, 1)]
    [InlineData(GameMode.Time, Outcome.TimeOut, 0)]
    [InlineData(GameMode.Trial, Outcome.Win, 1)]
    [InlineData(GameMode.Destroy, Outcome.Win, 3)]
    [InlineData(GameMode.Destroy, Outcome.Loss, 0)]
    [InlineData(GameMode.Destroy, Outcome.TimeOut, 0)]
    [InlineData(GameMode.Jump, Outcome.Win, 2)]
    [InlineData(GameMode.Jump, Outcome.Loss, 0)]
    [InlineData(GameMode.Stunt, Outcome.Win, 0)]
    [InlineData(GameMode.Stunt, Outcome.Loss, 0)]
    [InlineData(GameMode.Megaramp, Outcome.TimeOut, 0)]
    [InlineData(GameMode.Free, Outcome.Win, 0)]
    public void EachModeIsWonLostOrTimedOut(GameMode mode, Outcome outcome, int stars)
    {
        (string, int)[] missions = mode == GameMode.Pvp ? RaceMissions : RankMissions;
        // A time-out of 2 s is over within the 2.2 s run below, while 60 s leaves the other
        // outcomes to Play.
        Start(Authored(mode, timeOut: outcome == Outcome.TimeOut ? 2 : 60, missions: missions));

        if (outcome == Outcome.TimeOut)
            RunFor(2.2f);
        else
            Play(mode, outcome == Outcome.Win);

        GameState waiting = outcome == Outcome.Win ? GameState.WaitComplete : GameState.WaitGameOver;
        Assert.Equal(waiting, State);
        AwaitResult();
        Assert.Equal(outcome == Outcome.Win ? GameState.Complete : GameState.GameOver, State);
        Assert.Equal(stars, GameplayController.modeData.GetStar());
        Assert.NotNull(RacingManager.vehicleStatisticsResult);
    }

    [GameFact]
    public void ARaceFinishedFourthIsLostAndThirdIsWon()
    {
        Start(Authored(GameMode.Pvp, missions: RaceMissions));
        // Places count from 0, so 3 is fourth. It is set before the lap, because completing the
        // lap decides the race.
        Car.order = 3;
        Car.lap = 1;
        Assert.Equal(GameState.WaitGameOver, State);
        AwaitResult();
        Assert.Equal((GameState.GameOver, true), Posted[^1]);
    }

    [GameFact]
    public void AChangeOfPlaceAloneDecidesNoRace()
    {
        Start(Authored(GameMode.Pvp, missions: RaceMissions));
        // Even the lead, place 0, wins nothing before the lap is done. The last value, 2, is third
        // place, which the lap then turns into a win.
        foreach (int place in new[] { 3, 0, 5, 2 })
            Car.order = place;
        RunFrames(5);
        Assert.Equal(GameState.Play, State);

        Car.lap = 1;
        Assert.Equal(GameState.WaitComplete, State);
    }

    [GameFact]
    public void TooFewBoxesAtRestAskForAnotherRoundInsteadOfFinishing()
    {
        Start(Authored(GameMode.Destroy, missions: RankMissions));
        int asked = 0;
        Car.RegisterListener((int)PlayerStatisticsId.TELEPORTCOUNT, _ => asked++);
        // Seven boxes meet two of the ranks but not the 10 of the first, so the level goes on.
        Car.PostValue((int)PlayerStatisticsId.BOXCOUNT, 7, false);
        GameplayController.StopResultCheck = true;
        // Writing the speed runs the check, so the flag above must be set first. A speed of 1
        // already counts as rest.
        Car.speed = 1;

        Assert.Equal((GameState.Play, false), (State, GameplayController.StopResultCheck));
        Assert.NotEqual(0, asked);
        Assert.Equal(1, GameplayController.modeData.targets[^1].currentTarget);
    }

    [GameFact]
    public void ATimeLevelFinishesOnlyAtRestOnTheFinishGroundAndKeepsTheTimeOfTheLastLap()
    {
        Start(Authored(GameMode.Time, missions: [("complete", 0), ("rank_1", 42), ("rank_2", 48), ("rank_3", 55)]));
        // The car stands on the finish ground from the start, so it is the missing lap that keeps
        // the level open here.
        Car.speed = 0;
        Assert.Equal(GameState.Play, State);

        Car.raceTime = 41;
        Car.lap = 1;
        Car.raceTime = 44;
        Car.speed = 20;
        Assert.Equal(GameState.Play, State);

        Car.speed = 3;
        // The lap was completed at 41 and the car came to rest at 44; the time at the lap is the
        // one kept.
        Assert.Equal((GameState.WaitComplete, 41f), (State, Car.raceTime));
    }

    [GameTheory]
    [InlineData(GameMode.Trial, 9.5f, GameState.WaitComplete)]
    [InlineData(GameMode.Trial, 10.5f, GameState.WaitGameOver)]
    [InlineData(GameMode.Time, 10.5f, GameState.WaitGameOver)]
    public void ARunAgainstTheClockHomeAfterItsSlowestRankIsLostAndKeepsTheTimeItDrove(
        GameMode mode, float time, GameState ended)
    {
        // The slowest rank is the 10 of rank_2, placed in the middle so that taking the last or
        // the first target as the limit would fail.
        Start(Authored(mode, missions: [("complete", 0), ("rank_1", 4), ("rank_2", 10), ("rank_3", 7)]));
        Car.raceTime = time;
        GameplayController.LevelFinish();
        Assert.Equal((ended, time), (State, Car.raceTime));
    }

    [GameTheory]
    [InlineData(true, 8f)]
    [InlineData(false, GameplayController.GameOverTime)]
    public void ATimeLevelLostOnPlaceAtTheLineKeepsItsTimeButOneLostOnTheClockDoesNot(bool crossed, float kept)
    {
        // A time of 8 is within the slowest rank of 10, so at the line only the place, fifth, can
        // lose the level. A time-out of 0 leaves the limit to the settings.
        Start(Authored(GameMode.Time, timeOut: crossed ? 0 : 1, missions: RankMissions));
        (Car.raceTime, Car.order) = (8, 4);
        if (crossed)
            GameplayController.LevelFinish();
        else
            RunFor(1.2f);
        Assert.Equal((GameState.WaitGameOver, kept), (State, Car.raceTime));
    }

    [GameFact]
    public void TheTimeOutStandsStillWhileTheRepairPopupShows()
    {
        Spawn(new PopupCrashedUp());
        Start(Authored(GameMode.Stunt, timeOut: 3, missions: RankMissions));
        PopupCrashedUp.Show(GameplayController.PlayerController!, 10, true, "in_game", null);
        float left = Car.timeOut;
        // Longer than the whole time-out of 3 s, so a clock that ran on behind the popup would
        // have ended the level.
        RunFor(4);
        Assert.Equal((GameState.Play, left), (State, Car.timeOut));

        PopupCrashedUp.instance!.Hide();
        RunFor(3.2f);
        Assert.Equal(GameState.WaitGameOver, State);
    }

    [GameFact]
    public void ALevelInPlayAllocatesNothing()
    {
        Start(Authored(GameMode.Time, timeOut: 60, missions: RankMissions));
        // Writes a speed in every frame, so that the work which follows a change of speed is part
        // of the measurement.
        Spawn(new Probe { Framed = _ => Car.speed = 30 });

        // Let go at the start, the car settles on its springs, and its first touches fill the physics' pools.
        RunFor(3);
        Assert.Equal(0, BytesAllocatedIn(120));
        Assert.Equal(GameState.Play, State);
        // Shows that the countdown from 60 ran during the measurement, so the zero does not come
        // from an idle level.
        Assert.InRange(Car.timeOut, 50, 59);
    }

    private static void Play(GameMode mode, bool win)
    {
        switch (mode)
        {
            case GameMode.Pvp:
                Car.order = win ? 1 : 4;
                Car.lap = 1;
                break;
            // These modes ignore win, as the cases above send them here only to be won. The lap
            // comes first, since rest without it finishes nothing.
            case GameMode.Time or GameMode.Trial:
                Car.lap = 1;
                Car.speed = 0;
                break;
            case GameMode.Destroy:
                Car.PostValue((int)PlayerStatisticsId.BOXCOUNT, win ? 12 : 2, false);
                if (win)
                {
                    // Without this flag the speed below would not set off the count of the boxes.
                    GameplayController.StopResultCheck = true;
                    Car.speed = 0;
                }
                else
                {
                    OutOfTeleports();
                }

                break;
            case GameMode.Jump:
                Car.PostValue((int)PlayerStatisticsId.MISSIONVALUE, win ? 7 : 1, false);
                if (win)
                {
                    GameplayController.StopResultCheck = true;
                    Car.speed = 2;
                }
                else
                {
                    OutOfTeleports();
                }

                break;
            default:
                if (win)
                    GameplayController.LevelFinish();
                else
                    OutOfTeleports();
                break;
        }
    }

    /// <summary>
    /// Ends the level through its last teleport. The loss is posted within the call, as the tests
    /// read the state without running a frame.
    /// </summary>
    private static void OutOfTeleports()
    {
        Car.speed = 0;
        Car.teleportCount = 1;
        GameplayController.PlayerController!.CheckAndTeleport(0, false);
    }
}
