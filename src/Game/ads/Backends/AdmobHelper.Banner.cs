using Hangtime.Providers;

namespace Base.Ads;

// The one banner view: loading with id rotation and re-tries, its place, and the switch to the next id.
public sealed partial class AdmobHelper
{
    public AdView? bannerAd;
    public bool useCollapsible;
    public int adBannerAdUnitIdIndex;
    public int adUseBannerSwitchCount;
    public List<string> adBannerAdUnitIdList = [];

    private Tween? _bannerReload;

    private static AdsSettings Settings => AdsManager.SettingsAds;

    public void BannerInit()
    {
        if (AdsManager.IsNotShowAds || !isInit)
            return;

        adBannerAdUnitIdList = [.. Ids.bannerIds];
        if (string.IsNullOrEmpty(bannerAdUnitId) && adBannerAdUnitIdList.Count > 0)
            bannerAdUnitId = adBannerAdUnitIdList[0];
        BannerLoad();
    }

    public void BannerLoad()
    {
        if (AdsManager.IsNotShowAds)
        {
            BannerDestroy();
            return;
        }

        if (StatusBanner == AdEvent.LoadRequest)
        {
            Log.Warning(TAG + "BannerAd is LOADING --> RETURN");
            return;
        }
        if (!UMP.CanRequestAds)
        {
            Log.Warning(TAG + "BannerLoad: consent does not allow ad requests --> return");
            return;
        }

        BannerDestroy();
        if (adBannerAdUnitIdList.Count > 0)
        {
            adBannerAdUnitIdIndex %= adBannerAdUnitIdList.Count;
            bannerAdUnitId = adBannerAdUnitIdList[adBannerAdUnitIdIndex];
        }

        bannerAdUnitId = Test(AdFormat.Banner, bannerAdUnitId);
        AdsManager.Log($"{TAG}BannerAd Load: {bannerAdUnitId} Settings.useAdmobTestAdUnitId: {UseTestIds}");
        if (string.IsNullOrEmpty(bannerAdUnitId))
        {
            AdsManager.LogWarning(TAG + "BannerAd UnitId NULL or EMPTY --> RETURN");
            return;
        }

        AdView view = Network.CreateView(AdFormat.Banner, bannerAdUnitId.Trim(), Settings.bannerPosition == BannerPos.TopCenter);
        bannerAd = view;
        view.Loaded += () => OnBannerAdLoaded(view);
        view.LoadFailed += OnBannerAdLoadFailed;
        view.Clicked += OnBannerAdClicked;
        view.Paid += value => OnBannerAdPaid(view, value);
        StatusBanner = AdEvent.LoadRequest;
        bannerAdSource = "";
        view.Load();
    }

    public void BannerShow()
    {
        AdsManager.Log($"{TAG}BannerShow {bannerAdUnitId} bannerPosition: {Settings.bannerPosition}");
        if (bannerAd is not { } view)
            return;

        StatusBanner = AdEvent.ShowRequest;
        view.Show();
        UpdateBannerPos();
        StatusBanner = AdEvent.Show;
    }

    public void BannerHide()
    {
        AdsManager.Log($"{TAG}BannerHide {bannerAdUnitId} bannerPosition: {Settings.bannerPosition}");
        bannerAd?.Hide();
    }

    public void BannerDestroy()
    {
        try
        {
            bannerAd?.Destroy();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }

        bannerAd = null;
    }

    public void UpdateBannerPos()
    {
        if (bannerAd is not { } view)
            return;

        if (Settings.fixBannerSmallSize || Settings.bannerPosition == BannerPos.TopCenter || Device.Platform != Platform.Ios)
            view.Anchor(Settings.bannerPosition == BannerPos.TopCenter);
        else
            SetAdCustomPosition(view, BannerPos.BottomCenter, default);
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
            UpdateBannerPos();
    }

    private void OnBannerAdLoaded(AdView view)
    {
        if (view != bannerAd)
            return;

        StatusBanner = AdEvent.LoadAvaiable;
        if (AdsManager.IsShowBannerRequest)
        {
            view.Show();
            UpdateBannerPos();
        }
        else
        {
            BannerHide();
        }

        AdsManager.Log($"{TAG}OnBannerAdLoaded: IsShowBannerRequest: {AdsManager.IsShowBannerRequest} bannerPosition: {Settings.bannerPosition}");
    }

    private void OnBannerAdLoadFailed(string error)
    {
        Log.Error($"{TAG}OnBannerAdLoadFailed Error: {error} {bannerReloadCount}/{bannerReloadMax}"
            + $" bannerAdUnitIdIndex: {adBannerAdUnitIdIndex} bannerAdUnitId: {bannerAdUnitId}");
        StatusBanner = AdEvent.LoadNotAvaiable;
        adBannerAdUnitIdIndex++;
        if (bannerReloadCount < bannerReloadMax)
        {
            bannerReloadCount++;
            ReloadBannerAfter(ReloadStep * bannerReloadCount);
        }
    }

    private void OnBannerAdClicked()
    {
        adUseBannerSwitchCount = 0;
        adBannerAdUnitIdIndex++;
        ReloadBannerAfter(1);
    }

    private void OnBannerAdPaid(AdView view, AdValue value)
    {
        bannerAdSource = GetAdSourceName(view);
        StatusBanner = AdEvent.ShowSuccess;
        AdsManager.LogImpressionData(mediation, AdType.Banner, useCollapsible ? "banner_collapsible" : "banner_smart",
            bannerAdUnitId, value, bannerAdSource);
        GameConfig config = AdsManager.GameConfig;
        adUseBannerSwitchCount++;
        if (adUseBannerSwitchCount >= config.adUseBannerSwitch && config.adUseBannerTimeReLoad > 0)
        {
            adUseBannerSwitchCount = 0;
            adBannerAdUnitIdIndex++;
            ReloadBannerAfter(config.adUseBannerTimeReLoad);
        }

        Log.Info($"{TAG}BannerAd ReLoad: {bannerAdUnitId} adUseBannerSwitch: {adUseBannerSwitchCount}/"
            + $"{config.adUseBannerSwitch} adUseBannerTimeReLoad: {config.adUseBannerTimeReLoad}");
    }

    private void ReloadBannerAfter(float seconds)
    {
        _bannerReload?.Stop();
        _bannerReload = Tween.Delay(seconds, BannerLoad).Of(this);
    }
}
