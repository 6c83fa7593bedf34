using Hangtime.Providers;
using EngineLog = Hangtime.Engine.Log;

namespace Base.Ads;

/// <summary>
/// The one place through which the game asks for an ad: it decides whether one is due, picks the network and the
/// format, falls back from one to another, and hears every status of every ad.
/// </summary>
public sealed partial class AdsManager : Component
{
    public const string TemplateName = "AdsManager";
    private const float PastSeconds = 600;

    public AdsToast? adsToast;
    public AdsSplash? adsSplash;
    public IronHelper? iron;
    public MaxHelper? max;
    public AdmobHelper? admob;
    public bool isDebug;
    public LayoutRect? parentTransform;

    private static string internetStatus = "None";

    public static bool interToReward;
    public static bool rewardToInter;

    public static int TotalInterSuccess { get; set; }

    public static int TotalRewardSuccess { get; set; }

    public static int TotalSuccess { get; set; }

    public static bool IsInit { get; set; }

    public static DateTime LastTimeShowAd { get; set; } = Clock.Now.AddSeconds(-PastSeconds);

    public static AdEvent LastAdEvent { get; set; }

    public static AdType LastAdType { get; set; }

    public static AdMediation LastMediation { get; set; }

    public static AdsManager? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static AdsSettings SettingsAds
    {
        get => field ??= AdsSettings.Instance
            ?? throw new InvalidOperationException("[AdsManager]AdsSettings NULL --> Please creat from Base SDK/Ads Settings");
        set;
    }

    public static List<AdMediation> AdsNetwork => SettingsAds.adsNetWork;

    public static AdMediation DefaultMediation => AdsNetwork.Count > 0 ? AdsNetwork[0] : AdMediation.NONE;

    public static AdmobHelper? ADMOB => instance?.admob;

    /// <summary>The loaded profile, or a default one while none is loaded: never empty.</summary>
    public static UserData UserData
    {
        get => field = DataManager.UserData ?? field;
        private set;
    } = new();

    public static GameConfig GameConfig
    {
        get => field = DataManager.GameConfig ?? field;
        private set;
    } = new() { timePlayToShowAd = 15, timePlayToShowAdReduce = 0, timeToWaitOpenAd = 5, timePlayToShowOpenAd = 15 };

    public static bool IsDebug
    {
        get => instance?.isDebug ?? false;
        set => instance?.isDebug = value;
    }

    /// <summary>VIP or ads removed: no ad but the rewarded ones that the player asks for.</summary>
    public static bool IsNotShowAds => UserData.isVIP || UserData.isRemovedAds;

    public static bool RewardIsReady => ADMOB?.RewardIsReady ?? false;

    public static bool InterIsReady => ADMOB?.InterIsReady ?? false;

    /// <summary>Makes sure a hub exists, from its template when need be.</summary>
    public static void CheckInstance()
    {
        if (instance is null)
            Assets.Get<Template>(TemplateName)?.Copy();
        if (instance is null)
        {
            throw new InvalidOperationException(
                "[AdsManager] AdsManager object cannot be found: please add the AdsManager template from the Resources folder to the scene");
        }
    }

    /// <summary>Starts the networks, the banner areas and, when asked, the banner; once it has ended, never again.</summary>
    public static void Init(bool initBanner)
    {
        CheckInstance();
        instance!.Run(instance.DOInit(initBanner));
    }

    private IEnumerator<Wait> DOInit(bool initBanner)
    {
        if (IsInit)
            yield break;

        foreach (AdMediation network in AdsNetwork.ToArray())
        {
            Log("[AdsManager] Init " + network);
            switch (network)
            {
                case AdMediation.IRON:
                    iron?.Init(isDebug);
                    break;
                case AdMediation.MAX:
                    max?.Init(isDebug);
                    break;
                case AdMediation.ADMOB when admob is { } back:
                    bool loads = DefaultMediation == AdMediation.ADMOB;
                    yield return Wait.For(back.DOInit(done =>
                    {
                        EngineLog.Info($"AdmobHelper Init {done.ToString().ToUpperInvariant()} --> {(loads ? "AUTO LOAD" : "DON'T LOAD")}");
                        if (!loads)
                            return;

                        back.InterInit();
                        back.RewardInit();
                    }));
                    break;
                default:
                    LogError("[AdsManager] Init " + network + " NOT SUPPORT");
                    break;
            }
        }

        yield return Wait.For(AdvertyHelper.DOInit());
        yield return Wait.For(UpdateBannerArea());
        if (initBanner)
            InitBanner();
        IsInit = true;
    }

    protected override void OnCreate()
    {
        try
        {
            if (instance is { } existing && existing != this)
            {
                EngineLog.Warning("[AdsManager] Destroy " + existing.Owner.Name);
                Owner.Destroy();
                return;
            }

            instance = this;
            Owner.KeepAcrossScenes();
            iron ??= Owner.Get<IronHelper>();
            max ??= Owner.Get<MaxHelper>();
            admob ??= Owner.Get<AdmobHelper>();
        }
        catch (Exception failure)
        {
            LogError("[AdsManager] Exception: " + failure.Message);
        }
    }

    protected override void OnStart()
    {
        UserDataBase.OnVIPChanged += OnVIPChanged;
        UserDataBase.OnRemovedAdsChanged += OnRemovedAdsChanged;
        DebugMode.OnChanged += OnDebugChanged;
        IsDebug = DebugMode.IsOn;
        SampleInternet();
    }

    protected override void OnDestroy()
    {
        UserDataBase.OnVIPChanged -= OnVIPChanged;
        UserDataBase.OnRemovedAdsChanged -= OnRemovedAdsChanged;
        DebugMode.OnChanged -= OnDebugChanged;
    }

    private static void OnDebugChanged(bool isOn) => IsDebug = isOn;

    private void OnVIPChanged(bool isVIP)
    {
        Log("UserData_OnVIPChanged");
        Run(UpdateBannerArea());
    }

    private void OnRemovedAdsChanged(bool removed)
    {
        Log("OnRemovedAdsChanged");
        Run(UpdateBannerArea());
    }

    /// <summary>What the network could be reached through when last looked at: at the start and at each request.</summary>
    public static string InternetStatus => internetStatus;

    // The stand-in has no network but the one it is told of.
    private static void SampleInternet() =>
        internetStatus = Services.Settings["ads"] == ServiceMode.Offline ? "None" : "Wifi";
}
