namespace Base.Ads;

/// <summary>A network that the settings may name but that has no ads behind it: every show fails at once.</summary>
public sealed class IronHelper : AdsBase<IronHelper>, IAdsBase, IAdsShell
{
    private const float BannerRestart = 1.5f;

    public string appKey = "UnSupport";
    public DateTime dateTimeFirstLoadInterstitial = Clock.Now;
    public bool firstTimeLoadInterstitial = true;
    public bool BannerIsInit = true;

    /// <summary>Set by the one re-load that a failed banner load gets.</summary>
    public bool tryLoadBanner;

    private BannerPos Position => AdsManager.SettingsAds.bannerPosition;

    public void Init(bool isDebug)
    {
        try
        {
            AdsSettings settings = AdsManager.SettingsAds;
            appKey = (Device.Platform == Platform.Ios ? settings.ironIOSAppKey : settings.ironAndroidAppKey).Trim();
            rewardReloadMax = interReloadMax = bannerReloadMax = settings.autoReLoadMax;
        }
        catch (Exception failure)
        {
            Log.Error(TAG + "Init: " + failure.Message);
            FirebaseManager.LogEvent("ad_init_exception", new() { ["errorDescription"] = failure.Message, ["mediation"] = "IRON" });
        }
    }

    public bool RewardIsReady => false;

    public bool InterIsReady => false;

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

    public void ShowVideoRewarded(Action<AdEvent, AdType>? result, string placementName, string itemName) =>
        Run(Failed(result, AdType.Reward));

    public void ShowInterstitial(Action<AdEvent, AdType>? result, string placementName, string itemName)
    {
        (interPlacemenetName, interItemName) = (placementName, itemName);
        if (!IsInitInter)
            InterInit();
        Run(Failed(result, AdType.Inter));
    }

    public void BannerInit()
    {
        AdsManager.Log($"{TAG}BannerInit {appKey} bannerPosition: {Position}");
        if (!AdsManager.IsNotShowAds)
            BannerLoad();
    }

    public void BannerLoad()
    {
        AdsManager.Log($"{TAG}BannerLoad {appKey} bannerPosition: {Position}");
        StatusBanner = AdEvent.LoadRequest;
    }

    public void BannerShow() => AdsManager.Log($"{TAG}BannerShow {appKey} bannerPosition: {Position}");

    public void BannerHide() => AdsManager.Log($"{TAG}BannerHide {appKey} bannerPosition: {Position}");

    public void BannerDestroy()
    {
        AdsManager.Log($"{TAG}BannerDestroy {appKey} bannerPosition: {Position}");
        BannerIsInit = false;
    }

    /// <summary>Moves the banner: it is taken down, the setting changed, and put up again a moment later.</summary>
    public void BannerPosition(BannerPos position)
    {
        AdsManager.Log($"{TAG}BannerShow {appKey} bannerPosition: {Position} --> {position}");
        BannerDestroy();
        AdsManager.SettingsAds.bannerPosition = position;
        Tween.Delay(BannerRestart, BannerInit).Of(this);
    }

    // The banner events of a network. None stands behind this one, so nothing raises them.
    public void OnBannerAdLoadFailed(string error)
    {
        StatusBanner = AdEvent.LoadNotAvaiable;
        if (tryLoadBanner)
            return;

        tryLoadBanner = true;
        BannerLoad();
    }

    public void OnBannerAdLoaded()
    {
        StatusBanner = AdEvent.LoadAvaiable;
        AdsManager.Log($"OnBannerAdLoaded: IsShowBannerRequest: {AdsManager.IsShowBannerRequest} bannerPosition: {Position}");
    }

    public void OnBannerAdShowSuccess() => StatusBanner = AdEvent.ShowSuccess;

    protected override void OnCreate() => mediation = AdMediation.IRON;

    // The first step runs as the routine starts, so the caller hears the failure before the request returns.
    private static IEnumerator<Wait> Failed(Action<AdEvent, AdType>? result, AdType type)
    {
        result?.Invoke(AdEvent.ShowFailed, type);
        yield return Wait.EndOfFrame;
    }
}
