/// <summary>
/// Routes the game between the menu and the levels. It lives in the main scene and outlasts every scene load; the
/// latest one made is the one in charge.
/// </summary>
public sealed partial class GameManager : Component
{
    /// <summary>The garage, loaded for the menu.</summary>
    public string idleScene = "";

    /// <summary>The play scenes that levels without a scene of their own take turns in, by level index.</summary>
    public List<string> playScenes = [];

    /// <summary>A debug choice of the flow mode; no scene need have one.</summary>
    public Dropdown? dropdown;

    public CarUpgrateDatas? carUpgrate;

    /// <summary>The play scene of the level under way, which a restart reloads.</summary>
    public string currentPlayScene = "";

    public int playSceneIndex;

    private const float Breath = 0.25f;
    private const float OverlayTime = 8;
    private const float MusicFade = 1.5f;
    private const float ResultDelay = 1.5f;

    public static GameManager? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static UserData? userData => DataManager.UserData;

    public static GameConfig? gameConfig => DataManager.GameConfig;

    /// <summary>The menu's play action.</summary>
    public static void StartRace() => instance?.RaceClick();

    /// <summary>In the quick flow, makes the next level of any mode the current one.</summary>
    public static void NextLevel()
    {
        if (gameConfig is not { gameFlowMode: GameFlowMode.Quick } || DataManager.StageDatas is not { } stages)
            return;

        if (stages.currentLevel is { } current)
            stages.currentLevel = stages.GetNextLevel(current, GameMode.All);
    }

    public static void SetCarStats(
        CarController car, int star, float topSpeed, float acceleration, float hanlding, float nitro, int NoSAmount) =>
        (instance?.carUpgrate ?? CarUpgrateDatas.GetInstance())
            ?.SetCarStats(car, star, topSpeed, acceleration, hanlding, nitro, NoSAmount);

    public void Main() => Run(DOMain());

    public void RestartGame() => SceneHelper.LoadScene(currentPlayScene);

    public void GameComple()
    {
        GameStateManager.WaitComplete();
        Tween.Delay(ResultDelay, static () => GameStateManager.Complete()).InRealTime().Of(this);
    }

    public void GameOver()
    {
        GameStateManager.WaitGameOver(true);
        Tween.Delay(ResultDelay, static () => GameStateManager.GameOver(true)).InRealTime().Of(this);
    }

    public void ReviceCheckPoint()
    {
    }

    public void ReviceContinue()
    {
    }

    protected override void OnCreate()
    {
        instance = this;
        Owner.KeepAcrossScenes();
        GameStateManager.OnGameStateChanged += OnGameStateChanged;
        carUpgrate ??= CarUpgrateDatas.GetInstance();
    }

    protected override void OnStart() => Run(RouteAtStart());

    protected override void OnDestroy() => GameStateManager.OnGameStateChanged -= OnGameStateChanged;
}
