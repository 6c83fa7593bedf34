/*
 * Keeps one rewarded video loaded and reports to the caller how its showing went. A load stores
 * the ad, or advances the id index before the base class plans the retry; a show waits for
 * RewardShow, then attaches the ad's events and opens it. Earned, not Closed, marks success: it
 * sets ShowSuccess through RewardOnShowSuscess, and a later close finds the callback already
 * taken. Closing and show failure both end in RewardLoad.
 */
using Hangtime.Providers;

namespace Base.Ads;

public partial class AdmobHelper
{
    private const string RewardTestId = "house-test-reward";

    public IAd? rewardedAd;
    public int adRewardUnitIdIndex;
    public List<string> adRewardUnitIdList = [];

    public bool RewardIsReady => rewardedAd is { CanShow: true };

    public override void RewardInit()
    {
        if (!IsInitReward)
            (adRewardUnitIdList, IsInitReward) = (Ids.rewardIds, true);
        Log.Info(TAG + "RewardInit: Status: " + StatusReward);
        RewardLoad();
    }

    public override void RewardLoad()
    {
        AdsManager.Log(TAG + "RewardLoad: Status: " + StatusReward);
        // LoadRequest means a request is out; a retry timer or a second call that arrives
        // meanwhile must not start another.
        if (StatusReward == AdEvent.LoadRequest)
        {
            AdsManager.LogWarning(TAG + "RewardedAd is loading --> return");
            return;
        }

        if (!UMP.CanRequestAds)
            return;

        rewardAdUnitId = NextId(adRewardUnitIdList, ref adRewardUnitIdIndex, RewardTestId, rewardAdUnitId);
        if (adRewardUnitIdList.Count > 0)
            AdsManager.LogWarning(TAG + "RewardedAd UnitId SWITCH " + new string('-', 58));
        AdsManager.Log($"{TAG}RewardedAd Load: {rewardAdUnitId} Settings.useAdmobTestAdUnitId: {UsesTestIds}");
        if (string.IsNullOrEmpty(rewardAdUnitId))
        {
            AdsManager.LogWarning(TAG + "RewardedAd UnitId NULL or Empty --> return");
            return;
        }

        // A held ad that can still be shown is kept, and the call just puts the status back to
        // LoadAvaiable.
        if (rewardedAd is { CanShow: true })
        {
            RewardOnReady(rewardedAd);
            return;
        }

        // The old ad is destroyed and the field cleared first, so a failed load leaves null, and
        // the status is set before Load so that an immediate answer is not overwritten.
        Drop(ref rewardedAd);
        AdsManager.Log(TAG + "RewardedAd try Load");
        (StatusReward, rewardAdSource) = (AdEvent.LoadRequest, "");
        Services.Ads.Load(AdFormat.Rewarded, rewardAdUnitId, (ad, error) =>
        {
            if (ad is null)
            {
                RewardOnLoadFailed(error);
                return;
            }

            (rewardedAd, rewardAdSource) = (ad, GetAdSourceName(ad));
            RewardOnReady(ad);
        });
    }

    /// <summary>
    /// Clearing the count gives the next run of failures its full number of retries.
    /// </summary>
    public void RewardOnReady(object? obj) => (StatusReward, rewardReloadCount) = (AdEvent.LoadAvaiable, 0);

    public override void RewardOnLoadFailed(object? obj)
    {
        Log.Error($"{TAG}RewardOnLoadFailed Error: {obj} {rewardReloadCount}/{rewardReloadMax} adRewardUnitIdIndex: {adRewardUnitIdIndex} adRewardUnitId: {rewardAdUnitId}");
        adRewardUnitIdIndex++;
        base.RewardOnLoadFailed(obj);
    }

    public override void RewardOnShowFailed(object? obj)
    {
        if (obj is string error)
            Log.Error($"{TAG}RewardOnShowFailed Error: {(AdsManager.IsDebug ? error : "Unknown")} {rewardReloadCount}/{rewardReloadMax}");
        base.RewardOnShowFailed(obj);
    }

    public override void RewardOnShowSuscess(object? obj)
    {
        // The base call answers the caller first; the resets then make the load after closing
        // start at the first id with a fresh retry count.
        base.RewardOnShowSuscess(obj);
        (adRewardUnitIdIndex, rewardReloadCount) = (0, 0);
    }

    public void ShowVideoRewarded(Action<AdEvent, AdType>? onSuccess, string placementName, string itemName) =>
        Run(DOShowRewarded(onSuccess, placementName, itemName));

    private IEnumerator<Wait> DOShowRewarded(Action<AdEvent, AdType>? onSuccess, string placementName, string itemName)
    {
        TakeShowRequest(AdType.Reward);
        // A request before initialisation starts the first load but is not queued: the caller gets
        // ShowNotAvailable and has to ask again.
        if (!IsInitReward)
        {
            StatusReward = AdEvent.ShowNotAvailable;
            RewardInit();
            onSuccess?.Invoke(AdEvent.ShowNotAvailable, AdType.Reward);
            yield break;
        }

        (rewardPlacementName, rewardItemName) = (placementName, itemName);
        bool handedOver = false;
        if (rewardedAd is { CanShow: true })
        {
            AdsManager.Log(TAG + "ShowRewarded -> Ready");
            yield return Wait.For(RewardShow(onSuccess));
            handedOver = true;
            if (rewardedAd is { CanShow: true } ad)
            {
                ad.ShowFailed += error => RewardOnShowFailed(error);
                ad.Earned += () => RewardOnShowSuscess(ad);
                ad.Paid += value => AdsManager.LogImpressionData(mediation, AdType.Reward, rewardPlacementName, rewardAdUnitId, value, rewardAdSource);
                // RewardOnClose answers with StatusReward as it stands if Earned never came, then
                // resets the index before it reloads.
                ad.Closed += () => RewardOnClose(ad, () => adRewardUnitIdIndex = 0);
                ad.Show();
                yield break;
            }
        }

        if (handedOver)
            AdsManager.PauseApp(false, AdType.Reward);
        StatusReward = AdEvent.ShowNotAvailable;
        Final(ref onRewardShowSuccess, AdEvent.ShowNotAvailable, AdType.Reward);
        if (!handedOver)
            onSuccess?.Invoke(AdEvent.ShowNotAvailable, AdType.Reward);
        rewardReloadCount = 0;
        RewardLoad();
    }
}
