/*
 * Carries an interstitial request from its first checks to an answer. ShowInterstitial guards
 * RequestInterstitial, which refuses when ads are off, the player has completed too little or the
 * last ad is too recent, and may hand the request to a rewarded video. Otherwise it records the
 * request and passes it on by DefaultMediation, to InterstitialThroughShell or
 * InterstitialThroughAdmob. Both prefer a loaded AdMob ad, and prepare a missing format or ask for
 * consent when none is ready. Despite its name, onSuccess also receives refusals and failures.
 */
using EngineLog = Hangtime.Engine.Log;
namespace Base.Ads;

// Interstitial requests: the refusals, the ratio hand-over to a rewarded video, and the dispatch to a network.
public sealed partial class AdsManager
{
    public static void ShowInterstitial(
        Action<AdEvent, AdType>? onSuccess, string placementName, string itemName, bool forceToShow = false)
    {
        // Turns an exception thrown during this call into a ShowFailed answer. Errors raised
        // later, once a network is working on its own, do not pass through here.
        try
        {
            RequestInterstitial(onSuccess, placementName, itemName, forceToShow);
        }
        catch (Exception failure)
        {
            EngineLog.Exception(failure);
            onSuccess?.Invoke(AdEvent.ShowFailed, AdType.Inter);
        }
    }

    private static void RequestInterstitial(
        Action<AdEvent, AdType>? onSuccess, string placement, string item, bool forceToShow)
    {
        CheckInstance();
        // Starts the networks, banner included, if that is not done. It launches a coroutine, and
        // the request goes on without waiting for it to finish.
        Init(true);
        interToReward = GameConfig.forceInterToReward;
        AdmobHelper? admob = ADMOB;
        EngineLog.Warning($"[AdsManager] ShowInterstitial IRON False MAX False ADMOB {admob?.InterIsReady ?? false} ADMOB "
            + $"InterReward {admob?.RewardInterIsReady ?? false} LastAdEvent {LastAdEvent} Placement {placement} Item {item}");

        // This refusal holds for forced requests too; forceToShow skips just the level and time
        // checks below.
        if (IsNotShowAds || DataManager.InReview)
        {
            EngineLog.Warning($"[AdsManager] ----------------> IsNotShowAds: isVIP: {UserData.isVIP} isRemovedAds: "
                + $"{UserData.isRemovedAds} isTimeToShowAdOpen --> return FALSE");
            onSuccess?.Invoke(AdEvent.ShowNotTime, AdType.Inter);
            return;
        }

        if (!forceToShow)
        {
            // The limit itself is allowed: with adShowFromLevel at 3, a player with 2 completed is
            // refused and one with 3 passes.
            if (UserData.totalComplete < GameConfig.adShowFromLevel)
            {
                EngineLog.Warning($"[AdsManager] ----------------> totalComplete/adShowFromLevel {UserData.totalComplete}/"
                    + $"{GameConfig.adShowFromLevel} --> return FALSE --> Please make sure UserData.totalComplete >= "
                    + "GameConfig.adShowFromLevel");
                onSuccess?.Invoke(AdEvent.ShowNotTime, AdType.Inter);
                return;
            }

            if (!IsTimeToShowAds)
            {
                onSuccess?.Invoke(AdEvent.ShowNotTime, AdType.Inter);
                return;
            }
        }

        float ratio = SettingsAds.ratioInterPerReward;
        // Keeps interstitials and rewarded videos near a set ratio; zero or less turns this off.
        // With a ratio of 3 and no rewarded video yet, 2 interstitials give 2.001 and pass, while
        // 3 give 3.001 and switch to a video. After one video, it takes 6, as 6.001 / 2 is about
        // 3.0005. The added 1 prevents division by zero.
        double quotient = (TotalInterSuccess + 0.001) / (TotalRewardSuccess + 1);
        if (ratio > 0 && quotient >= ratio)
        {
            Log($"[AdsManager] ShowInterstitial RatioInterPerReward {quotient}/{ratio}");
            // Handed over before any interstitial status is recorded, so the rewarded path does
            // its own recording and answers the same callback.
            ShowVideoReward(onSuccess, placement, item);
            return;
        }

        // Must follow the time check: a full-screen ShowRequest counts as an ad under way, so
        // recording it earlier would make the request refuse itself.
        SetStatus(DefaultMediation, AdType.Inter, AdEvent.ShowRequest, placement, item, "", "");
        placement = OrDefault(placement);
        item = OrDefault(item);
        Action<AdEvent, AdType>? answer = Recorded(onSuccess, placement, item);
        switch (DefaultMediation)
        {
            case AdMediation.IRON or AdMediation.MAX:
                InterstitialThroughShell(answer, placement, item);
                break;
            case AdMediation.ADMOB when admob is not null:
                InterstitialThroughAdmob(admob, answer, placement, item);
                break;
            default:
                EngineLog.Error("[AdsManager] ShowInterstitial Show --> NOT AVAIABLE ------------------------------");
                onSuccess?.Invoke(AdEvent.ShowNotAvailable, AdType.Inter);
                SetStatus(DefaultMediation, AdType.Inter, AdEvent.ShowNotAvailable, placement, item, "", "");
                break;
        }
    }

