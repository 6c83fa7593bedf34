/// <summary>The general half of the player's profile. Every real change is mirrored to analytics.</summary>
[Serializable]
public partial class UserDataBase : PlayerDataBase
{
    /// <summary>
    /// A new group reaches only profiles that have not drawn yet, since a stored group is kept.
    /// </summary>
    private static readonly string[] TestGroups = ["A", "B", "C"];

    private bool _isNew;
    private bool _isRemovedAds;
    /// <summary>
    /// Differs from the property isVIP only in case. Writing this field directly skips both
    /// analytics and OnVIPChanged.
    /// </summary>
    private bool isVip;
    private int _totalSoftCurrency;
    public int totalSoftEarn;
    public int totalSoftSpend;
    private int _totalHardCurrency;
    public int totalHardEarn;
    public int totalHardSpend;
    private int _versionInstall;
    private int _versionCurrent;
    private int _session;
    private long _totalPlay;
    private long _totalTimePlay;
    private long _adInterstitial;
    private long _adRewarded;
    private long _adTotal;
    private long _adBanner;
    private string _abTesting = "";
    public string user_id = "";
    public string advertising_id = "";
    public string appsflyer_id = "";
    public string ironSource_id = "";

    /// <param name="change">The size of the change, whichever way it went.</param>
    public delegate void BalanceDelegate(int change, int balance);

    /// <summary>
    /// Static, like the other events here: a subscriber hears every profile and stays referenced
    /// until it unsubscribes.
    /// </summary>
    public static event Action<bool>? OnVIPChanged;

    public static event Action<bool>? OnRemovedAdsChanged;

    public static event BalanceDelegate? OnSoftCurrencyChanged;

    public static event BalanceDelegate? OnHardCurrencyChanged;

    /// <summary>True from the first launch until the first launch of another build.</summary>
    public bool isNew
    {
        get => _isNew;
        set => Change(ref _isNew, value, "is_new");
    }

    public bool isRemovedAds
    {
        get => _isRemovedAds;
        set => Change(ref _isRemovedAds, value, "is_removed_ads", OnRemovedAdsChanged);
    }

    public bool isVIP
    {
        get => isVip;
        set => Change(ref isVip, value, "is_VIP", OnVIPChanged);
    }

    public int totalSoftCurrency
    {
        get => _totalSoftCurrency;
        set => Book(
            ref _totalSoftCurrency, value, ref totalSoftEarn, ref totalSoftSpend, "soft", OnSoftCurrencyChanged);
    }

    public int totalHardCurrency
    {
        get => _totalHardCurrency;
        set => Book(
            ref _totalHardCurrency, value, ref totalHardEarn, ref totalHardSpend, "hard", OnHardCurrencyChanged);
    }

    public int versionInstall
    {
        get => _versionInstall;
        set => Change(ref _versionInstall, value, "version_install");
    }

    /// <summary>The build that last loaded the profile; 0 before the first.</summary>
    public int versionCurrent
    {
        get => _versionCurrent;
        set => Change(ref _versionCurrent, value, "version_current");
    }

    /// <summary>The player's test group: drawn at the first read unless set before, and then fixed for good.</summary>
    public string abTesting
    {
        get
        {
            // The draw goes through the setter, so this first read also stores the group and
            // reports it to analytics.
            if (string.IsNullOrEmpty(_abTesting))
                abTesting = Rng.Game.Pick(TestGroups);
            return _abTesting;
        }
        set
        {
            // Rejecting null here also protects Change, which calls Equals on the new value.
            if (string.IsNullOrEmpty(_abTesting) && !string.IsNullOrEmpty(value))
                Change(ref _abTesting, value, "ab_testing");
        }
    }

    public static void SetUserProperty(string title, object value) =>
        FirebaseManager.SetUser(title.ToLowerInvariant(), value);

    /// <summary>
    /// The property passes its event's handlers as they are at the call; null means that nobody
    /// listens.
    /// </summary>
    private static void Change<T>(ref T stored, T value, string property, Action<T>? changed = null)
        where T : IEquatable<T>
    {
        if (value.Equals(stored))
            return;

        // Stored before anyone is told, so a handler that reads the property back sees the new
        // value.
        stored = value;
        SetUserProperty(property, value);
        changed?.Invoke(value);
    }

    /// <summary>
    /// Any rise counts as earned and any fall as spent, whatever caused it. Setting a balance of
    /// 500 to 380 adds 120 to the spent total, reports that running total and then the balance, and
    /// raises the event with 120 and 380.
    /// </summary>
    private static void Book(
        ref int balance, int value, ref int earned, ref int spent, string kind, BalanceDelegate? changed)
    {
        if (value == balance)
            return;

        int change = Math.Abs(value - balance);
        if (value < balance)
            SetUserProperty($"{kind}_currency_spend", spent += change);
        else
            SetUserProperty($"{kind}_currency_earn", earned += change);

        // No handler is passed because the balance event takes two values. It is raised below,
        // once the totals and the balance agree.
        Change(ref balance, value, $"{kind}_currency");
        changed?.Invoke(change, value);
    }
}
