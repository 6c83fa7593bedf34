/*
 * Keeps one banner loaded and replaces it after failures, clicks and a set number of paid
 * impressions. BannerInit picks a first unit id and starts BannerLoad, whose answer goes to
 * OnBannerLoaded; that stores the ad, hooks its events and shows or hides it. Failure, click and
 * payment each advance the unit id index and may schedule another BannerLoad through
 * ReloadBannerIn. StatusBanner guards against overlapping loads, and the hub's IsShowBannerRequest
 * decides whether an arriving banner is seen.
 */
using Hangtime.Providers;

namespace Base.Ads;

public partial class AdmobHelper
{
    private const string BannerTestId = "house-test-banner";
    private const float BannerRetryStep = 15;
    private const float ClickReload = 1;

    public IAd? bannerAd;
    public bool useCollapsible;
    public int adBannerAdUnitIdIndex;
    public int adUseBannerSwitchCount;
    public List<string> adBannerAdUnitIdList = [];

    /// <summary>
    /// The one pending reload, shared by retries, clicks and paid rotation.
    /// </summary>
    private Tween? _bannerReload;

    private static BannerPos BannerPosition => AdsManager.SettingsAds.bannerPosition;

    // A banner hangs from the top or the bottom edge only.
    private static BannerPos AnchorPosition => BannerPosition == BannerPos.TopCenter ? BannerPos.TopCenter : BannerPos.BottomCenter;

    public void BannerInit()
    {
        if (AdsManager.IsNotShowAds || !isInit)
            return;

        adBannerAdUnitIdList = Ids.bannerIds;
        // An id set beforehand is kept; the list only fills an empty one.
        if (string.IsNullOrEmpty(bannerAdUnitId) && adBannerAdUnitIdList.Count > 0)
            bannerAdUnitId = adBannerAdUnitIdList[0];
        BannerLoad();
    }

    /// <summary>
    /// The order of the checks matters. When ads are off, the present banner is removed even during
    /// a load; when a load is under way or consent is lacking, the present state is left alone.
    /// </summary>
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
            return;

        BannerDestroy();
        bannerAdUnitId = NextId(adBannerAdUnitIdList, ref adBannerAdUnitIdIndex, BannerTestId, bannerAdUnitId).Trim();
        AdsManager.Log($"{TAG}BannerAd Load: {bannerAdUnitId} Settings.useAdmobTestAdUnitId: {UsesTestIds}");
        if (string.IsNullOrEmpty(bannerAdUnitId))
        {
            AdsManager.LogWarning(TAG + "BannerAd UnitId NULL or EMPTY --> RETURN");
            return;
        }

