namespace Base.Ads;

/// <summary>A network named in the settings with no service behind it: it logs, and answers every show with a failure.</summary>
public sealed class IronHelper : AdsBase<IronHelper>, IAdsBase
{
    public string appKey = "UnSupport";
    public bool BannerIsInit = true;
    public bool tryLoadBanner;

    public static bool RewardIsReady => false;

    public static bool InterIsReady => false;

    private static AdsSettings Settings => AdsManager.SettingsAds;

    public void Init(bool isDebug)
    {
        try
        {
            appKey = (Device.Platform == Platform.Ios ? Settings.ironIOSAppKey : Settings.ironAndroidAppKey)?.Trim() ?? "";
            (rewardReloadMax, interReloadMax, bannerReloadMax) =
                (Settings.autoReLoadMax, Settings.autoReLoadMax, Settings.autoReLoadMax);
        }
        catch (Exception failure)
        {
            Log.Error(TAG + "Init: " + failure.Message);
            FirebaseManager.LogEvent("ad_init_exception", new() { ["errorDescription"] = failure.Message, ["mediation"] = mediation.ToString() });
        }
    }

    public override void RewardInit()
    {
    }

    public override void RewardLoad()
    {
    }

    public override void InterInit()
    {
    }

    public override void InterLoad()
    {
    }

    public void RewardOnReady(object? obj)
    {
    }

    public void InterOnReady(object? obj)
    {
    }

    public void ShowVideoRewarded(Action<AdEvent, AdType>? onSuccess, string placementName, string itemName) =>
        Run(Refuse(onSuccess, AdType.Reward));

    public void ShowInterstitial(Action<AdEvent, AdType>? onSuccess, string placementName, string itemName)
    {
        (interPlacemenetName, interItemName) = (placementName, itemName);
        InterInit();
        Run(Refuse(onSuccess, AdType.Inter));
    }

    public void BannerInit()
    {
        AdsManager.Log($"{TAG}BannerInit {appKey} bannerPosition: {Settings.bannerPosition}");
        if (!AdsManager.IsNotShowAds)
            BannerLoad();
    }

    public void BannerLoad()
    {
        AdsManager.Log($"{TAG}BannerLoad {appKey} bannerPosition: {Settings.bannerPosition}");
        StatusBanner = AdEvent.LoadRequest;
    }

    public void BannerShow() => AdsManager.Log($"{TAG}BannerShow {appKey} bannerPosition: {Settings.bannerPosition}");

    public void BannerHide() => AdsManager.Log($"{TAG}BannerHide {appKey} bannerPosition: {Settings.bannerPosition}");

    public void BannerDestroy()
    {
        AdsManager.Log($"{TAG}BannerDestroy {appKey} bannerPosition: {Settings.bannerPosition}");
        BannerIsInit = false;
    }

    protected override void OnCreate() => mediation = AdMediation.IRON;

    /// <summary>The refusal comes before the show call returns; the hub has already recorded the request.</summary>
    internal static IEnumerator<Wait> Refuse(Action<AdEvent, AdType>? callback, AdType type)
    {
        callback?.Invoke(AdEvent.ShowFailed, type);
        yield return Wait.EndOfFrame;
    }
}
