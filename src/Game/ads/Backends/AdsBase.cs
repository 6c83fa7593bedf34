namespace Base.Ads;

/// <summary>
/// What every ad network back end shares: the status of its rewarded video, interstitial and banner, the caller's
/// callback of a show in progress, and the parts of a show's life that are the same on every network.
/// </summary>
/// <typeparam name="T">The back end itself; it carries no behaviour.</typeparam>
public abstract partial class AdsBase<T> : Component
    where T : AdsBase<T>
{
    private const float HandOver = 0.5f;
    private const float RetryStep = 15;

    public AdMediation mediation;

    public string rewardPlacementName = "default";
    public string rewardItemName = "default";
    public string rewardAdUnitId = "";
    public string rewardAdSource = "";
    public bool IsInitReward;
    public int rewardReloadMax = 3;
    public int rewardReloadCount;

    public string interPlacemenetName = "default";
    public string interItemName = "default";
    public string interAdUnitId = "";
    public string interAdSource = "";
    public bool IsInitInter;
    public int interReloadMax = 3;
    public int interReloadCount;

    public string bannerPlacemenetName = "default";
    public string bannerItemName = "default";
    public string bannerAdUnitId = "";
    public string bannerAdSource = "";
    public int bannerReloadMax = 3;
    public int bannerReloadCount;

    protected Action<AdEvent, AdType>? onRewardShowSuccess;
    protected Action<AdEvent, AdType>? onInterShowSuccess;

    private AdEvent _rewardStatus;
    private AdEvent _interStatus;
    private AdEvent _bannerStatus;

    public string TAG => mediation + " ";

    public AdEvent StatusReward
    {
        get => _rewardStatus;
        set => Report(ref _rewardStatus, value, AdType.Reward, rewardPlacementName, rewardItemName, rewardAdUnitId, rewardAdSource);
    }

    public AdEvent StatusInter
    {
        get => _interStatus;
        set => Report(ref _interStatus, value, AdType.Inter, interPlacemenetName, interItemName, interAdUnitId, interAdSource);
    }

    public AdEvent StatusBanner
    {
        get => _bannerStatus;
        set => Report(ref _bannerStatus, value, AdType.Banner, bannerPlacemenetName, bannerItemName, bannerAdUnitId, bannerAdSource);
    }

    public abstract void RewardInit();

    public abstract void RewardLoad();

    public abstract void InterInit();

    public abstract void InterLoad();

    /// <summary>The show hand-over: status Show, the caller told, a moment for the screen, then the game paused.</summary>
    public IEnumerator<Wait> RewardShow(Action<AdEvent, AdType>? result)
    {
        AdsManager.PauseApp(false, AdType.Reward);
        StatusReward = AdEvent.Show;
        onRewardShowSuccess = result;
        result?.Invoke(StatusReward, AdType.Reward);
        yield return Wait.RealSeconds(HandOver);
        rewardReloadCount = 0;
        AdsManager.PauseApp(true, AdType.Reward);
    }

    public IEnumerator<Wait> InterShow(Action<AdEvent, AdType>? status)
    {
        AdsManager.PauseApp(false, AdType.Inter);
        StatusInter = AdEvent.Show;
        onInterShowSuccess = status;
        status?.Invoke(StatusInter, AdType.Inter);
        yield return Wait.RealSeconds(HandOver);
        interReloadCount = 0;
        AdsManager.PauseApp(true, AdType.Inter);
    }

    public virtual void RewardOnShowSuscess(object? obj)
    {
        StatusReward = AdEvent.ShowSuccess;
        Final(ref onRewardShowSuccess, AdEvent.ShowSuccess, AdType.Reward);
    }

    public virtual void InterOnShowSuscess(object? obj)
    {
        StatusInter = AdEvent.ShowSuccess;
        Final(ref onInterShowSuccess, AdEvent.ShowSuccess, AdType.Inter);
    }

    // A video closed before its reward answers Close, so that the caller hears an end to the request it holds open.
    public virtual void RewardOnClose(object? obj, Action? actionOnClose)
    {
        AdsManager.PauseApp(false, AdType.Reward);
        Final(ref onRewardShowSuccess, AdEvent.Close, AdType.Reward);
        StatusReward = AdEvent.Close;
        actionOnClose?.Invoke();
        RewardLoad();
    }

    public virtual void InterOnClose(object? obj, Action? actionOnClose)
    {
        AdsManager.PauseApp(false, AdType.Inter);
        Final(ref onInterShowSuccess, AdEvent.Close, AdType.Inter);
        StatusInter = AdEvent.Close;
        actionOnClose?.Invoke();
        InterLoad();
    }

    public virtual void RewardOnShowFailed(object? obj)
    {
        AdsManager.PauseApp(false, AdType.Reward);
        StatusReward = AdEvent.ShowFailed;
        Final(ref onRewardShowSuccess, AdEvent.ShowFailed, AdType.Reward);
        RewardLoad();
    }

    public virtual void InterOnShowFailed(object? obj)
    {
        AdsManager.PauseApp(false, AdType.Inter);
        StatusInter = AdEvent.ShowFailed;
        Final(ref onInterShowSuccess, AdEvent.ShowFailed, AdType.Inter);
        InterLoad();
    }

    public virtual void RewardOnLoadFailed(object? obj)
    {
        AdsManager.PauseApp(false, AdType.Reward);
        StatusReward = AdEvent.LoadNotAvaiable;
        Final(ref onRewardShowSuccess, AdEvent.LoadNotAvaiable, AdType.Reward);
        if (rewardReloadCount < rewardReloadMax)
            Tween.Delay(RetryStep * ++rewardReloadCount, RewardLoad).Of(this);
    }

    public virtual void InterOnLoadFailed(object? obj)
    {
        AdsManager.PauseApp(false, AdType.Inter);
        StatusInter = AdEvent.LoadNotAvaiable;
        Final(ref onInterShowSuccess, AdEvent.LoadNotAvaiable, AdType.Inter);
        if (interReloadCount < interReloadMax)
            Tween.Delay(RetryStep * ++interReloadCount, InterLoad).Of(this);
    }

    /// <summary>
    /// A show asked for through the hub, which has recorded its request: the failure kept from an earlier request is
    /// no longer this format's status, so that this request's own outcome is reported, once.
    /// </summary>
    protected void TakeShowRequest(AdType type)
    {
        if (type == AdType.Reward)
            Forget(ref _rewardStatus);
        else if (type == AdType.Inter)
            Forget(ref _interStatus);
    }

    protected static void Forget(ref AdEvent held)
    {
        if (held is AdEvent.ShowNotAvailable or AdEvent.ShowFailed)
            held = AdEvent.ShowRequest;
    }

    /// <summary>A show owns its callback until its first final report; later events find none.</summary>
    protected static void Final(ref Action<AdEvent, AdType>? callback, AdEvent happened, AdType type)
    {
        Action<AdEvent, AdType>? held = callback;
        callback = null;
        held?.Invoke(happened, type);
    }

    private void Report(
        ref AdEvent status, AdEvent value, AdType type, string placement, string item, string unitId, string source) =>
        AdsManager.ChangeStatus(ref status, value, mediation, type, placement, item, unitId, source);
}
