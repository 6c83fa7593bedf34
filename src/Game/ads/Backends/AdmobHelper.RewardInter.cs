/*
 * Runs the life of a rewarded interstitial, with its own status, callback, retry and close
 * handling here instead of in the base class. RewardInterInit takes the ids and calls
 * RewardInterLoad, which stores an ad or ends in RewardInterOnLoadFailed and its delayed retry.
 * ShowRewardedInterstitial runs DOShowRewardInter, which waits half a second, attaches the events
 * and shows the ad. RewardInterStatus ties the steps together: it turns away a load while another
 * is pending and tells RewardInterOnClose whether the reward was earned.
 */
using Hangtime.Providers;

namespace Base.Ads;

public partial class AdmobHelper
{
    private const string RewardInterTestId = "house-test-reward-inter";
    private const float RetryStep = 15;

    public IAd? rewardInterAd;
    public string rewardInterPlacementName = "DefaultRewardedVideo";
    public string rewardInterItemName = "Default";
    public string rewardInterAdSource = "";
    public bool IsInitRewardInter;
    public int rewardInterReloadMax = 3;
    public int rewardInterReloadCount;
    public string adRewardInterUnitId = "";
    public int adRewardInterUnitIdIndex;
    public List<string> adRewardInterUnitIdList = [];

    private AdEvent _rewardInterStatus;
    private Action<AdEvent, AdType>? onRewardInterShowSuccess;

    public bool RewardInterIsReady => rewardInterAd is { CanShow: true };

    public AdEvent RewardInterStatus
    {
        get => _rewardInterStatus;
        // ChangeStatus gets the field by reference along with the placement, item, unit id and
        // source as they stand at that moment, so the load callback has to store the source before
        // it sets LoadAvaiable.
        set => AdsManager.ChangeStatus(
            ref _rewardInterStatus, value, mediation, AdType.RewardInter, rewardInterPlacementName, rewardInterItemName,
            adRewardInterUnitId, rewardInterAdSource);
    }

    public void RewardInterInit()
    {
        if (!IsInitRewardInter)
            (adRewardInterUnitIdList, IsInitRewardInter) = (Ids.rewardInterIds, true);
        Log.Info(TAG + "RewardInterInit: Status: " + RewardInterStatus);
        RewardInterLoad();
    }

    public void RewardInterLoad()
    {
        AdsManager.Log(TAG + "ReInterLoad: Status: " + RewardInterStatus);
        if (RewardInterStatus == AdEvent.LoadRequest)
        {
            AdsManager.LogWarning(TAG + "RewardedInterstitialAd is loading --> return");
            return;
        }

        if (!UMP.CanRequestAds)
            return;

        adRewardInterUnitId = NextId(adRewardInterUnitIdList, ref adRewardInterUnitIdIndex, RewardInterTestId, adRewardInterUnitId).Trim();
        AdsManager.Log($"{TAG}RewardedInterstitialAd Load: {adRewardInterUnitId} Settings.useAdmobTestAdUnitId: {UsesTestIds}");
        if (string.IsNullOrEmpty(adRewardInterUnitId))
        {
            AdsManager.LogWarning(TAG + "RewardedInterstitialAd UnitId NULL or Empty --> return");
            return;
        }

        if (rewardInterAd is { CanShow: true })
        {
            RewardInterStatus = AdEvent.LoadAvaiable;
            return;
        }

        Drop(ref rewardInterAd);
        AdsManager.Log(TAG + "RewardedInterstitialAd Load");
        (RewardInterStatus, rewardInterAdSource) = (AdEvent.LoadRequest, "");
        Services.Ads.Load(AdFormat.RewardedInterstitial, adRewardInterUnitId, (ad, error) =>
        {
            if (ad is null)
            {
                RewardInterOnLoadFailed(error);
                return;
            }

            (rewardInterAd, rewardInterAdSource) = (ad, GetAdSourceName(ad));
            RewardInterStatus = AdEvent.LoadAvaiable;
        });
    }

    public void ShowRewardedInterstitial(Action<AdEvent, AdType>? onSuccess, string placementName, string itemName) =>
        Run(DOShowRewardInter(onSuccess, placementName, itemName));

