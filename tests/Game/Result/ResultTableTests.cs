/*
 * Checks the table on the result screen: which rows it shows, which rank the player gets and what
 * the level keeps as its record in each game mode. A test sets the mode, hands racers to End,
 * which stores them and changes the game state, then plays the filling routine with Fill and reads
 * the visible rows with Shown. The level made in the constructor is shared by all these steps, so
 * a second End and Fill in one test starts from the record left by the first.
 */
using Hangtime.Content.Screens;

namespace Hangtime.Tests.Game;

public class ResultTableTests : GameTest
{
    private readonly UIResult _screen;
    private readonly StageLevel _level;

    public ResultTableTests()
    {
        this.BootManagers(Fixtures.Hub());
        _screen = ResultPanel.Build();
        Kit.Overlay("Interface", 0, _screen).With(new UIAnimManager()).Owner.Enter();
        RunFrames();
        _level = Fixtures.Level("race1");
        // The targets rise by ten from 30, so the first mission is the easiest for a score and the
        // strictest for a time. Tests that need another order replace the list.
        _level.missions = [.. Enumerable.Range(0, ResultPanel.Rows).Select(i => new Mission { target = 30 + 10 * i })];
        Fixtures.Stages.currentLevel = _level;
        Fixtures.User.totalPlay = 5;
    }

    private UIStatistics Table => _screen.uiStatistics!;

    [GameFact]
    public void AWonRaceFillsOneRowAQuarterSecondApartAndKeepsTheFirstPlace()
    {
        _level.mode = GameMode.Pvp;
        End(GameState.Complete, Racer(1, "Player", 0, 60), Racer(0, "Rosa Vale", 1, 61), Racer(0, "Ike Marr", 2, 65));

        float took = Fill();

        // Three rows take three delays, so the wait is counted for each filled row and not only
        // between rows.
        Assert.Equal(3 * UIStatistics.RowDelay, took, 0.05f);
        Assert.Equal(["YOU 01:00:000", "ROSA 01:01:000", "IKE 01:05:000"], Shown());
        Assert.True(Table.statisticUIList[0].isPlayer);
        // The table's rank counts from zero and the level's from one, so the winner is 0 in one
        // and 1 in the other. In this mode the record holds the place, 1, and not the 60 seconds.
        Assert.Equal((0, 1, 1f), (Table.playerRank, _level.currentRank, _level.bestRecord));
    }

    [GameFact]
    public void ARaceLostOffTheTablePutsThePlayerOnTheLastRowAsWasted()
    {
        _level.mode = GameMode.Pvp;
        // Seven bots take orders 0 to 6 and the player order 7, which is beyond the rows of the
        // table. The player must still be visible, so the last row is given over to them.
        PlayerStatistics[] racers =
            [.. Enumerable.Range(0, 7).Select(i => Racer(0, $"Bot{i}", i, 60 + i)), Racer(1, "Player", 7, 90)];
        End(GameState.GameOver, racers);

        Fill();

        Assert.Equal("YOU WASTED", Shown()[^1]);
        Assert.Equal((UIStatistics.NoRank, 0), (Table.playerRank, _level.currentRank));
    }

    [GameTheory]
    [InlineData(GameMode.Time)]
    [InlineData(GameMode.Trial)]
    public void ATimedLevelAgainstOthersKeepsTheTimeAsItsRecordAndOnlyABetterOne(GameMode mode)
    {
        _level.mode = mode;
        End(GameState.Complete, Racer(0, "Rosa Vale", 0, 50), Racer(1, "Player", 1, 62.5f));
        Fill();
        // Second place is index 1 in the table and rank 2 in the level, while the record is the
        // time itself, 62.5 seconds. The 70 seconds driven next are slower and must leave it
        // alone.
        Assert.Equal((1, 2, 62.5f), (Table.playerRank, _level.currentRank, _level.bestRecord));

        End(GameState.Complete, Racer(0, "Rosa Vale", 0, 50), Racer(1, "Player", 1, 70));
        Fill();
        Assert.Equal(62.5f, _level.bestRecord);
    }

    [GameFact]
    public void ATimeLevelDrivenAloneShowsThePlayerOnlyWithinTheTarget()
    {
        _level.mode = GameMode.Time;
        End(GameState.Complete, Racer(1, "Player", 0, 25));
        Fill();
        Assert.Equal(["YOU 00:25:000"], Shown());

        // The first mission's target is 30 seconds. A time of 25 is within it and gets a row, but
        // 31 is over it, so the row shows the target instead and the record stays at 25.
        End(GameState.Complete, Racer(1, "Player", 0, 31));
        Fill();
        Assert.Equal(["TIME 00:30:000"], Shown());
        Assert.Equal(25f, _level.bestRecord);
    }

