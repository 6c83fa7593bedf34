/// <summary>
/// Counts what happens in the current level, reports each change of state, and adds up the time played.
/// </summary>
public class GameStatsBase : Component
{
    private static DateTime openTime;
    private static float process;
    private static int rank;

    // Explicit, so that the first slice of play time begins exactly when the class is first used.
    static GameStatsBase() => openTime = Clock.Now;

    public delegate void FloatDelegate(float value);

    public static event FloatDelegate? OnProcessChanged;

    public static event Action<int>? OnRankChanged;

    /// <summary>How far the level has got.</summary>
    public static float Process
    {
        get => process;
        set
        {
            if (value == process)
                return;

            process = value;
            OnProcessChanged?.Invoke(value);
        }
    }

    /// <summary>The player's place.</summary>
    public static int Rank
    {
        get => rank;
        set
        {
            if (value == rank)
                return;

            rank = value;
            OnRankChanged?.Invoke(value);
        }
    }

    public static UserData? userData => DataManager.UserData;

    public static StageDatas? stageDatas => DataManager.StageDatas;

    public static Stage? currentStage => stageDatas?.current;

    public static StageLevel? currentLevel => stageDatas?.currentLevel;

    public static VehicleDatas? vehicleDatas => DataManager.VehicleDatas;

    /// <summary>
    /// The parameters common to all its events. Reading it also books the time played since the last read.
    /// </summary>
    public static Dictionary<string, object?>? paramBase
    {
        get
        {
            if ((userData, currentStage, currentLevel) is not ({ } user, { } stage, { } level) || vehicleDatas is null)
                return null;

            // The local clock can be put back.
            user.totalTimePlay += Math.Max((long)(Clock.Now - openTime).TotalSeconds, 0);
            openTime = Clock.Now;
            return new()
            {
                ["stage"] = stage.index,
                ["level"] = level.index,
                ["levelId"] = level.id,
                ["totalPlay"] = user.totalPlay,
                ["totalWin"] = user.totalWin,
                ["totalComplete"] = user.totalComplete,
                ["totalGameOver"] = user.totalPlay - user.totalComplete,
                ["gameStage"] = GameStateManager.CurrentState.ToString(),
                ["totalVehicle"] = vehicleDatas.list.Count(static vehicle => vehicle.isOwner),
            };
        }
    }

    public static void LogEvent(string eventName, Dictionary<string, object?>? eventParam) =>
        FirebaseManager.LogEvent(eventName, eventParam);

    protected override void OnCreate() => GameStateManager.OnGameStateChanged += CountAndReport;

    protected override void OnDestroy() => GameStateManager.OnGameStateChanged -= CountAndReport;

    protected override void OnAppQuit() => LogEvent("quit", paramBase);

    private void CountAndReport(GameState current, GameState last, object? data)
    {
        StageLevel? level = currentLevel;
        switch (current)
        {
            case GameState.Complete: level?.totalComplete += 1; break;
            case GameState.GameOver: level?.totalLose += 1; break;
            case GameState.Play: level?.totalPlay += 1; break;
        }

        LogEvent($"level_{current}", paramBase);
        LogEvent($"gamestate_{current}_{level?.mode}", paramBase);
    }
}
