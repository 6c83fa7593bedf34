using EngineLog = Hangtime.Engine.Log;
namespace Base.Ads;

/// <summary>
/// The one place through which the game asks for an ad. It paces interstitials, chooses the network and the format
/// that serve a request, falls back from one to another, and records every status that the networks report.
/// </summary>
public sealed partial class AdsManager : Component
{
    public const string TemplateName = "AdsManager";

    public AdsToast? adsToast;
    public AdsSplash? adsSplash;
    public IronHelper? iron;
    public MaxHelper? max;
    public AdmobHelper? admob;
    public bool isDebug;
    public LayoutRect? parentTransform;

    public static bool interToReward;
    public static bool rewardToInter;
    public static List<AdsBannerArea> AdsBannerAreaList = [];
    public static bool isTimeToShowAds = true;
    public static bool isTimeToShowAdOpen = true;
    public static bool IsShowBannerRequest;
    public static bool IsShowMrecRequest;
    public static BannerPos lastMrecPos;
    public static (int x, int y) lastOffsetPosition;

    private static AdsSettings? settingsAds;
    private static UserData userData = new();
    private static GameConfig gameConfig = new()
    {
        timePlayToShowAd = 15,
        timePlayToShowAdReduce = 0,
        timeToWaitOpenAd = 5,
        timePlayToShowOpenAd = 15,
    };

    public delegate void AdsDelegate(AdType adType, AdEvent adEvent, string placementName, string itemName);

    public static event AdsDelegate? OnStateChanged;

    public static AdsManager? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static AdsSettings SettingsAds
    {
        get => settingsAds ??= AdsSettings.Instance
            ?? throw new InvalidOperationException("[AdsManager]AdsSettings NULL --> Please creat from Base SDK/Ads Settings");
        set => settingsAds = value;
    }

    public static List<AdMediation> AdsNetwork => SettingsAds.adsNetWork;

    public static AdMediation DefaultMediation => AdsNetwork.Count > 0 ? AdsNetwork[0] : AdMediation.NONE;

    public static AdmobHelper? ADMOB => instance?.admob;

    public static UserData UserData => userData = DataManager.UserData ?? userData;

    public static GameConfig GameConfig => gameConfig = DataManager.GameConfig ?? gameConfig;

    public static bool IsDebug
    {
        get => instance?.isDebug ?? false;
        set => instance?.isDebug = value;
    }

    public static bool RewardIsReady => ADMOB?.RewardIsReady ?? false;

    public static bool InterIsReady => ADMOB?.InterIsReady ?? false;

    public static AdEvent LastAdEvent { get; set; }

    public static AdType LastAdType { get; set; }

    public static AdMediation LastMediation { get; set; }

    public static int TotalInterSuccess { get; set; }

    public static int TotalRewardSuccess { get; set; }

    public static int TotalSuccess { get; set; }

    public static bool IsInit { get; set; }

    public static DateTime LastTimeShowAd { get; set; } = Clock.Now.AddSeconds(-600);

    public static bool IsNotShowAds => UserData.isVIP || UserData.isRemovedAds;

    /// <summary>Makes the hub from its template when there is none.</summary>
    public static void CheckInstance()
    {
        if (instance is null)
            Assets.Get<Template>(TemplateName)?.Copy();
        if (instance is null)
        {
            throw new InvalidOperationException(
                "[AdsManager] The AdsManager object cannot be found: please add the AdsManager template to the scene.");
        }
    }

    protected override void OnCreate()
    {
        try
        {
            if (instance is { } existing && existing != this)
            {
                EngineLog.Warning("[AdsManager] Destroy" + existing.Owner.Name);
                Owner.Destroy();
                return;
            }

            instance = this;
            Owner.KeepAcrossScenes();
        }
        catch (Exception failure)
        {
            EngineLog.Error("[AdsManager] Exception: " + failure.Message);
        }
    }
}
