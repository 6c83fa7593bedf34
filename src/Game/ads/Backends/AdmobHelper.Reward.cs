using Hangtime.Providers;

namespace Base.Ads;

// The rewarded video.
public sealed partial class AdmobHelper
{
    public FullScreenAd? rewardedAd;
    public int adRewardUnitIdIndex;
    public List<string> adRewardUnitIdList = [];

    public bool RewardIsReady => rewardedAd is { CanShow: true };

    public override void RewardInit()
    {
        if (!IsInitReward)
        {
            adRewardUnitIdList = [.. Ids.rewardIds];
            IsInitReward = true;
        }

        Log.Info($"{TAG}RewardInit: Status: {StatusReward}");
        RewardLoad();
    }

    public override void RewardLoad()
    {
        AdsManager.Log($"{TAG}RewardLoad: Status: {StatusReward}");
        if (!UMP.CanRequestAds)
        {
            Log.Warning(TAG + "RewardLoad: consent does not allow ad requests --> return");
            return;
        }
        if (StatusReward == AdEvent.LoadRequest)
        {
            AdsManager.LogWarning(TAG + "RewardedAd is loading --> return");
            return;
        }

        if (adRewardUnitIdList.Count > 0)
        {
            adRewardUnitIdIndex %= adRewardUnitIdList.Count;
            rewardAdUnitId = adRewardUnitIdList[adRewardUnitIdIndex];
            AdsManager.LogWarning(TAG + "RewardedAd UnitId SWITCH " + new string('-', 58));
        }

        rewardAdUnitId = Test(AdFormat.Rewarded, rewardAdUnitId);
        AdsManager.Log($"{TAG}RewardedAd Load: {rewardAdUnitId} Settings.useAdmobTestAdUnitId: {UseTestIds}");
        if (string.IsNullOrEmpty(rewardAdUnitId))
        {
            AdsManager.LogWarning(TAG + "RewardedAd UnitId NULL or Empty --> return");
            return;
        }

        if (rewardedAd is { } held)
        {
            if (held.CanShow)
            {
                RewardOnReady(held);
                return;
            }

            held.Destroy();
            rewardedAd = null;
        }

        AdsManager.Log(TAG + "RewardedAd try Load");
        StatusReward = AdEvent.LoadRequest;
        rewardAdSource = "";
        Network.Load(AdFormat.Rewarded, rewardAdUnitId, (ad, error) =>
        {
            if (ad is null)
            {
                RewardOnLoadFailed(error ?? "no ad");
                return;
            }

            rewardedAd = ad;
            rewardAdSource = GetAdSourceName(ad);
            RewardOnReady(ad);
        });
    }

    public void RewardOnReady(object? obj)
    {
        StatusReward = AdEvent.LoadAvaiable;
        rewardReloadCount = 0;
    }

    public void ShowVideoRewarded(Action<AdEvent, AdType>? onSuccess, string placementName, string itemName) =>
        Run(DOShowReward(onSuccess, placementName, itemName));

    public override void RewardOnLoadFailed(object? obj)
    {
        if (obj is string error)
        {
            Log.Error($"{TAG}RewardOnLoadFailed Error: {error} {rewardReloadCount}/{rewardReloadMax}"
                + $" adRewardUnitIdIndex: {adRewardUnitIdIndex} adRewardUnitId: {rewardAdUnitId}");
            adRewardUnitIdIndex++;
        }

        base.RewardOnLoadFailed(obj);
    }

    public override void RewardOnShowFailed(object? obj)
    {
        if (obj is string error)
        {
            Log.Error($"{TAG}RewardOnShowFailed Error: {(AdsManager.IsDebug ? error : "Unknown")}"
                + $" {rewardReloadCount}/{rewardReloadMax}");
        }

        base.RewardOnShowFailed(obj);
    }

    public override void RewardOnShowSuscess(object? obj)
    {
        base.RewardOnShowSuscess(obj);
        adRewardUnitIdIndex = 0;
        rewardReloadCount = 0;
    }

    private IEnumerator<Wait> DOShowReward(Action<AdEvent, AdType>? onSuccess, string placementName, string itemName)
    {
        if (!IsInitReward)
        {
            RewardInit();
            onSuccess?.Invoke(AdEvent.ShowNotAvailable, AdType.Reward);
            yield break;
        }

        (rewardPlacementName, rewardItemName) = (placementName, itemName);
        bool waited = false;
        if (rewardedAd is { CanShow: true })
        {
            AdsManager.Log(TAG + "ShowRewarded -> Ready");
            yield return Wait.For(RewardShow(onSuccess));
            waited = true;
            if (rewardedAd is { CanShow: true } ad)
            {
                ad.Failed += RewardOnShowFailed;
                ad.Closed += () => RewardOnClose(null, () => adRewardUnitIdIndex = 0);
                ad.Paid += value => AdsManager.LogImpressionData(
                    mediation, AdType.Reward, rewardPlacementName, rewardAdUnitId, value, rewardAdSource);
                ad.Show(reward =>
                {
                    AdsManager.Log(TAG + "RewardShow userEarnedRewardCallback: " + reward);
                    RewardOnShowSuscess(reward);
                });
                yield break;
            }
        }

        StatusReward = AdEvent.ShowNotAvailable;
        onRewardShowSuccess = null;
        onSuccess?.Invoke(AdEvent.ShowNotAvailable, AdType.Reward);
        rewardReloadCount = 0;
        if (waited)
            AdsManager.PauseApp(false, AdType.Reward);
        RewardLoad();
    }
}
