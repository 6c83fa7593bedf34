namespace Base.Ads;

// The one sink of every ad's status: the last full-screen status that pacing reads, the counters, the notices.
public sealed partial class AdsManager
{
    public const float NoticeSeconds = 1.5f;
    public const string NotReady = "Video not ready, please try again...!";
    public const string NoInternet = "Please check your internet connection...!";
    public const string Thanks = "Thanks for watching video...!";

    public static void SetStatus(AdMediation mediation, AdType adType, AdEvent adEvent, string? placementName,
        string? itemName, string? adUnitId, string? adNetwork)
    {
        if (instance is null)
            return;

        var status = new AdStatus(
            mediation, adType, adEvent, placementName ?? "", itemName ?? "", adUnitId ?? "", adNetwork ?? "");
        MainThreadDispatcher.Enqueue(() => Apply(status));
    }

    private static void Apply(AdStatus status)
    {
        try
        {
            if (IsFullScreen(status.AdType))
                Record(status);

            OnStateChanged?.Invoke(status.AdType, status.AdEvent, status.PlacementName, status.ItemName);
            if (status.AdEvent != AdEvent.None)
            {
                LogEvent(status.AdType, status.AdEvent, ParamsBase(status.Mediation, status.AdType,
                    status.PlacementName, status.ItemName, status.AdUnitId, status.AdNetwork));
            }
        }
        catch (Exception failure)
        {
            LogException(failure);
        }
    }

    private static void Record(AdStatus status)
    {
        (LastAdEvent, LastAdType, LastMediation) = (status.AdEvent, status.AdType, status.Mediation);
        switch (status.AdEvent)
        {
            case AdEvent.LoadRequest or AdEvent.ShowRequest:
                internetStatus = Device.IsOnline ? Reachability.LocalNetwork : Reachability.None;
                break;
            case AdEvent.LoadNotAvaiable:
                StartMissingFormat(status);
                break;
            case AdEvent.ShowFailed or AdEvent.ShowNotAvailable:
                AdsToast.ShowNotice(NotReady, NoticeSeconds);
                break;
            case AdEvent.ShowNoInternet:
                AdsToast.ShowNotice(NoInternet, NoticeSeconds);
                break;
            case AdEvent.ShowSuccess:
                CountSuccess(status);
                break;
            case AdEvent.Close:
                AdsToast.ShowNotice(Thanks, NoticeSeconds);
                LastTimeShowAd = Clock.Now;
                break;
        }
    }

    private static void CountSuccess(AdStatus status)
    {
        if (status.AdType != AdType.AppOpen)
            AdsToast.ShowNotice(Thanks, NoticeSeconds);
        if (status.AdType is AdType.Inter or AdType.AppOpen)
        {
            TotalInterSuccess++;
            UserData.adInterstitial++;
        }
        else
        {
            TotalRewardSuccess++;
            UserData.adRewarded++;
        }

        LastTimeShowAd = Clock.Now;
        TotalSuccess++;
        LogEventTotalAds(status.Mediation, status.AdType, status.PlacementName, status.ItemName, status.AdUnitId, "");
    }

    /// <summary>Another network failed to load: start the main network's format of that kind, if it is missing.</summary>
    private static void StartMissingFormat(AdStatus status)
    {
        if (status.Mediation == AdMediation.ADMOB || !AdsNetwork.Contains(AdMediation.ADMOB) || ADMOB is not { } admob)
            return;

        if (status.AdType == AdType.Inter && !admob.IsInitInter)
            StartAdmobThen(admob.InterInit);
        else if (status.AdType == AdType.Reward && !admob.IsInitReward)
            StartAdmobThen(admob.RewardInit);
        else
            StartAdmobThen(admob.RewardInterInit);
    }
}
