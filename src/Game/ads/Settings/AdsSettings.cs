namespace Base.Ads;

/// <summary>Everything authored about ads: the networks and their order, the banner's place, the limits and the ids.</summary>
public sealed partial class AdsSettings
{
    public const string AssetName = "AdsSettingsAsset";
    public const string FileExtension = ".asset";

    public AdMediation _flagsNetWork;

    /// <summary>The first is the default network; the order is the order of starting.</summary>
    public List<AdMediation> adsNetWork = [AdMediation.IRON, AdMediation.ADMOB];

    /// <summary>Each build's own key; none is built in.</summary>
    public string? AppsFlyerDevKey;
    public string AppleAppId = "";
    public string urlPrivacyPolicyANDROID = "";
    public string urlPrivacyPolicyIOS = "";

    /// <summary>NONE switches the banner and its room off.</summary>
    public AdMediation useBanner = AdMediation.IRON;
    public BannerPos bannerPosition = BannerPos.BottomCenter;
    public bool fixBannerSmallSize;

    /// <summary>The height, in interface units, that banner areas keep free.</summary>
    public int customSafeBannerArea = 50;
    public AdMediation useMRec = AdMediation.ADMOB;
    public int autoReLoadMax = 3;

    /// <summary>Interstitials per rewarded video before an interstitial request is served as a rewarded one; 0 or less for never.</summary>
    public float ratioInterPerReward = 5;
    public bool showIRON;
    public string ironAndroidAppKey = "";
    public string ironIOSAppKey = "";
    public bool showMAX;
    public string maxSdkKey = "";
    public AdUnitIdBase MAX_Android = new();
    public AdUnitIdBase MAX_iOS = new();
    public bool showADMOB;
    public bool useAdmobTestAdUnitId;
    public AdUnitId ADMOB_Android = new();
    public AdUnitId ADMOB_iOS = new();

    public static AdsSettings? instance { get; set; }

    /// <summary>Null when the game has authored none.</summary>
    public static AdsSettings? Instance => instance ??= Assets.Get<AdsSettings>(AssetName);

    /// <summary>The ids of the platform the game runs as.</summary>
    public AdUnitId ADMOB => Device.Platform == Platform.Ios ? ADMOB_iOS : ADMOB_Android;

    public AdUnitIdBase MAX => Device.Platform == Platform.Ios ? MAX_iOS : MAX_Android;
}
