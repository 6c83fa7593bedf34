using System.Diagnostics.CodeAnalysis;

/// <summary>
/// The one home of everything that outlasts a launch: the settings, the profile and working copies of the catalogues.
/// All of them are absent until <see cref="IsLoaded"/>.
/// </summary>
public partial class DataManager : DataManagerBase
{
    private const int ShortestVersion = 3;

    public int bundleVersion;

    /// <summary>The record of a player who has no save.</summary>
    public GameData gameData = new();

    public required StageDatas stageDatas;
    public StageDatas? stageDatas_A;
    public StageDatas? stageDatas_B;
    public required VehicleDatas vehicleDatas;
    public required WheelDatas wheelDatas;
    public required PaintDatas painDatas;
    public CharacterDatas? characterDatas;
    public ActionList onLoadCompleted = [];

    public delegate void LoadedDelegate();

    /// <summary>Raised by every request to load, so possibly more than once.</summary>
    public static event LoadedDelegate? OnLoaded;

    public static GameData? GameData { get; private set; }

    public static GameConfig? GameConfig { get; private set; }

    public static UserData? UserData { get; private set; }

    public static StageDatas? StageDatas { get; private set; }

    public static VehicleDatas? VehicleDatas { get; private set; }

    public static WheelDatas? WheelDatas { get; private set; }

    public static PaintDatas? PaintDatas { get; private set; }

    [MemberNotNullWhen(true, nameof(GameData), nameof(GameConfig), nameof(UserData))]
    [MemberNotNullWhen(true, nameof(StageDatas), nameof(VehicleDatas), nameof(WheelDatas), nameof(PaintDatas))]
    public static bool IsLoaded { get; private set; }

    public static DataManager? instance
    {
        get => field.IfAlive();
        private set;
    }

    /// <summary>The player as a racer among the others; absent before the load.</summary>
    [DisallowNull]
    public static FakePlayerBase? FakeInfo
    {
        get => field ??= UserData is null ? null : new FakePlayerBase
        {
            isPlayer = true,
            name = UserData.name,
            countryCode = UserData.countryCode,
            avatar = FakePlayerDataManager.GetFlagCountry(UserData.countryCode),
        };
        set
        {
            field = value;
            UserData?.name = value.name;
            UserData?.countryCode = value.countryCode;
        }
    }

    public static int BundleVersion => instance?.bundleVersion ?? 0;

    /// <summary>Whether this build is newer than the one that the store serves; assumed so before the load.</summary>
    public static bool InReview
    {
        get
        {
            if (GameConfig is null)
                return true;

            Log.Warning($"!!! -------- GameConfig.bundleVersion: {GameConfig.bundleVersion} - {BundleVersion} !!!");
            return GameConfig.bundleVersion < BundleVersion;
        }
    }

    /// <summary>Whether this build is older than the oldest that may still be played.</summary>
    public static bool IsForceUpdate
    {
        get
        {
            if (GameConfig is null or { inAppUpdate: false, forceVersion: null or { Length: < ShortestVersion } })
                return false;

            if (!Version.TryParse(GameConfig.forceVersion, out Version? forced)
                || !Version.TryParse(Device.Version, out Version? running))
            {
                Log.Error($"IsForceUpdate: cannot compare '{Device.Version}' and '{GameConfig.forceVersion}'");
                return false;
            }

            Log.Info($"IsForceUpdate: {Device.Version} --> {GameConfig.forceVersion}");
            return forced > running;
        }
    }

    protected override void OnCreate()
    {
        if (!this.IsFirstOfItsKind(instance))
            return;

        base.OnCreate();
        instance = this;
        GameStateManager.OnGameStateChanged += OnGameStateChanged;
        VehicleBase.OnUpgradeChanged += OnVehicleUpgradeChanged;
        Preferences.WriteFailed += ShowSettingsError;
    }

    protected override void OnStart()
    {
        if (loadOnStart && !IsLoaded)
            Run(Load());
    }

    protected override void OnDestroy()
    {
        GameStateManager.OnGameStateChanged -= OnGameStateChanged;
        VehicleBase.OnUpgradeChanged -= OnVehicleUpgradeChanged;
        Preferences.WriteFailed -= ShowSettingsError;
    }

    private void OnGameStateChanged(GameState current, GameState last, object? data)
    {
        if (!IsLoaded)
            return;

        if (current == GameState.Complete)
            UserData.totalWin++;
        if (current is GameState.Complete or GameState.GameOver)
            FirebaseManager.LogLevelUp(++UserData.totalComplete, VehicleDatas.current?.id);
        if ((last, current) == (GameState.Ready, GameState.Play))
            UserData.totalPlay++;
        UpdateInfo();
    }

    private void OnVehicleUpgradeChanged(UpgradeItem item) => UpdateInfo();
}
