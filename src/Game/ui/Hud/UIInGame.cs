/// <summary>
/// The race display's hub: the level's title, and the place, speed and progress that the level's statistics give.
/// Its toggle hides the parts that a player may want out of the way.
/// </summary>
public class UIInGame : Component
{
    public Label? levelName;
    public Label? levelDescription;
    public UILevelProcess? levelProcess;
    public UISpeedInfo? speedInfo;
    public UIRankInfo? rankInfo;
    public Toggle? hideUiToggle;
    public List<SceneObject?> hideGOs = [];
    public FadeGroup? canvasGroup;

    public void OnGameStateChanged(GameState current, GameState last, object? data)
    {
        // Only Init empties the progress bar; in other states it keeps the last value that
        // OnProcessChanged gave it.
        if (current == GameState.Init)
            levelProcess?.process = 0;
    }

    public void OnProcessChanged(float value) => levelProcess?.process = value;

    public void OnRankChanged(int value) => rankInfo?.rank = value;

    public void OnSpeedChanged(float value) => speedInfo?.speed = value;

    public void OnSpeedMaxChanged(float value)
    {
        if (speedInfo is not null && speedInfo.speedMax != value)
            speedInfo.speedMax = value;
    }

    /// <summary>
    /// Bound to the toggle, so switching it on hides the listed objects. Entries that are null or
    /// no longer alive are skipped.
    /// </summary>
    public void ShowHideUI(bool isHide)
    {
        foreach (SceneObject? each in hideGOs)
            each.IfAlive()?.Active = !isHide;
    }

    /// <summary>
    /// Works the other way round from ShowHideUI: true shows. It changes only the group's alpha, so
    /// the objects stay active and go on taking values.
    /// </summary>
    public void DebugMode_ShowHideUIChanged(bool show) => canvasGroup?.Alpha = show ? 1 : 0;

    protected override void OnCreate()
    {
        // Subscribed from creation to destruction rather than while enabled, so that values still
        // arrive while the display is hidden. Each static event added here needs its removal in
        // OnDestroy, or it would go on calling a destroyed component.
        GameStateManager.OnGameStateChanged += OnGameStateChanged;
        GameStatsBase.OnProcessChanged += OnProcessChanged;
        GameStatsBase.OnRankChanged += OnRankChanged;
        GameStats.OnSpeedChanged += OnSpeedChanged;
        GameStats.OnSpeedMaxChanged += OnSpeedMaxChanged;
        DebugMode.ShowHideUIChanged += DebugMode_ShowHideUIChanged;
        hideUiToggle?.OnChanged.Add(ShowHideUI);
    }

    protected override void OnEnable()
    {
        // Without a profile or a current level, both labels keep the text they had.
        if (DataManager.UserData is not { } profile || DataManager.StageDatas?.currentLevel is not { } level)
            return;

        // Outside StageList, or with no config, the title counts from the wins: 4 wins give "LEVEL
        // 005".
        levelName?.Text = DataManager.GameConfig?.gameFlowMode == GameFlowMode.StageList
            ? level.description
            : "LEVEL " + (profile.totalWin + 1).ToString("000", System.Globalization.CultureInfo.InvariantCulture);
        levelDescription?.Text = level.description;
    }

    protected override void OnDestroy()
    {
        GameStateManager.OnGameStateChanged -= OnGameStateChanged;
        GameStatsBase.OnProcessChanged -= OnProcessChanged;
        GameStatsBase.OnRankChanged -= OnRankChanged;
        GameStats.OnSpeedChanged -= OnSpeedChanged;
        GameStats.OnSpeedMaxChanged -= OnSpeedMaxChanged;
        DebugMode.ShowHideUIChanged -= DebugMode_ShowHideUIChanged;
    }
}
