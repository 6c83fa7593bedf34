namespace Base.Ads;

/// <summary>
/// What every ad network back end shares: per format the status, the caller's callback of the show under way, its
/// placement and item, and the reload counters. Every change of status is reported once to the hub.
/// </summary>
public abstract partial class AdsBase<T> : Component
    where T : AdsBase<T>
{
    /// <summary>The seconds before each timed re-try grow by this much.</summary>
    public const float ReloadStep = 15;

    public AdMediation mediation;

    public AdEvent rewardStatus;
    public Action<AdEvent, AdType>? onRewardShowSuccess;
    public string rewardPlacementName = "default";
    public string rewardItemName = "default";
    public string rewardAdUnitId = "";
    public string rewardAdSource = "";
    public bool IsInitReward;
    public int rewardReloadMax = 3;
    public int rewardReloadCount;

    public AdEvent interStatus;
    public Action<AdEvent, AdType>? onInterShowSuccess;
    public string interPlacemenetName = "default";
    public string interItemName = "default";
    public string interAdUnitId = "";
    public string interAdSource = "";
    public bool IsInitInter;
    public int interReloadMax = 3;
    public int interReloadCount;

    public AdEvent bannerStatus;
    public string bannerPlacemenetName = "default";
    public string bannerItemName = "default";
    public string bannerAdUnitId = "";
    public string bannerAdSource = "";
    public int bannerReloadMax = 3;
    public int bannerReloadCount;

    public string TAG => mediation + " ";

    public AdEvent StatusReward
    {
        get => rewardStatus;
        set => Report(ref rewardStatus, value, AdType.Reward, rewardPlacementName, rewardItemName, rewardAdUnitId, rewardAdSource);
    }

    public AdEvent StatusInter
    {
        get => interStatus;
        set => Report(ref interStatus, value, AdType.Inter, interPlacemenetName, interItemName, interAdUnitId, interAdSource);
    }

    public AdEvent StatusBanner
    {
        get => bannerStatus;
        set => Report(ref bannerStatus, value, AdType.Banner, bannerPlacemenetName, bannerItemName, bannerAdUnitId, bannerAdSource);
    }

    public abstract void RewardInit();

    public abstract void RewardLoad();

    public abstract void InterInit();

    public abstract void InterLoad();

    private void Report(
        ref AdEvent status, AdEvent value, AdType type, string placement, string item, string unitId, string source)
    {
        if (status == value)
            return;

        status = value;
        AdsManager.SetStatus(mediation, type, value, placement, item, unitId, source);
    }
}
