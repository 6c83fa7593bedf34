/*
 * Decides whether the panel may request a native ad, sends the request and turns the network's
 * reply into state, answers and timers. LoadAd passes through a chain of guards before it drops
 * the held ad and asks for a new one; the reply is queued to the main thread and reaches OnLoaded
 * or OnLoadFailed. Those two schedule the next LoadAd, which keeps the cycle going while
 * isAutoReload is set. The shared status field decides what a repeated LoadAd does, and DOLoadAd
 * polls it to notice a time-out.
 */
using Hangtime.Providers;

namespace Base.Ads;

// Loading: when a new ad is due, which unit id serves it, and the network's answers.
public sealed partial class AdmobNativeUI
{
    public const float ReloadStep = 15;

    public void LoadAd()
    {
        // Null user data matches neither pattern, so a missing profile does not count as a player
        // without ads.
        UserData? user = DataManager.UserData;
        if (user is { isVIP: true } or { isRemovedAds: true } || DataManager.InReview)
        {
            AdsManager.LogWarning($"{TAG}LoadAd BUT isVIP {user?.isVIP} or {user?.isRemovedAds} --> RETURN");
            Cancel();
            Owner.Destroy();
            return;
        }

        // A null GameConfig fails the pattern just as a switched-off flag does. The panel object
        // stays alive here, unlike in the branch above, so LoadAd can be called on it again.
        if (DataManager.GameConfig is not { adUseNative: true } || !UMP.CanRequestAds)
        {
            AdsManager.LogWarning(TAG + "LoadAd BUT adUseNative False --> RETURN");
            Cancel();
            return;
        }

        if (status == AdEvent.LoadAvaiable)
        {
            AdsManager.Log(TAG + "LoadAd Avaiable --> ShowAd");
            CancelReloadAd();
            _showAd = Run(ShowAd());
            return;
        }

        // An ad loaded at 12:00:00 with a 15 second timeToReload counts as stale from 12:00:15.
        // Resetting status to None is what lets a shown ad or an unanswered request get past the
        // next check.
        if (lastTimeLoaded + timeToReload <= Clock.Now)
        {
            AdsManager.LogWarning($"{TAG}LoadAd TIME to reload {lastTimeLoaded + timeToReload} {Clock.Now}");
            status = AdEvent.None;
        }

        if (status is AdEvent.ShowSuccess or AdEvent.LoadRequest)
        {
            AdsManager.LogWarning(TAG + "LoadAd NOTTIME to reload " + status);
            return;
        }

        DestroyAd();
        showSuccessToSwitch = DataManager.GameConfig.adUseNativeBannerSwitch;
        // The modulo wraps the list: with three units and index 2, (2 + 1) % 3 gives 0. The Count
        // test comes before it in the condition, so an empty list never reaches a modulo by zero.
        if ((countShowSuccessToSwitch >= showSuccessToSwitch || string.IsNullOrEmpty(adUnitId)) && adUnitIdList.Count > 0)
        {
            countShowSuccessToSwitch = 0;
            adUnitIdIndex = (adUnitIdIndex + 1) % adUnitIdList.Count;
            _adUnitId = adUnitIdList[adUnitIdIndex];
        }

        if (string.IsNullOrEmpty(adUnitId))
        {
            Log.Error(TAG + "LoadAd ID NULL");
            return;
        }

        _adUnitId = adUnitId.Trim();
        adSource = "";
        status = AdEvent.LoadRequest;
        timeStartLoad = Clock.Now;
        Services.Ads.LoadNative(_adUnitId, (loaded, error) => MainThreadDispatcher.Enqueue(() =>
        {
            if (loaded is null)
                OnLoadFailed(error);
            else
                OnLoaded(loaded);
        }));
    }

    public IEnumerator<Wait> DOLoadAd(Action<AdType, AdEvent>? result, string? id, string placement, string item,
        float timeOut, bool showOnLoaded, bool autoReload)
    {
        AdsManager.Log(TAG + "Loading Native... with timeout " + timeOut);
        if (!string.IsNullOrEmpty(id))
            _adUnitId = id;
        (placementName, itemName, onResult, isShowOnLoaded, isAutoReload) = (placement, item, result, showOnLoaded, autoReload);
        LoadAd();
        // The pattern covers both None and LoadRequest, so the wait ends as soon as status takes
        // another value or the time runs out.
        for (float left = timeOut; left > 0 && status is AdEvent.None or AdEvent.LoadRequest; left -= Clock.Delta)
            yield return Wait.NextFrame;

        if (status is AdEvent.None or AdEvent.LoadRequest)
        {
            AdsManager.Log(TAG + "Loading Native... TIMEOUT with " + timeOut);
            status = AdEvent.LoadTimeOut;
            Answer(AdEvent.LoadTimeOut, clear: true);
        }
    }

