namespace Base.Ads;

/// <summary>
/// The authored configuration of the ads: which networks in which order, where banners and rectangles come from,
/// reload limits, the ratio of interstitials to rewarded videos, privacy links and the unit ids.
/// </summary>
public sealed class AdsSettings
{
    public const string AssetName = "AdsSettingsAsset";

    private AdMediation _flagsNetWork;

    /// <summary>The first is the default network; the order is the order of starting.</summary>
    public List<AdMediation> adsNetWork = [AdMediation.IRON, AdMediation.ADMOB];

    /// <summary>The attribution service's developer key; empty unless a build names one.</summary>
    public string AppsFlyerDevKey = "";

    public string AppleAppId = "";
    public string urlPrivacyPolicyANDROID = "";
    public string urlPrivacyPolicyIOS = "";
    public AdMediation useBanner = AdMediation.IRON;
    public BannerPos bannerPosition = BannerPos.BottomCenter;
    public bool fixBannerSmallSize;
    public int customSafeBannerArea = 50;
    public AdMediation useMRec = AdMediation.ADMOB;
    public int autoReLoadMax = 3;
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

    public static AdsSettings? Instance
    {
        get => field ??= Assets.Get<AdsSettings>(AssetName);
        set;
    }

    /// <summary>The compact view of the network list: only five lists can be chosen.</summary>
    public AdMediation flagsNetWork
    {
        get
        {
            if (_flagsNetWork != AdMediation.NONE)
                return _flagsNetWork;

            bool admob = adsNetWork.Contains(AdMediation.ADMOB);
            AdMediation derived = !admob ? AdMediation.NONE
                : adsNetWork.Contains(AdMediation.IRON) ? AdMediation.IRON | AdMediation.ADMOB
                : adsNetWork.Contains(AdMediation.MAX) ? AdMediation.MAX | AdMediation.ADMOB
                : AdMediation.ADMOB;
            return _flagsNetWork = derived;
        }
        set
        {
            if (value == _flagsNetWork)
                return;

            _flagsNetWork = value;
            if (value == AdMediation.NONE)
                adsNetWork.Clear();
            (List<AdMediation>? list, string name) = flagsNetWork switch
            {
                AdMediation.NONE => (null, ""),
                AdMediation.IRON => ([AdMediation.IRON], "IRON"),
                AdMediation.MAX => ([AdMediation.MAX], "MAX"),
                AdMediation.ADMOB => ([AdMediation.ADMOB], "ADMOB"),
                AdMediation.IRON | AdMediation.ADMOB => ([AdMediation.IRON, AdMediation.ADMOB], "IRON + ADMOB"),
                AdMediation.MAX | AdMediation.ADMOB => ([AdMediation.MAX, AdMediation.ADMOB], "MAX + ADMOB"),
                _ => ((List<AdMediation>?)[], "NOT SUPPORT"),
            };
            if (list is null)
                return;

            adsNetWork = list;
            showIRON |= (flagsNetWork & AdMediation.IRON) != 0 && list.Count > 0;
            if (list.Count == 0)
            {
                _flagsNetWork = AdMediation.NONE;
                Log.Error(name);
                return;
            }

            Log.Info("Use Mediation: " + name);
        }
    }

    /// <summary>The ads network's ids for the platform that the device reports.</summary>
    public AdUnitId Admob => Device.Platform == Platform.Ios ? ADMOB_iOS : ADMOB_Android;

    public AdUnitIdBase Max => Device.Platform == Platform.Ios ? MAX_iOS : MAX_Android;
}
