/// <summary>
/// The only way in which the two balances change, and the counters that show them. It never refuses a spend, only stops
/// at zero: callers compare the balance with the price first.
/// </summary>
public partial class CurrencyManager : Component
{
    private const int MostSoftInOneGrant = 1_000_000;
    private const int MostHardInOneGrant = 1000;
    private const string DefaultSoftName = "Cash";
    private const string DefaultHardName = "Token";

    /// <summary>The last change, until its particles arrive at the counter.</summary>
    public static int SoftChanged;

    public static int HardChanged;

    /// <summary>The bonus collected in this level, which the result screen pays out.</summary>
    public static int SoftEarned;

    public static int HardEarned;

    public Button? softButton;
    public Label? softLabel;
    public string softName = DefaultSoftName;
    public ParticleLockAt? softParticle;
    public Transform? softFXPos;
    public Button? hardButton;
    public Label? hardLabel;
    public string hardName = DefaultHardName;
    public ParticleLockAt? hardParticle;
    public Transform? hardFXPos;

    public static CurrencyManager? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static int TotalSoft
    {
        get => DataManager.UserData?.totalSoftCurrency ?? 0;
        set => DataManager.UserData?.totalSoftCurrency = value;
    }

    public static int TotalHard
    {
        get => DataManager.UserData?.totalHardCurrency ?? 0;
        set => DataManager.UserData?.totalHardCurrency = value;
    }

    public static string SoftName => instance?.softName ?? DefaultSoftName;

    public static string HardName => instance?.hardName ?? DefaultHardName;

    public static int ConvertSortToHard(int price) => price / 10;

    public static int ConvertVIPToHard(int price) => price * 100;

    /// <summary>As <see cref="Add"/>, but ignores a grant too large to be genuine.</summary>
    public static void AddSoft(
        int value, string itemName, Transform? from = null, Transform? end = null, bool showFx = true)
    {
        if (value <= MostSoftInOneGrant)
            Add(value, itemName, CurrencyType.Soft, from, end, showFx);
    }

    /// <inheritdoc cref="AddSoft"/>
    public static void AddHard(
        int value, string itemName, Transform? from = null, Transform? end = null, bool showFx = true)
    {
        if (value <= MostHardInOneGrant)
            Add(value, itemName, CurrencyType.Hard, from, end, showFx);
    }

    /// <summary>Grants a positive value and spends any other. Every currency but Hard counts as Soft.</summary>
    /// <param name="itemName">Where it came from or what it bought, for analytics.</param>
    public static void Add(
        int value,
        string itemName,
        CurrencyType currency,
        Transform? start = null,
        Transform? end = null,
        bool showFx = true)
    {
        if (instance is not { } manager)
            return;

        Purse purse = currency == CurrencyType.Hard ? manager.Hard : manager.Soft;
        int level = DataManager.UserData?.totalWin ?? 0;
        if (value > 0)
            FirebaseManager.LogEarnVirtualCurrency(value, purse.Name, purse.Currency, itemName, level);
        else
            FirebaseManager.LogSpendVirtualCurrency(value, purse.Name, purse.Currency, itemName, level);

        int before = purse.Balance;
        purse.Pending = value;
        purse.Balance = Math.Max(before + value, 0);
        ParticleLockAt? particles = showFx && (value > 0 || end is not null) ? purse.Particles.IfAlive() : null;
        particles?.Emit(start, end ?? purse.Target);

        // Only a grant is counted when its particles arrive.
        if (particles is null || value <= 0)
            purse.CountFrom(before);
    }

    protected override void OnCreate()
    {
        instance = this;
        RefreshLabels();
        DataManager.OnLoaded += RefreshLabels;
        GameStateManager.OnGameStateChanged += OnGameStateChanged;
    }

    /// <summary>
    /// Counts a grant in on the counter whose coins have arrived. A screen that lends the purse its counters after the
    /// first frame hands its emitters' arrivals on here, so that the purse is the only one that counts.
    /// </summary>
    public void OnParticlesArrived(CurrencyType currency)
    {
        if (currency == CurrencyType.Hard)
            Hard.OnParticlesArrived();
        else
            Soft.OnParticlesArrived();
    }

    /// <summary>Makes a balance's button open the shop, as the first run does for the buttons that it finds.</summary>
    public static void OpensTheShop(Button button) => button.OnClick.Add(PopupIAP.Show);

    protected override void OnStart()
    {
        softParticle?.OnTarget += _ => Soft.OnParticlesArrived();
        hardParticle?.OnTarget += _ => Hard.OnParticlesArrived();
        if (softButton is not null)
            OpensTheShop(softButton);
        if (hardButton is not null)
            OpensTheShop(hardButton);
    }

    protected override void OnDestroy()
    {
        DataManager.OnLoaded -= RefreshLabels;
        GameStateManager.OnGameStateChanged -= OnGameStateChanged;
    }

    private void OnGameStateChanged(GameState current, GameState last, object? data)
    {
        if (current is GameState.Main or GameState.Init or GameState.Restart or GameState.Next)
            SoftEarned = HardEarned = 0;
        if (current is GameState.Main or GameState.Init)
            RefreshLabels();
    }

    private void RefreshLabels()
    {
        Soft.CountFromZero();
        Hard.CountFromZero();
    }
}