    [GameFact]
    public void InAStuntLevelOnlyThePlayersOwnRowDecidesItsRank()
    {
        _level.mode = GameMode.Stunt;
        PlayerStatistics player = Racer(1, "Player", 0, 40);
        (player.maxTime, player.timeOut) = (100, 70);
        // The rival shares the maximum of 100 but has a timeOut of 0 against the player's 70. That
        // difference must not move the player from the first rank.
        PlayerStatistics rival = Racer(0, "Rosa Vale", 1, 45);
        (rival.maxTime, rival.timeOut) = (100, 0);
        End(GameState.Complete, player, rival);

        Fill();

        Assert.Equal((0, 1), (Table.playerRank, _level.currentRank));
    }

    [GameFact]
    public void AJumpThatReachedNoTargetKeepsNoRankAndAWorseScoreNeverReplacesABetter()
    {
        _level.mode = GameMode.Jump;
        PlayerStatistics player = Racer(1, "Player", 0, 20);
        player.PostValue(PlayerStatisticsId.MISSIONVALUE, 10, autoRegister: true);
        End(GameState.Complete, player);
        Fill();
        // A score of 10 is below the lowest target of 30, so neither a rank nor a record is
        // written.
        Assert.Equal((UIStatistics.NoRank, 0, 0f), (Table.playerRank, _level.currentRank, _level.bestRecord));

        (_level.currentRank, _level.bestRecord) = (1, 90);
        // The result list holds this same player object, so posting a new value is enough and End
        // is not called again. The score of 35 reaches the target of 30 but not 40, and it is
        // below the record of 90 set just before, which therefore stays.
        player.PostValue(PlayerStatisticsId.MISSIONVALUE, 35, autoRegister: true);
        Fill();
        Assert.Equal(["SCORE 35/30"], Shown());
        Assert.Equal((1, 90f), (_level.currentRank, _level.bestRecord));
    }

    [GameFact]
    public void AJumpBesideOtherCarsIsRankedByTheGoalItReachedNotByItsRow()
    {
        (_level.mode, _level.missions) = (GameMode.Jump, [new() { target = 90 }, new() { target = 70 }, new() { target = 30 }]);
        PlayerStatistics player = Racer(1, "Player", 0, 20);
        player.PostValue(PlayerStatisticsId.MISSIONVALUE, 75, autoRegister: true);
        // The player is first by order, yet 75 misses the target of 90 and reaches 70, the second
        // mission. The rank is therefore index 1 in the table and 2 in the level.
        End(GameState.Complete, player, Racer(0, "Rosa Vale", 1, 20), Racer(0, "Ike Marr", 2, 20));
        Fill();
        Assert.Equal((1, 2), (Table.playerRank, _level.currentRank));
    }

    [GameFact]
    public void ATimeLevelLostOnTheClockShowsThePlayerAsWastedRatherThanAStandInTime()
    {
        _level.mode = GameMode.Time;
        // GameOverTime fills the race time of a player who did not finish, so the row has to say
        // WASTED and not print it as a time.
        End(GameState.GameOver, Racer(0, "Rosa Vale", 0, 50), Racer(1, "Player", 1, GameplayController.GameOverTime));
        Fill();
        Assert.Equal(["ROSA 00:50:000", "YOU WASTED"], Shown());
        Assert.Equal(UIStatistics.NoRank, Table.playerRank);
    }

    /// <summary>
    /// In these tests id 1 is the player, whose row reads YOU, and id 0 is any other racer. The
    /// order counts from zero.
    /// </summary>
    private static PlayerStatistics Racer(int id, string name, int order, float time)
    {
        var racer = new PlayerStatistics { id = id, name = name, order = order };
        racer.raceTime = time;
        return racer;
    }

    /// <summary>
    /// The racers are stored before the state changes, so whatever reacts to the change finds the
    /// new result. A state that is already current is not assigned again, which lets a test end
    /// several races in a row.
    /// </summary>
    private static void End(GameState state, params PlayerStatistics[] racers)
    {
        RacingManager.vehicleStatisticsResult = [.. racers];
        if (GameStateManager.CurrentState != state)
            GameStateManager.CurrentState = state;
    }

    /// <summary>
    /// Returns the seconds the filling routine ran. The further second lets what the rows still
    /// animate settle before they are read, and is not part of the returned time.
    /// </summary>
    private float Fill()
    {
        Routine fill = UIAnimManager.StartDoRoutine(Table.DOFillData())!;
        float took = RunUntil(() => !fill.IsRunning);
        RunFor(1);
        return took;
    }

    private List<string> Shown() =>
    [
        .. Table.statisticUIList.Where(row => row.Owner.Active)
            .Select(row => $"{row.title!.Text} {row.target!.Text}"),
    ];
}
