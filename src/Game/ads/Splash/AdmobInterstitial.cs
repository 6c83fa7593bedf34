/*
 * Loads one interstitial through Services.Ads and shows it, in routines that wait frame by frame
 * on status. LoadAd sends the request and waits until OnLoaded or the time-out changes status;
 * ShowAd waits until the ad's own events do. When LoadAd finds a held ad that can still be shown,
 * it passes straight to ShowAd instead of asking for another. _loadResult keeps the load's
 * listener until the answer or the time-out has used it.
 */
using Hangtime.Providers;
using EngineLog = Hangtime.Engine.Log;

namespace Base.Ads;

/// <summary>One interstitial held outside the hub: the opening one of the start-up.</summary>
public class AdmobInterstitial : Component
{
    public const string TAG = "ADMOB INTER ";
    private const float HeldAdDelay = 0.25f;
    private const float ReloadTimeOut = 8.6f;

    public string placementName = "default";
    public string itemName = "default";
    public string adUnitId = "";
    public bool onCloseDestroyAd;
    public AdType adType = AdType.Inter;
    public AdMediation adMediation = AdMediation.ADMOB;
    public string adSource = "";
    public IAd? ad;

    /// <summary>
    /// Cleared after its call, so an ad that arrives after the time-out is kept for later but not
    /// reported again.
    /// </summary>
    private Action<AdEvent, AdType>? _loadResult;
    private AdEvent _status;

    /// <summary>Every real change is the hub's to count and to log, like that of any ad it serves itself.</summary>
    public AdEvent status
    {
        get => _status;
        set => AdsManager.ChangeStatus(ref _status, value, adMediation, adType, placementName, itemName, adUnitId, "");
    }

    public bool isCanShowAd => ad is { CanShow: true };

