namespace Base.Ads;

// The parts of a rewarded video's life that are the same on every network.
public abstract partial class AdsBase<T>
{
    /// <summary>The hand-over: Show to the caller, then the game pauses half a second later.</summary>
    public IEnumerator<Wait> RewardShow(Action<AdEvent, AdType>? result)
    {
        AdsManager.PauseApp(false, AdType.Reward);
        StatusReward = AdEvent.Show;
        onRewardShowSuccess = result;
        result?.Invoke(StatusReward, AdType.Reward);
        yield return Wait.Seconds(0.5f);
        rewardReloadCount = 0;
        AdsManager.PauseApp(true, AdType.Reward);
    }

    public virtual void RewardOnShowSuscess(object? obj)
    {
        StatusReward = AdEvent.ShowSuccess;
        Answer(ref onRewardShowSuccess, AdEvent.ShowSuccess, AdType.Reward);
    }

    public virtual void RewardOnClose(object? obj, Action? actionOnClose)
    {
        AdsManager.PauseApp(false, AdType.Reward);
        Answer(ref onRewardShowSuccess, StatusReward, AdType.Reward);
        StatusReward = AdEvent.Close;
        actionOnClose?.Invoke();
        RewardLoad();
    }

    public virtual void RewardOnShowFailed(object? obj)
    {
        AdsManager.PauseApp(false, AdType.Reward);
        StatusReward = AdEvent.ShowFailed;
        Answer(ref onRewardShowSuccess, AdEvent.ShowFailed, AdType.Reward);
        RewardLoad();
    }

    public virtual void RewardOnLoadFailed(object? obj)
    {
        AdsManager.PauseApp(false, AdType.Reward);
        StatusReward = AdEvent.LoadNotAvaiable;
        Answer(ref onRewardShowSuccess, AdEvent.LoadNotAvaiable, AdType.Reward);
        if (rewardReloadCount < rewardReloadMax)
        {
            rewardReloadCount++;
            Tween.Delay(ReloadStep * rewardReloadCount, RewardLoad).Of(this);
        }
    }

    /// <summary>Gives the caller its final answer and forgets the callback, so that a show is answered once.</summary>
    protected static void Answer(ref Action<AdEvent, AdType>? callback, AdEvent adEvent, AdType type)
    {
        Action<AdEvent, AdType>? taken = callback;
        callback = null;
        taken?.Invoke(adEvent, type);
    }
}
