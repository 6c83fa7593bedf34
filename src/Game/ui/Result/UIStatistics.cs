/// <summary>
/// The table that opens the result screen. It fills row by row, finds the player's place in it, and keeps the level's
/// best rank and record.
/// </summary>
public partial class UIStatistics : Component
{
    public const float RowDelay = 0.25f;

    /// <summary>The rank of a level that was lost, or whose goal was not reached.</summary>
    public const int NoRank = 9;

    public List<UIStatisticsContent> statisticUIList = [];

    /// <summary>0 is best; -1 until a fill has placed the player.</summary>
    public int playerRank = -1;

    /// <summary>The player's value, set against the level's record.</summary>
    public float playerStats;

    private static StageLevel? currentLevel => DataManager.StageDatas?.currentLevel;

    private static bool IsComplete => GameStateManager.CurrentState == GameState.Complete;

    /// <summary>62.5 seconds reads 01:02:500, as the race clock does.</summary>
    public static string FormatTime(float seconds) => HudClock.Text(seconds);

    public static int StuntRank(float timeLeft, float maxTime) =>
        timeLeft > 0.6f * maxTime ? 0 : timeLeft > 0.3f * maxTime ? 1 : timeLeft > 0 ? 2 : 3;

    public IEnumerator<Wait> DOFillData()
    {
        (playerStats, playerRank) = (0, -1);
        List<PlayerStatistics> results = RacingManager.vehicleStatisticsResult ?? [];
        var fill = new Fill(this, results, currentLevel);
        int shown = Math.Min(results.Count, statisticUIList.Count);
        for (int i = 0; i < statisticUIList.Count; i++)
        {
            UIStatisticsContent row = statisticUIList[i];
            row.Owner.Active = i < shown;
            if (i >= shown)
                continue;

            if (fill.Row(i) is { } line)
                row.FillData(null, line.Title, line.Value, line.IsPlayer);
            yield return Wait.Seconds(RowDelay);
        }

        GameMode mode = currentLevel?.mode ?? GameMode.Free;
        if (mode == GameMode.Pvp || fill.IsRace && mode is GameMode.Time or GameMode.Trial)
            playerRank = fill.Player?.order ?? NoRank;
        else if (mode == GameMode.Free)
            playerRank = 1;
        else if (playerRank < 0)
            playerRank = NoRank;

        if (GameStateManager.CurrentState == GameState.GameOver)
            playerRank = NoRank;
    }

    /// <summary>A new best: the level's first-time play keeps no record.</summary>
    private void RecordBest(StageLevel level, int row)
    {
        (level.bestRecord, level.currentRank) = (playerStats, row + 1);
        if ((DataManager.UserData?.totalPlay ?? 0) <= 1 && level.id == DataManager.GameConfig?.FTUE_Level)
            (level.bestRecord, level.currentRank) = (0, 0);
    }

    /// <summary>Only a won level earns a rank; at an equal rank only a better record replaces the old.</summary>
    private void RecordRank(StageLevel level, int rank)
    {
        if (!IsComplete)
            return;

        bool better = level.currentRank == 0 || level.currentRank > rank + 1
            || level.currentRank == rank + 1 && IsBetter(level.mode, playerStats, level.bestRecord);
        if (better)
            (level.currentRank, level.bestRecord) = (rank + 1, playerStats);
    }

    /// <summary>Times and places are better lower; scores and counts higher. A record of 0 is none.</summary>
    private static bool IsBetter(GameMode mode, float value, float record) => record <= 0
        || (mode is GameMode.Destroy or GameMode.Jump ? value > record : value > 0 && value < record);
}