        (StatusBanner, bannerAdSource) = (AdEvent.LoadRequest, "");
        // Read at request time and captured, so the arriving ad gets the size that held when it
        // was asked for.
        Vector2 size = BannerSize;
        Services.Ads.Load(AdFormat.Banner, bannerAdUnitId, (ad, error) =>
        {
            // Size and anchor are set before OnBannerLoaded, which may show the banner straight
            // away.
            if (ad is not null)
                (ad.Size, ad.Anchor) = (size, BannerPlacing.AnchorOf(AnchorPosition));
            OnBannerLoaded(ad, error);
        });
    }

    public void BannerShow()
    {
        AdsManager.Log($"{TAG}BannerShow {bannerAdUnitId} bannerPosition: {BannerPosition}");
        // With no banner yet, the status stays untouched. A load still under way shows its banner
        // on arrival if the hub's request flag is set by then.
        if (bannerAd is null)
            return;

        StatusBanner = AdEvent.ShowRequest;
        UpdateBannerPos();
        bannerAd.Show();
        StatusBanner = AdEvent.Show;
    }

    /// <summary>
    /// Keeps the ad and its status, so BannerShow can bring the same banner back without a load.
    /// </summary>
    public void BannerHide()
    {
        AdsManager.Log($"{TAG}BannerHide {bannerAdUnitId} bannerPosition: {BannerPosition}");
        bannerAd?.Hide();
    }

    public void BannerDestroy() => Drop(ref bannerAd);

    public void UpdateBannerPos()
    {
        if (bannerAd is null)
            return;

        // Only a banner at the bottom on iOS, without fixBannerSmallSize, takes the custom
        // position. Every other case sits on its anchor with no offset.
        if (AdsManager.SettingsAds.fixBannerSmallSize || BannerPosition == BannerPos.TopCenter || Device.Platform != Platform.Ios)
            (bannerAd.Anchor, bannerAd.Offset) = (BannerPlacing.AnchorOf(AnchorPosition), Vector2.Zero);
        else
            SetAdCustomPosition(bannerAd, BannerPos.BottomCenter, (0, 0));
    }

    // The platform may have moved the screen's safe area while the game was away.
    protected override void OnAppPause(bool paused)
    {
        if (!paused)
            UpdateBannerPos();
    }

    private void OnBannerLoaded(IAd? ad, string? error)
    {
        if (ad is null)
        {
            Log.Error($"{TAG}OnBannerAdLoadFailed Error: {error} {bannerReloadCount}/{bannerReloadMax} bannerAdUnitIdIndex: {adBannerAdUnitIdIndex} bannerAdUnitId: {bannerAdUnitId}");
            StatusBanner = AdEvent.LoadNotAvaiable;
            // Moves the index on before the retry is scheduled, as NextId works from it at the
            // next load.
            adBannerAdUnitIdIndex++;
            // The count rises before it multiplies: starting from 0, retries wait 15, 30, then 45
            // seconds, until bannerReloadMax is reached.
            if (bannerReloadCount < bannerReloadMax)
                ReloadBannerIn(BannerRetryStep * ++bannerReloadCount);
            return;
        }

        bannerAd = ad;
        // A click restarts the paid count, advances the index and asks for a new banner one second
        // later.
        ad.Clicked += () =>
        {
            (adUseBannerSwitchCount, adBannerAdUnitIdIndex) = (0, adBannerAdUnitIdIndex + 1);
            ReloadBannerIn(ClickReload);
        };
        // Captures this ad, so the source is read from the one that paid even if bannerAd has
        // changed since.
        ad.Paid += value => OnBannerPaid(ad, value);
        StatusBanner = AdEvent.LoadAvaiable;
        // Read on arrival, because the game may have asked for the banner or dismissed it during
        // the load.
        if (AdsManager.IsShowBannerRequest)
            BannerShow();
        else
            BannerHide();
        AdsManager.Log($"{TAG}OnBannerAdLoaded: IsShowBannerRequest: {AdsManager.IsShowBannerRequest} bannerPosition: {BannerPosition}");
    }

    private void OnBannerPaid(IAd ad, double value)
    {
        bannerAdSource = GetAdSourceName(ad);
        StatusBanner = AdEvent.ShowSuccess;
        AdsManager.LogImpressionData(mediation, AdType.Banner, useCollapsible ? "banner_collapsible" : "banner_smart", bannerAdUnitId, value, bannerAdSource);
        GameConfig config = AdsManager.GameConfig;
        // With adUseBannerSwitch at 3, payments one and two only count; the third resets the
        // count, advances the index and schedules a reload. A reload time of 0 turns this rotation
        // off.
        if (++adUseBannerSwitchCount >= config.adUseBannerSwitch && config.adUseBannerTimeReLoad > 0)
        {
            (adUseBannerSwitchCount, adBannerAdUnitIdIndex) = (0, adBannerAdUnitIdIndex + 1);
            ReloadBannerIn(config.adUseBannerTimeReLoad);
        }

        Log.Info($"BannerAd ReLoad: {bannerAdUnitId} adUseBannerSwitch: {adUseBannerSwitchCount}/{config.adUseBannerSwitch} adUseBannerTimeReLoad: {config.adUseBannerTimeReLoad}");
    }

    /// <summary>
    /// The latest request wins: a click's one-second reload replaces a retry still waiting its 30
    /// seconds, so two loads never queue up here.
    /// </summary>
    private void ReloadBannerIn(float seconds)
    {
        _bannerReload?.Stop();
        _bannerReload = Tween.Delay(seconds, BannerLoad).Of(this);
    }
}
