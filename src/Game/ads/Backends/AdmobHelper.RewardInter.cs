using Hangtime.Providers;

namespace Base.Ads;

// The rewarded interstitial, with its own status, callback and re-tries. It pays as a rewarded video does.
public sealed partial class AdmobHelper
{
    public FullScreenAd? rewardInterAd;
    public AdEvent rewardInterStatus;
    public Action<AdEvent, AdType>? onRewardInterShowSuccess;
    public string rewardInterPlacementName = "DefaultRewardedVideo";
    public string rewardInterItemName = "Default";
    public string rewardInterAdSource = "";
    public bool IsInitRewardInter;
    public int rewardInterReloadMax = 3;
    public int rewardInterReloadCount;
    public string adRewardInterUnitId = "";
    public int adRewardInterUnitIdIndex;
    public List<string> adRewardInterUnitIdList = [];

    public bool RewardInterIsReady => rewardInterAd is { CanShow: true };

    public AdEvent RewardInterStatus
    {
        get => rewardInterStatus;
        set
        {
            if (rewardInterStatus == value)
                return;
            rewardInterStatus = value;
            AdsManager.SetStatus(mediation, AdType.RewardInter, value, rewardInterPlacementName, rewardInterItemName,
                adRewardInterUnitId, rewardInterAdSource);
        }
    }

    public void RewardInterInit()
    {
        if (!IsInitRewardInter)
        {
            adRewardInterUnitIdList = [.. Ids.rewardInterIds];
            IsInitRewardInter = true;
        }

        Log.Info($"{TAG}RewardInterInit: Status: {RewardInterStatus}");
        RewardInterLoad();
    }

    public void RewardInterLoad()
    {
        AdsManager.Log($"{TAG}ReInterLoad: Status: {RewardInterStatus}");
        if (!UMP.CanRequestAds)
        {
            Log.Warning(TAG + "RewardInterLoad: consent does not allow ad requests --> return");
            return;
        }
        if (RewardInterStatus == AdEvent.LoadRequest)
        {
            AdsManager.LogWarning(TAG + "RewardedInterstitialAd is loading --> return");
            return;
        }

        if (adRewardInterUnitIdList.Count > 0)
        {
            adRewardInterUnitIdIndex %= adRewardInterUnitIdList.Count;
            adRewardInterUnitId = adRewardInterUnitIdList[adRewardInterUnitIdIndex];
        }

        adRewardInterUnitId = Test(AdFormat.RewardedInterstitial, adRewardInterUnitId);
        AdsManager.Log($"{TAG}RewardedInterstitialAd Load: {adRewardInterUnitId} Settings.useAdmobTestAdUnitId: {UseTestIds}");
        if (string.IsNullOrEmpty(adRewardInterUnitId))
        {
            AdsManager.LogWarning(TAG + "RewardedInterstitialAd UnitId NULL or Empty --> return");
            return;
        }

        if (rewardInterAd is { } held)
        {
            if (held.CanShow)
            {
                RewardInterStatus = AdEvent.LoadAvaiable;
                return;
            }

            held.Destroy();
        }

        AdsManager.Log(TAG + "RewardedInterstitialAd Load");
        RewardInterStatus = AdEvent.LoadRequest;
        rewardInterAdSource = "";
        Network.Load(AdFormat.RewardedInterstitial, adRewardInterUnitId.Trim(), (ad, error) =>
        {
            if (ad is null)
            {
                RewardInterOnLoadFailed(error ?? "no ad");
                return;
            }

            rewardInterAd = ad;
            rewardInterAdSource = GetAdSourceName(ad);
            RewardInterStatus = AdEvent.LoadAvaiable;
        });
    }

    public void ShowRewardedInterstitial(Action<AdEvent, AdType>? onSuccess, string placementName, string itemName) =>
        Run(DOShowRewardInter(onSuccess, placementName, itemName));

