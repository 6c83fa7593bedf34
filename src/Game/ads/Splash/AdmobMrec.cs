/*
 * Loads, places, shows and hides one rectangle ad. IELoadAd picks a unit id, sends the request and
 * waits on status until OnLoaded or the time-out changes it; OnLoaded then shows the ad if the hub
 * wants one on screen, and otherwise hides it for a later ShowAd. InitAd comes first when ids are
 * to rotate, since it supplies the list that adUnitIdIndex walks. HideAd keeps the ad for showing
 * again, while DestroyAd drops it and returns status to None.
 */
using Hangtime.Providers;

namespace Base.Ads;

/// <summary>One medium rectangle held outside the hub: the one beside the age gate. Failures walk its id list.</summary>
public class AdmobMrec : Component
{
    public const string TAG = "ADMOB MREC";

    public BannerPos adPosition = BannerPos.TopCenter;
    public (int X, int Y) adPositionOffset;
    public AdType adType = AdType.Mrec;
    public AdMediation adMediation = AdMediation.ADMOB;
    public string adUnitId = "";
    /// <summary>
    /// Grows by one with each failed answer and goes back to 0 once the ad reports a payment; a
    /// time-out leaves it alone.
    /// </summary>
    public int adUnitIdIndex;
    public List<string> mrecAdUnitIdList = [];
    public string placementName = "default";
    public string itemName = "default";
    public string adSource = "";
    public IAd? ad;

    private bool _isReady;
    private AdEvent _status;
    private Action<IAd?, AdEvent>? _result;

    /// <summary>Every real change is the hub's to count and to log, like that of any ad it serves itself.</summary>
    public AdEvent status
    {
        get => _status;
        set => AdsManager.ChangeStatus(
            ref _status, value, adMediation, adType, placementName, itemName, adUnitId, adSource);
    }

    public bool isCanShowAd
    {
        get => _isReady && ad is not null;
        set => _isReady = value;
    }

    public void InitAd(List<string> ids)
    {
        if (AdsManager.IsNotShowAds)
            return;

        // The caller's list itself is kept, not a copy, so later changes to it show here.
        mrecAdUnitIdList = ids;
        if (string.IsNullOrEmpty(adUnitId) && ids.Count > 0)
            adUnitId = ids[0];
    }

    /// <summary>Loads at the slot's own place.</summary>
    public IEnumerator<Wait> IELoadAd(
        Action<IAd?, AdEvent>? result, string adUnitId, string placementName, string itemName, float timeOut) =>
        IELoadAd(result, adPosition, adPositionOffset.X, adPositionOffset.Y, adUnitId, placementName, itemName, timeOut);