    private void RewardInterOnLoadFailed(string? error)
    {
        Log.Error($"{TAG}RewardInterOnLoadFailed Error: {error} {rewardInterReloadCount}/{rewardInterReloadMax} adRewardInterUnitIdIndex: {adRewardInterUnitIdIndex}");
        // Advanced ahead of the retry so that RewardInterLoad tries the next id; NextId wraps it,
        // so index 2 of a two-id list becomes 0.
        adRewardInterUnitIdIndex++;
        RewardInterStatus = AdEvent.LoadNotAvaiable;
        AdsManager.PauseApp(false, AdType.RewardInter);
        Final(ref onRewardInterShowSuccess, AdEvent.LoadNotAvaiable, AdType.RewardInter);
        // The delay grows with the attempt: with the step of 15 and the default maximum of 3 it is
        // 15, 30, then 45, and a fourth failure plans no retry. DOShowRewardInter puts the count
        // back to zero.
        if (rewardInterReloadCount < rewardInterReloadMax)
            Tween.Delay(RetryStep * ++rewardInterReloadCount, RewardInterLoad).Of(this);
    }

    private IEnumerator<Wait> DOShowRewardInter(Action<AdEvent, AdType>? onSuccess, string placementName, string itemName)
    {
        Forget(ref _rewardInterStatus);
        // An uninitialised format answers ShowNotAvailable at once; the load started here serves a
        // later request.
        if (!IsInitRewardInter)
        {
            RewardInterStatus = AdEvent.ShowNotAvailable;
            RewardInterInit();
            onSuccess?.Invoke(AdEvent.ShowNotAvailable, AdType.RewardInter);
            yield break;
        }

        (rewardInterPlacementName, rewardInterItemName) = (placementName, itemName);
        bool handedOver = false;
        if (rewardInterAd is { CanShow: true })
        {
            AdsManager.PauseApp(false, AdType.RewardInter);
            AdsManager.Log(TAG + "RewardInterShow -> Ready");
            // The callback is stored without being told of Show, unlike in InterShow, so the
            // caller hears from this path only when there is an outcome.
            RewardInterStatus = AdEvent.Show;
            (onRewardInterShowSuccess, rewardInterReloadCount, handedOver) = (onSuccess, 0, true);
            yield return Wait.RealSeconds(HandOver);
            // The ad may have been replaced or become unshowable during the wait; the pattern also
            // keeps it in a local, so the calls below use one instance.
            if (rewardInterAd is { CanShow: true } ad)
            {
                ad.ShowFailed += RewardInterOnShowFailed;
                // Sets the status that RewardInterOnClose reads later, when it decides between
                // ShowSuccess and Close.
                ad.Earned += () =>
                {
                    RewardInterStatus = AdEvent.ShowSuccess;
                    Final(ref onRewardInterShowSuccess, AdEvent.ShowSuccess, AdType.Reward);
                };
                ad.Paid += value => AdsManager.LogImpressionData(mediation, AdType.RewardInter, rewardInterPlacementName, adRewardInterUnitId, value, rewardInterAdSource);
                ad.Closed += () =>
                {
                    RewardInterOnClose();
                    adRewardInterUnitIdIndex = 0;
                };
                // Paused after the events are attached, since the ShowFailed and Closed handlers
                // are what resume the app.
                AdsManager.PauseApp(true, AdType.RewardInter);
                ad.Show();
                yield break;
            }
        }

        if (handedOver)
            AdsManager.PauseApp(false, AdType.RewardInter);
        RewardInterStatus = AdEvent.ShowNotAvailable;
        // Cleared before the direct call, so that a later event finds no callback of this request
        // to answer again.
        onRewardInterShowSuccess = null;
        onSuccess?.Invoke(AdEvent.ShowNotAvailable, AdType.RewardInter);
        rewardInterReloadCount = 0;
        RewardInterLoad();
    }

    private void RewardInterOnShowFailed(string error)
    {
        Log.Error($"{TAG}RewardInterOnShowFailed {adRewardInterUnitId} Error: {(AdsManager.IsDebug ? error : "Unknown")} {rewardInterReloadCount}/{rewardInterReloadMax}");
        RewardInterStatus = AdEvent.ShowFailed;
        AdsManager.PauseApp(false, AdType.RewardInter);
        Final(ref onRewardInterShowSuccess, AdEvent.ShowFailed, AdType.RewardInter);
        RewardInterLoad();
    }

    private void RewardInterOnClose()
    {
        AdsManager.Log(TAG + "RewardInterOnClose: " + RewardInterStatus);
        AdsManager.PauseApp(false, AdType.RewardInter);
        // The status has to be read before it is set to Close below; without Earned it is not
        // ShowSuccess, so the event is Close.
        Final(ref onRewardInterShowSuccess, RewardInterStatus == AdEvent.ShowSuccess ? AdEvent.ShowSuccess : AdEvent.Close, AdType.RewardInter);
        RewardInterStatus = AdEvent.Close;
        RewardInterLoad();
    }
}