    public void RewardInterOnLoadFailed(object? obj)
    {
        if (obj is string error)
        {
            Log.Error($"{TAG}RewardInterOnLoadFailed Error: {error} {rewardInterReloadCount}/{rewardInterReloadMax}"
                + $" adRewardInterUnitIdIndex: {adRewardInterUnitIdIndex}");
            adRewardInterUnitIdIndex++;
        }

        RewardInterStatus = AdEvent.LoadNotAvaiable;
        AdsManager.PauseApp(false, AdType.RewardInter);
        Answer(ref onRewardInterShowSuccess, AdEvent.LoadNotAvaiable, AdType.RewardInter);
        if (rewardInterReloadCount < rewardInterReloadMax)
        {
            rewardInterReloadCount++;
            Tween.Delay(ReloadStep * rewardInterReloadCount, RewardInterLoad).Of(this);
        }
    }

    public void RewardInterOnShowFailed(object? obj)
    {
        if (obj is string error)
        {
            Log.Error($"{TAG}RewardInterOnShowFailed {adRewardInterUnitId} Error: {(AdsManager.IsDebug ? error : "Unknown")}"
                + $" {rewardInterReloadCount}/{rewardInterReloadMax}");
        }

        RewardInterStatus = AdEvent.ShowFailed;
        AdsManager.PauseApp(false, AdType.RewardInter);
        Answer(ref onRewardInterShowSuccess, AdEvent.ShowFailed, AdType.RewardInter);
        RewardInterLoad();
    }

    public void RewardInterOnClose()
    {
        AdsManager.Log($"{TAG}RewardInterOnClose: {RewardInterStatus}");
        AdsManager.PauseApp(false, AdType.RewardInter);
        AdEvent final = RewardInterStatus == AdEvent.ShowSuccess ? AdEvent.ShowSuccess : AdEvent.Close;
        Answer(ref onRewardInterShowSuccess, final, AdType.RewardInter);
        RewardInterStatus = AdEvent.Close;
        RewardInterLoad();
    }

    private IEnumerator<Wait> DOShowRewardInter(
        Action<AdEvent, AdType>? onSuccess, string placementName, string itemName)
    {
        if (!IsInitRewardInter)
        {
            RewardInterInit();
            onSuccess?.Invoke(AdEvent.ShowNotAvailable, AdType.RewardInter);
            yield break;
        }

        (rewardInterPlacementName, rewardInterItemName) = (placementName, itemName);
        bool waited = false;
        if (rewardInterAd is { CanShow: true })
        {
            AdsManager.PauseApp(false, AdType.RewardInter);
            AdsManager.Log(TAG + "RewardInterShow -> Ready");
            RewardInterStatus = AdEvent.Show;
            onRewardInterShowSuccess = onSuccess;
            rewardInterReloadCount = 0;
            yield return Wait.Seconds(0.5f);
            waited = true;
            if (rewardInterAd is { CanShow: true } ad)
            {
                ad.Failed += RewardInterOnShowFailed;
                ad.Closed += () =>
                {
                    RewardInterOnClose();
                    adRewardInterUnitIdIndex = 0;
                };
                ad.Paid += value => AdsManager.LogImpressionData(mediation, AdType.RewardInter,
                    rewardInterPlacementName, adRewardInterUnitId, value, rewardInterAdSource);
                AdsManager.PauseApp(true, AdType.RewardInter);
                ad.Show(reward =>
                {
                    AdsManager.Log(TAG + "RewardInterShow userEarnedRewardCallback: " + reward);
                    RewardInterStatus = AdEvent.ShowSuccess;
                    Answer(ref onRewardInterShowSuccess, AdEvent.ShowSuccess, AdType.Reward);
                });
                yield break;
            }
        }

        RewardInterStatus = AdEvent.ShowNotAvailable;
        onRewardInterShowSuccess = null;
        onSuccess?.Invoke(AdEvent.ShowNotAvailable, AdType.RewardInter);
        rewardInterReloadCount = 0;
        if (waited)
            AdsManager.PauseApp(false, AdType.RewardInter);
        RewardInterLoad();
    }
}
