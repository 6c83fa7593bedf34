/*
 * Loads and shows one app-open ad at a time, and tells the caller what became of it through a
 * callback. WaitUntilShow is the whole path: it picks the unit id, asks for an ad, waits frame by
 * frame while the status is LoadRequest, then hands over to IEShowAd. The ad's own events move the
 * status on, and the waiting loops end by watching that status. The held ad, the status and the
 * callback are shared by all these steps, so a new request replaces the callback of the one
 * before.
 */
using Hangtime.Providers;

namespace Base.Ads;

/// <summary>The slot of the ad shown when the player comes back to the game: it loads, waits a while, and shows.</summary>
public sealed class AdmobAppOpen : Component
{
    public const string TAG = "ADMOB APPOPEN ";
    private const string TestId = "house-test-app-open";
    private const float HandOver = 0.25f;

    public AdType adType = AdType.AppOpen;
    public AdMediation adMediation = AdMediation.ADMOB;
    public string adUnitId = "";
    public string placementName = "app_open";
    public string itemName = "default";
    public string adSource = "";
    public IAd? ad;

    private AdEvent _status;
    /// <summary>
    /// The caller waiting for news. Answer clears it, so a final event reaches it once per
    /// assignment.
    /// </summary>
    private Action<AdEvent, AdType>? onResult;

    public bool isReady => ad is { CanShow: true };

    /// <summary>
    /// Writes go through the hub together with the current placement, id and source, so set those
    /// fields before the status.
    /// </summary>
    public AdEvent status
    {
        get => _status;
        set => AdsManager.ChangeStatus(
            ref _status, value, adMediation, adType, placementName, itemName, adUnitId, adSource);
    }

    /// <summary>Shows a held ad at once, or loads one and waits for it up to the time-out.</summary>
    public IEnumerator<Wait> WaitUntilShow(Action<AdEvent, AdType>? result, string placement, string item, float timeOut)
    {
        (placementName, itemName, onResult) = (placement, item, result);
        if (!isReady)
        {
            // The id must be set first, since DOLoadAd gives up on an empty one. DOLoadAd returns
            // once the request is made, not once it is answered.
            yield return Wait.For(DOInitAd());
            yield return Wait.For(DOLoadAd());
            // A time-out of nothing waits for nothing: the show step then answers while the load goes on.
            float elapsed = 0;
            while (status == AdEvent.LoadRequest && elapsed < timeOut)
            {
                elapsed += Clock.RealDelta;
                yield return Wait.NextFrame;
            }

            if (status == AdEvent.LoadRequest && elapsed > timeOut)
            {
                // The request itself goes on. An ad that arrives later is still stored, without an
                // answer to this caller, and can serve the next call.
                status = AdEvent.LoadTimeOut;
                Answer(AdEvent.LoadTimeOut);
                yield break;
            }
        }

        // Passes result again because a failed load has already cleared onResult. The caller then
        // hears LoadNotAvaiable followed by ShowNotAvailable.
        yield return Wait.For(IEShowAd(result, placementName, itemName));
    }

    public IEnumerator<Wait> DOInitAd()
    {
        adUnitId = AdsManager.SettingsAds.useAdmobTestAdUnitId ? TestId : AdsManager.SettingsAds.Admob.appOpenId ?? "";
        AdsManager.Log($"{TAG}AppOpenAd: {adUnitId} Settings.useAdmobTestAdUnitId: {AdsManager.SettingsAds.useAdmobTestAdUnitId}");
        yield return Wait.NextFrame;
    }