    private void Cancel()
    {
        DestroyAd();
        status = AdEvent.Cancel;
        Answer(AdEvent.Cancel, clear: true);
    }

    private void Answer(AdEvent adEvent, bool clear)
    {
        // The callback is copied and the field cleared before the call, so a callback that starts
        // another DOLoadAd does not have its new onResult wiped afterwards.
        Action<AdType, AdEvent>? taken = onResult;
        if (clear)
            onResult = null;
        taken?.Invoke(adType, adEvent);
    }

    private void OnLoaded(NativeAd loaded)
    {
        // The reply may come after the panel was disabled or taken down. The new ad is not in the
        // ad field yet, so DestroyAd would miss it and it is destroyed separately.
        if (!IsRunning || !Enabled)
        {
            loaded.Destroy();
            DestroyAd();
            return;
        }

        ad = loaded;
        ad.Clicked += () => MainThreadDispatcher.Enqueue(OnClicked);
        AdsManager.Log($"{TAG}OnNativeAdLoaded in {(Clock.Now - timeStartLoad).TotalSeconds:0.00} seconds");
        status = AdEvent.LoadAvaiable;
        lastTimeLoaded = Clock.Now;
        reloadCount = 0;
        Answer(AdEvent.LoadAvaiable, clear: false);
        if (isShowOnLoaded)
        {
            _showAd?.Stop();
            _showAd = Run(ShowAd());
        }

        CancelReloadAd();
        if (isAutoReload)
        {
            timeAutoReload = DataManager.GameConfig?.adUseNativeTimeReLoad ?? timeAutoReload;
            timeToReload = TimeSpan.FromSeconds((int)timeAutoReload);
            // The extra second puts the timer past the staleness limit: with 15 seconds the reload
            // runs at 16, when LoadAd no longer refuses a ShowSuccess status.
            DelayReloadAd((float)timeToReload.TotalSeconds + 1);
        }
    }

    private void OnLoadFailed(string? error)
    {
        if (!IsRunning || !Enabled)
        {
            AdsManager.LogWarning(TAG + "the load failed after the panel was put away");
            DestroyAd();
            return;
        }

        AdsManager.LogWarning($"{TAG}OnNativeAdFailedToLoad in {(Clock.Now - timeStartLoad).TotalSeconds:0.00} seconds");
        status = AdEvent.LoadNotAvaiable;
        if (!string.IsNullOrEmpty(error))
            adBody?.Text = Cut(error, adBodyMaxLenght);

        // Waits grow with the attempt: with reloadMax at 3 they are 15, 30 and 45 seconds. The
        // next failure resets the count and forces a change of unit after one second.
        if (reloadCount < reloadMax && isAutoReload)
        {
            reloadCount++;
            AdsManager.LogWarning($"{TAG}re-load in {ReloadStep * reloadCount} seconds");
            DelayReloadAd(ReloadStep * reloadCount);
        }
        else if (isAutoReload)
        {
            AdsManager.LogWarning(TAG + "switch and re-load in second");
            reloadCount = 0;
            countShowSuccessToSwitch = 9999;
            DelayReloadAd(1);
        }

        Answer(AdEvent.LoadNotAvaiable, clear: false);
    }

    private void OnClicked()
    {
        totalClick++;
        countShowSuccessToSwitch = 9999;
        AdsManager.Log($"{TAG}OnNativeAdClicked!!! {totalClick / totalShowSuccess * 100:0.0}%");
        onClick?.Invoke();
        status = AdEvent.Click;
        if (onClickReload)
        {
            // The oldest possible date and status None clear LoadAd's age and status guards, so
            // the reload half a second later really requests a new ad.
            lastTimeLoaded = DateTime.MinValue;
            status = AdEvent.None;
            reloadCount = 0;
            DelayReloadAd(0.5f);
        }
    }

    private void OnPaid(AdValue value) => MainThreadDispatcher.Enqueue(() =>
    {
        try
        {
            // The ad may be gone by the time this queued action runs, so a null ad or an empty
            // source falls back to Unknown.
            adSource = ad?.Source is { Length: > 0 } source ? source : AdmobHelper.Unknown;
            totalShowSuccess++;
            countShowSuccessToSwitch++;
            status = AdEvent.ShowSuccess;
            AdsManager.LogImpressionData(adMediation, AdType.Native, placementName, adUnitId ?? "", value, adSource);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    });
}