    /// <summary>Loads one rectangle for that place; a time-out ends the wait, and the caller hears the outcome once.</summary>
    public IEnumerator<Wait> IELoadAd(
        Action<IAd?, AdEvent>? result, BannerPos position, int offsetX, int offsetY, string adUnitId, string placementName,
        string itemName, float timeOut)
    {
        yield return Wait.NextFrame;
        (adPosition, adPositionOffset) = (position, (offsetX, offsetY));
        (this.placementName, this.itemName) = (placementName, itemName);
        // A request is already under way: its own listener stays in _result, and this caller is
        // told LoadRequest at once.
        if (status == AdEvent.LoadRequest)
        {
            AdsLog.Warning(TAG + "is loading --> return");
            result?.Invoke(ad, AdEvent.LoadRequest);
            yield break;
        }

        if (isCanShowAd || status == AdEvent.LoadAvaiable)
        {
            // Both values are set in turn because giving LoadAvaiable to a status that already has
            // it would be no change; this way the call passes through the hub as a request and an
            // answer.
            status = AdEvent.LoadRequest;
            status = AdEvent.LoadAvaiable;
            AdsLog.Warning(TAG + "is ready --> return");
            result?.Invoke(ad, AdEvent.LoadAvaiable);
            yield break;
        }

        DestroyAd();
        if (mrecAdUnitIdList.Count > 0)
        {
            // Wraps the index past the end: with three ids, a failure at index 2 makes it 3, and 3
            // % 3 starts again at 0.
            adUnitIdIndex %= mrecAdUnitIdList.Count;
            this.adUnitId = mrecAdUnitIdList[adUnitIdIndex];
        }

        // An id given by the caller wins over the list; with neither, the field keeps what it had.
        if (!string.IsNullOrEmpty(adUnitId))
            this.adUnitId = adUnitId;
        if (string.IsNullOrWhiteSpace(this.adUnitId))
        {
            Log.Error(TAG + "load FAILED: UnitId NULL or Empty --> RETURN!!!");
            result?.Invoke(ad, AdEvent.LoadNotAvaiable);
            yield break;
        }

        (_isReady, _result, status) = (false, result, AdEvent.LoadRequest);
        AdsLog.Info($"{TAG}Load: {this.adUnitId} Settings.useAdmobTestAdUnitId: {AdsManager.SettingsAds.useAdmobTestAdUnitId}");
        float requested = Clock.Time;
        Services.Ads.Load(AdFormat.Rectangle, this.adUnitId.Trim(), (loaded, error) => OnLoaded(loaded, error, requested, timeOut));
        // status was set before the Load call, so an answer given within that call skips the wait.
        for (float elapsed = 0; status == AdEvent.LoadRequest; elapsed += Clock.Delta)
        {
            if (elapsed >= timeOut)
            {
                status = AdEvent.LoadTimeOut;
                Log.Error($"{TAG}AdRequest : TIME OUT in {elapsed:0.00}");
                _result?.Invoke(ad, AdEvent.LoadTimeOut);
                _result = null;
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }

    public void ShowAd() => ShowAd(adPosition, adPositionOffset.X, adPositionOffset.Y);

    public void ShowAd(BannerPos position, int offsetX, int offsetY)
    {
        if (ad is null)
            return;

        (adPosition, adPositionOffset) = (position, (offsetX, offsetY));
        AdmobHelper.SetAdCustomPosition(ad, position, (offsetX, offsetY));
        status = AdEvent.Show;
        ad.Show();
    }

    public void HideAd()
    {
        if (ad is null)
            return;

        status = AdEvent.Close;
        ad.Hide();
    }

    public void DestroyAd()
    {
        // A failure in the ad's Destroy is logged and goes no further, so that the fields below
        // are still reset.
        try
        {
            ad?.Destroy();
        }
        catch (Exception failure)
        {
            Log.Exception(failure, this);
        }

        (ad, _isReady, status) = (null, false, AdEvent.None);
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
            status = AdEvent.LoadNotAvaiable;
            Log.Error($"{TAG}AdRequest loaded: {error ?? "Unknown Error"} {adUnitId} in {seconds:0.00}/{timeOut:0.00}");
            (_isReady, ad) = (false, null);
            adUnitIdIndex++;
            _result?.Invoke(null, status);
            _result = null;
            return;
        }

        (ad, _isReady, status) = (loaded, true, AdEvent.LoadAvaiable);
        // Copied for the Paid handler, which may run after a later load has changed the fields.
        string requestedId = adUnitId, requestedPlacement = placementName;
        loaded.Paid += value =>
        {
            // Comes before status, whose setter hands adSource on to the hub.
            adSource = AdmobHelper.GetAdSourceName(loaded);
            status = AdEvent.ShowSuccess;
            AdsManager.LogImpressionData(adMediation, adType, requestedPlacement, requestedId, value, adSource);
            adUnitIdIndex = 0;
        };
        AdsLog.Info($"{TAG}AdRequest: {status} in {seconds:0.00}/{timeOut:0.00}");
        // The listener is called before the ad is shown or hidden, so the choice below has the
        // last word on visibility.
        _result?.Invoke(loaded, status);
        _result = null;
        if (AdsManager.IsShowMrecRequest)
        {
            status = AdEvent.ShowRequest;
            ShowAd();
        }
        else
        {
            loaded.Hide();
        }
    }
}