    public IEnumerator<Wait> DOLoadAd()
    {
        if (string.IsNullOrEmpty(adUnitId))
        {
            AdsManager.Log(TAG + "Load: adUnitId NULL or EMPTY --> return");
            yield break;
        }

        // One request at a time: a second would compete for the same ad and status fields.
        if (status == AdEvent.LoadRequest)
        {
            AdsManager.Log(TAG + "Load: is loading --> return");
            yield break;
        }

        if (isReady)
        {
            status = AdEvent.LoadAvaiable;
            yield break;
        }

        if (!UMP.CanRequestAds)
        {
            AdsManager.LogWarning(TAG + "Load: CanRequestAds FALSE --> return");
            yield break;
        }

        ad?.Destroy();
        float asked = Clock.RealTime;
        (adSource, status) = ("", AdEvent.LoadRequest);
        // The callback runs after this coroutine may have ended, so it reports through the fields
        // and onResult.
        Services.Ads.Load(AdFormat.AppOpen, adUnitId.Trim(), (loaded, error) =>
        {
            if (loaded is null)
            {
                Log.Error($"{TAG}AdRequest: {adUnitId} with error: {error} in {Clock.RealTime - asked:0.00}");
                status = AdEvent.LoadNotAvaiable;
                Answer(AdEvent.LoadNotAvaiable);
                return;
            }

            (ad, adSource, status) = (loaded, AdmobHelper.GetAdSourceName(loaded), AdEvent.LoadAvaiable);
            // Invoked without clearing, unlike Answer, because the same caller still has to hear
            // how the show ends.
            onResult?.Invoke(AdEvent.LoadAvaiable, adType);
            AdsManager.Log($"{TAG} isLoaded {Clock.RealTime - asked:0.00}");
        });
    }

    public IEnumerator<Wait> IEShowAd(Action<AdEvent, AdType>? result, string placement, string item)
    {
        (placementName, itemName, onResult) = (placement, item, result);
        if (status == AdEvent.ShowRequest)
        {
            result?.Invoke(AdEvent.ShowRequest, adType);
            onResult = null;
            yield break;
        }

        status = AdEvent.ShowRequest;
        if (ad is not { CanShow: true } shown)
        {
            status = AdEvent.ShowNotAvailable;
            Drop();
            Answer(AdEvent.ShowNotAvailable);
            yield break;
        }

        AdsManager.PauseApp(false, adType);
        status = AdEvent.Show;
        // Subscribed before Show, so that an early close or failure is not missed.
        shown.Closed += OnClose;
        shown.ShowFailed += OnShowFailed;
        shown.Paid += OnAdPaid;
        result?.Invoke(AdEvent.Show, adType);
        // Gives the caller 0.25 s of real time after the Show event before the game is paused and
        // the ad appears.
        yield return Wait.RealSeconds(HandOver);
        AdsManager.PauseApp(true, adType);
        shown.Show();
        // A payment only turns Show into ShowSuccess, so the wait goes on until OnClose or
        // OnShowFailed changes the status.
        while (status is AdEvent.Show or AdEvent.ShowSuccess)
            yield return Wait.NextFrame;
    }

    private void OnAdPaid(double value)
    {
        status = AdEvent.ShowSuccess;
        AdsManager.LogImpressionData(adMediation, adType, placementName, adUnitId, value, adSource);
    }

    /// <summary>
    /// The game resumes and the ad is dropped before the caller is told, so the callback finds the
    /// slot empty and the status at Close. None follows afterwards.
    /// </summary>
    private void OnClose()
    {
        AdsManager.PauseApp(false, adType);
        status = AdEvent.Close;
        Drop();
        Answer(AdEvent.Close);
        status = AdEvent.None;
    }

    private void OnShowFailed(string error)
    {
        AdsManager.PauseApp(false, adType);
        status = AdEvent.ShowFailed;
        Log.Error($"{TAG}OnShowFailed: {adUnitId} with error: {error}");
        Drop();
        Answer(AdEvent.ShowFailed);
    }

    /// <summary>
    /// Clears the field before calling, so that a callback which starts a new request does not have
    /// its own callback wiped out.
    /// </summary>
    private void Answer(AdEvent happened)
    {
        Action<AdEvent, AdType>? held = onResult;
        onResult = null;
        held?.Invoke(happened, adType);
    }

    /// <summary>
    /// A null ad makes isReady false, which sends the next WaitUntilShow to load a fresh one.
    /// </summary>
    private void Drop()
    {
        ad?.Destroy();
        ad = null;
    }
}
