using Hangtime.Providers;

namespace Base.Ads;

/// <summary>The app-open ad: loaded when none is ready, waited for up to a time-out, shown with a short hand-over.</summary>
public sealed class AdmobAppOpen : Component
{
    public string TAG = "ADMOB APPOPEN ";
    public AdType adType = AdType.AppOpen;
    public AdMediation adMediation = AdMediation.ADMOB;
    public string adUnitId = "";
    public string placementName = "app_open";
    public string itemName = "default";
    public string adSource = "";
    public FullScreenAd? ad;
    public AdEvent _status;
    public Action<AdEvent, AdType>? onResult;

    private float _requestedAt;

    public bool isReady => ad is { CanShow: true };

    public AdEvent status
    {
        get => _status;
        set
        {
            if (_status == value)
                return;
            _status = value;
            AdsManager.SetStatus(adMediation, adType, value, placementName, itemName, adUnitId, adSource);
        }
    }

    public IEnumerator<Wait> WaitUntilShow(Action<AdEvent, AdType>? result, string placement, string item, float timeOut)
    {
        (placementName, itemName, onResult) = (placement, item, result);
        if (!isReady)
        {
            yield return Wait.For(DOInitAd());
            yield return Wait.For(DOLoadAd());
            for (float elapsed = 0; status == AdEvent.LoadRequest;)
            {
                if (timeOut > elapsed)
                {
                    elapsed += Clock.Delta;
                    yield return Wait.NextFrame;
                }
                else if (timeOut < elapsed)
                {
                    status = AdEvent.LoadTimeOut;
                    Answer(AdEvent.LoadTimeOut);
                    yield break;
                }
                else
                {
                    break;
                }
            }
        }

        yield return Wait.For(IEShowAd(result, placementName, itemName));
    }

    public IEnumerator<Wait> DOInitAd()
    {
        adUnitId = AdsManager.SettingsAds.useAdmobTestAdUnitId ? Services.Ads.TestUnit(AdFormat.AppOpen)
            : AdsManager.SettingsAds.ADMOB.appOpenId ?? "";
        AdsManager.Log($"{TAG}AppOpenAd: {adUnitId} Settings.useAdmobTestAdUnitId: {AdsManager.SettingsAds.useAdmobTestAdUnitId}");
        yield return Wait.NextFrame;
    }

    public IEnumerator<Wait> DOLoadAd()
    {
        if (!UMP.CanRequestAds)
        {
            Log.Warning(TAG + "Load: consent does not allow ad requests --> return");
            yield break;
        }
        if (string.IsNullOrEmpty(adUnitId))
        {
            AdsManager.Log(TAG + "Load: adUnitId NULL or EMPTY --> return");
            yield break;
        }

        if (status == AdEvent.LoadRequest)
        {
            AdsManager.Log(TAG + "Load: is loading --> return");
            yield break;
        }

        if (ad is { } held)
        {
            if (held.CanShow)
            {
                status = AdEvent.LoadAvaiable;
                yield break;
            }

            held.Destroy();
            ad = null;
        }

        _requestedAt = Clock.RealTime;
        adSource = "";
        status = AdEvent.LoadRequest;
        Services.Ads.Load(AdFormat.AppOpen, adUnitId.Trim(), OnLoaded);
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
            ad?.Destroy();
            ad = null;
            Answer(AdEvent.ShowNotAvailable);
            yield break;
        }

        AdsManager.PauseApp(false, adType);
        status = AdEvent.Show;
        shown.Closed += OnClose;
        shown.Failed += OnShowFailed;
        shown.Paid += OnAdPaid;
        onResult?.Invoke(AdEvent.Show, adType);
        yield return Wait.Seconds(0.25f);
        AdsManager.PauseApp(true, adType);
        shown.Show();
        while (status is AdEvent.Show or AdEvent.ShowSuccess)
            yield return Wait.NextFrame;
    }

    public void OnClose()
    {
        AdsManager.PauseApp(false, adType);
        status = AdEvent.Close;
        ad?.Destroy();
        ad = null;
        Answer(AdEvent.Close);
        status = AdEvent.None;
    }

    public void OnShowFailed(string error)
    {
        AdsManager.PauseApp(false, adType);
        status = AdEvent.ShowFailed;
        Log.Error($"{TAG}OnShowFailed: {adUnitId} with error: {error}");
        ad?.Destroy();
        ad = null;
        Answer(AdEvent.ShowFailed);
    }

    public void OnAdPaid(AdValue value)
    {
        status = AdEvent.ShowSuccess;
        AdsManager.LogImpressionData(adMediation, adType, placementName, adUnitId, value, adSource);
    }

    private void OnLoaded(FullScreenAd? loaded, string? error)
    {
        float seconds = Clock.RealTime - _requestedAt;
        if (loaded is null)
        {
            Log.Error($"{TAG}AdRequest: {adUnitId} with error: {error} in {seconds:0.00}");
            status = AdEvent.LoadNotAvaiable;
            Answer(AdEvent.LoadNotAvaiable);
            return;
        }

        ad = loaded;
        adSource = AdmobHelper.GetAdSourceName(loaded);
        status = AdEvent.LoadAvaiable;
        onResult?.Invoke(AdEvent.LoadAvaiable, adType);
        AdsManager.Log($"{TAG} isLoaded {seconds:0.00}");
    }

    private void Answer(AdEvent adEvent)
    {
        Action<AdEvent, AdType>? taken = onResult;
        onResult = null;
        taken?.Invoke(adEvent, adType);
    }
}
