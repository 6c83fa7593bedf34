/// <summary>
/// Runs one level, from setting it up to its finish or game over. One lives in each play scene and dies with it.
/// </summary>
public sealed partial class GameplayController : Component
{
    public const string intro = "Intro";
    public const string skipIntro = "SkipIntro";
    public const string countdown = "countdown";
    public const string ShowFlag = "Flag";

    /// <summary>Laps of a race, and of every other mode.</summary>
    public static int pvpLap = 1, challengerLap = 1;

    /// <summary>Armed by a level prop, so that coming to rest decides a Destroy or Jump level.</summary>
    public static bool StopResultCheck;

    public LevelMap? levelMap;
    public Player? _player;
    public RacingManager? racingManager;
    public ModeData mode = new();

    /// <summary>What the finish-ground test may hit.</summary>
    public LayerMask groundLayer = LayerMask.All;

    public string completeTag = "End";
    public Curve defaultTimeScaleCurve = Curve.Linear((0, 0), (1, 1));
    public bool timeOutGameOver;
    public Routine? introViewMap;
    public bool isSkipIntro;
    public float testValue;
    public int testValueInt;
    public bool lastAutoRace;

    public delegate void ModeDataChanged(ModeData modeData);

    public delegate void GameplayMessageDelegate(string message);

    public static event ModeDataChanged? OnModeDataChanged;

    /// <summary>The level's flow, told to the layout's listeners.</summary>
    public static GameplayMessageDelegate? GameplayMessage;

    private static readonly ModeData Idle = new();

    public static GameplayController? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static PlayerControllerBase? PlayerController => instance?._player?.controller.IfAlive();

    public static Player? player => instance?._player;

    public static LevelMap? LevelMap => instance?.levelMap;

    public static GameMode Mode => modeData.mode;

    /// <summary>The level's rules; outside a level, those of a plain one-lap level with no goals.</summary>
    public static ModeData modeData => instance?.mode ?? Idle;

    public static VehicleBase? vehicleBase => instance?._player?.vehicleBase;

    private static bool InPlay => GameStateManager.CurrentState == GameState.Play;

    public static Vector3 GetPlayerPosition() =>
        PlayerController?.carTranform?.Position ?? player?.Transform.Position ?? Vector3.Zero;

    /// <summary>Saves the player car's damage.</summary>
    public static void SaveData() => PlayerController?.Save();

    public void PostMessage(string message) => GameplayMessage?.Invoke(message);

    protected override void OnCreate()
    {
        // Opened without the start-up sequence: there is nothing to play with.
        if (DataManager.VehicleDatas is null)
        {
            World.Load(0);
            return;
        }

        instance = this;
        GameStateManager.OnGameStateChanged += OnGameStateChanged;
    }

    protected override void OnStart()
    {
        if (instance == this)
            Run(InitLevel());
    }

    protected override void OnFrame()
    {
        if (instance != this)
            return;

        if (timeOutGameOver && !PopupCrashedUp.IsShowing)
            UpdateTimeOut();

        if (DebugMode.IsAutoPlay != lastAutoRace)
        {
            lastAutoRace = DebugMode.IsAutoPlay;
            PlayerInput?.ActiveBot(lastAutoRace, BotSensorInterval);
        }
    }

    protected override void OnDestroy()
    {
        if (levelMap.IsAlive())
            levelMap.Owner.Destroy();
        GameStateManager.OnGameStateChanged -= OnGameStateChanged;
        EndTimeSlow();
        if (instance == this)
            instance = null;
    }

    private static void OnGameStateChanged(GameState current, GameState last, object? data)
    {
        // The level scene still stands: the game manager swaps it only later.
        if (current == GameState.Main && last != GameState.None)
            SaveData();
        if (current == GameState.ReviceContinue)
            instance?.Run(instance.ContinueAfterRevive());
    }

    private static void RaiseModeDataChanged(ModeData data) => OnModeDataChanged?.Invoke(data);
}