    private static void InterstitialThroughShell(Action<AdEvent, AdType>? answer, string placement, string item)
    {
        string shell = DefaultMediation.ToString();
        // Null when AdMob is not listed or has no helper. The property patterns below do not match
        // null, so all the AdMob steps then drop out together.
        AdmobHelper? admob = AdsNetwork.Contains(AdMediation.ADMOB) ? ADMOB : null;
        if (admob is { InterIsReady: true })
        {
            LogWarning($"[AdsManager] ShowInterstitial {shell} --> ADMOB Show Inter");
            admob.ShowInterstitial(answer, placement, item);
            return;
        }

        if (admob is { RewardInterIsReady: true })
        {
            LogWarning($"[AdsManager] ShowInterstitial {shell} --> ADMOB Show Reward Inter");
            admob.ShowRewardedInterstitial(answer, placement, item);
            return;
        }

        LogWarning($"[AdsManager] ShowInterstitial {shell} --> NOT AVAIABLE --> Try init AdUseBackup");
        AdEvent shellStatus;
        if (DefaultMediation == AdMediation.IRON)
        {
            instance!.iron?.ShowInterstitial(answer, placement, item);
            // Read after the show call to learn what it led to. A missing shell counts as None, so
            // the method goes on to the consent check.
            shellStatus = instance.iron?.StatusInter ?? AdEvent.None;
        }
        else
        {
            instance!.max?.ShowInterstitial(answer, placement, item);
            shellStatus = instance.max?.StatusInter ?? AdEvent.None;
        }

        // A shell that is already loading is left to finish, and no AdMob format is started beside
        // it.
        if (shellStatus == AdEvent.LoadRequest)
        {
            LogWarning($"[AdsManager] ShowInterstitial {shell} Inter --> IS LOADING");
        }
        else if (UMP.CanRequestAds)
        {
            if (admob is { IsInitInter: false })
            {
                LogWarning($"[AdsManager] ShowInterstitial {shell} --> NOT AVAIABLE --> ADMOB Init Inter");
                // The rewarded interstitial gets its turn on a later request, once IsInitInter is
                // true and there is still nothing ready.
                StartAdmobThen(admob.InterInit);
            }
            else if (admob is { IsInitRewardInter: false })
            {
                LogWarning($"[AdsManager] ShowInterstitial {shell} --> NOT AVAIABLE --> ADMOB Init InterReward");
                StartAdmobThen(admob.RewardInterInit);
            }
        }
        else
        {
            LogWarning($"[AdsManager] ShowInterstitial {shell} --> ADMOB --> CanRequestAds: FALSE --> RESET");
            // The consent steps are queued on the main thread and not awaited, so their outcome
            // can help a later request, not this one.
            MainThreadDispatcher.Enqueue(UMP.DOGatherConsent(true));
        }
    }

    private static void InterstitialThroughAdmob(
        AdmobHelper admob, Action<AdEvent, AdType>? answer, string placement, string item)
    {
        if (admob.InterIsReady)
        {
            LogWarning("[AdsManager] ShowInterstitial ADMOB show");
            admob.ShowInterstitial(answer, placement, item);
            return;
        }

        if (admob.RewardInterIsReady)
        {
            LogWarning("[AdsManager] ShowInterstitial ADMOB --> ADMOB Show");
            admob.ShowRewardedInterstitial(answer, placement, item);
            return;
        }

        // The last choice among ready ads, open just when the config lets a rewarded video replace
        // an interstitial.
        if (interToReward && admob.RewardIsReady)
        {
            LogWarning("[AdsManager] ShowInterstitial ADMOB Inter --> ADMOB Reward");
            admob.ShowVideoRewarded(answer, placement, item);
            return;
        }

        if (UMP.CanRequestAds)
        {
            if (!admob.IsInitInter)
            {
                LogWarning("[AdsManager] ShowInterstitial ADMOB --> NOT AVAIABLE --> ADMOB Init Inter");
                StartAdmobThen(admob.InterInit);
            }
            else if (!admob.IsInitRewardInter)
            {
                LogWarning("[AdsManager] ShowInterstitial ADMOB --> NOT AVAIABLE --> ADMOB Init Reward Inter");
                StartAdmobThen(admob.RewardInterInit);
            }
        }
        else
        {
            LogWarning("[AdsManager] ShowInterstitial ADMOB --> CanRequestAds: FALSE --> RESET");
            MainThreadDispatcher.Enqueue(UMP.DOGatherConsent(true));
        }

        LogWarning("[AdsManager] ShowInterstitial ADMOB Inter --> NOT AVAIABLE --> Try call show again");
        // Reached after each of the branches above, including the one without consent. Nothing was
        // ready when checked and the load is not awaited, so it is left to the helper to deal with
        // the request and its callback.
        admob.ShowInterstitial(answer, placement, item);
    }
}