    /// <summary>Loads one ad, or shows the one already held, and reports the outcome once; a time-out ends the wait.</summary>
    public IEnumerator<Wait> LoadAd(
        Action<AdEvent, AdType>? result, string adUnitId, string placementName, string itemName, float timeOut,
        bool onCloseDestroyAd)
    {
        AdsLog.Info(TAG + "InterstitialAd Init");
        // An empty argument keeps the field's id; one of blanks only replaces it and is turned
        // down by the check below.
        this.adUnitId = Or(adUnitId, this.adUnitId);
        (this.placementName, this.itemName) = (Or(placementName, this.placementName), Or(itemName, this.itemName));
        this.onCloseDestroyAd = onCloseDestroyAd;
        if (string.IsNullOrWhiteSpace(this.adUnitId))
        {
            Log.Error(TAG + "load FAILED: UnitId NULL or Empty --> RETURN!!!");
            result?.Invoke(AdEvent.LoadNotAvaiable, adType);
            yield break;
        }

        AdsLog.Info(
            $"{TAG}AdRequest: {this.adUnitId} Settings.useAdmobTestAdUnitId: {AdsManager.SettingsAds.useAdmobTestAdUnitId} timeOut: {timeOut}");
        status = AdEvent.LoadRequest;
        if (ad is not null)
        {
            if (ad.CanShow)
            {
                status = AdEvent.LoadAvaiable;
                // The listener now hears the show's events, such as ShowSuccess and then Close, in
                // place of a load result.
                yield return Wait.For(ShowAd(result, placementName, itemName, HeldAdDelay, autoReload: false));
                yield break;
            }

            // Released here because OnLoaded overwrites the field without destroying what it held.
            ad.Destroy();
            ad = null;
        }

        (adSource, _loadResult) = ("", result);
        float requested = Clock.Time;
        Services.Ads.Load(AdFormat.Interstitial, this.adUnitId.Trim(), (loaded, error) => OnLoaded(loaded, error, requested, timeOut));
        // status became LoadRequest before the Load call, so an answer given within that call
        // skips the wait. A timeOut of 0 ends on the first pass if no answer has come.
        for (float elapsed = 0; status == AdEvent.LoadRequest; elapsed += Clock.Delta)
        {
            if (elapsed >= timeOut)
            {
                status = AdEvent.LoadTimeOut;
                Log.Error($"{TAG}AdRequest: TIME OUT in {elapsed:0.00}");
                _loadResult?.Invoke(AdEvent.LoadTimeOut, adType);
                _loadResult = null;
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }

    /// <summary>Shows the held ad and ends when it has closed or failed.</summary>
    public IEnumerator<Wait> ShowAd(
        Action<AdEvent, AdType>? result, string placementName, string itemName, float delayShow, bool autoReload)
    {
        // The local keeps this ad for the handlers and for Show, even if the field changes during
        // the delay.
        if (ad is not { CanShow: true } shown)
        {
            // The reload runs on its own with no listener; the caller gets ShowNotAvailable
            // without waiting for it.
            if (autoReload)
                Run(LoadAd(null, adUnitId, placementName, itemName, ReloadTimeOut, onCloseDestroyAd: false));
            result?.Invoke(AdEvent.ShowNotAvailable, adType);
            yield break;
        }

        (this.placementName, this.itemName) = (Or(placementName, this.placementName), Or(itemName, this.itemName));
        status = AdEvent.Show;
        shown.Opened += () => Report(result, AdEvent.ShowSuccess);
        // The pause is lifted before the listener is told, and the ad is destroyed only
        // afterwards, so the listener still finds it held.
        shown.Closed += () =>
        {
            AdsManager.PauseApp(false, adType);
            Report(result, AdEvent.Close);
            if (onCloseDestroyAd)
                DestroyAd();
        };
        shown.ShowFailed += message =>
        {
            AdsManager.PauseApp(false, adType);
            Log.Error($"{TAG}AdRequest loaded: ERROR: {message}");
            Report(result, AdEvent.ShowFailed);
        };
        // Copied because the payment may be reported after a later call has changed placementName.
        string shownPlacement = this.placementName;
        shown.Paid += value =>
        {
            EngineLog.Info(TAG + "OnAdPaid");
            AdsManager.LogImpressionData(adMediation, adType, shownPlacement, adUnitId, value, adSource);
        };
        if (delayShow > 0)
            yield return Wait.Seconds(delayShow);

        AdsManager.PauseApp(true, adType);
        shown.Show();
        // Close or ShowFailed from the handlers above ends the wait; ShowSuccess does not, as it
        // only says that the ad has opened.
        while (status is AdEvent.Show or AdEvent.ShowSuccess)
            yield return Wait.NextFrame;
    }

    public void DestroyAd()
    {
        ad?.Destroy();
        ad = null;
    }

    protected override void OnDestroy()
    {
        StopRoutines();
        DestroyAd();
    }

    private void OnLoaded(IAd? loaded, string? error, float requested, float timeOut)
    {
        float seconds = Clock.Time - requested;
        if (loaded is null)
        {
            Log.Error($"{TAG}AdRequest loaded: ERROR: {error ?? "Unknown Error"} {adUnitId} in {seconds:0.00}/{timeOut:0.00}");
            status = AdEvent.LoadNotAvaiable;
        }
        else
        {
            (ad, adSource, status) = (loaded, AdmobHelper.GetAdSourceName(loaded), AdEvent.LoadAvaiable);
            AdsLog.Info($"{TAG}AdRequest: {status} in {seconds:0.00}/{timeOut:0.00} isCanShowAd: {isCanShowAd}");
        }

        _loadResult?.Invoke(status, adType);
        _loadResult = null;
    }

    /// <summary>
    /// status changes before the listener is called, so a listener that reads it sees the new
    /// state.
    /// </summary>
    private void Report(Action<AdEvent, AdType>? result, AdEvent happened)
    {
        status = happened;
        result?.Invoke(happened, adType);
    }

    private static string Or(string given, string kept) => string.IsNullOrEmpty(given) ? kept : given;
}
