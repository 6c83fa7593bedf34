/*
 * Takes a rewarded request from the public entry, which guards against a missing hub and turns
 * exceptions into an answer, to the network that can serve it. RequestReward refuses overlapping
 * requests, queues the ShowRequest status, wraps the callback and branches on the default network.
 * Both branches prefer a ready AdMob rewarded video, then a ready rewarded interstitial. With
 * neither ready they still ask for a video and start what is missing, be it consent or a format,
 * for later requests. The wrapped callback clears a request that ended without a show, so that
 * LastAdEvent does not block the next one.
 */
using EngineLog = Hangtime.Engine.Log;
namespace Base.Ads;

// Rewarded requests. They are never refused for the player's ad-free state: rewards stay open to everyone.
public sealed partial class AdsManager
{
    public static void ShowVideoReward(Action<AdEvent, AdType>? onSuccess, string placementName, string itemName)
    {
        // Checked before Init, which would otherwise copy the template or throw; here a missing
        // hub is answered with ShowNotAvailable instead.
        if (instance is null)
        {
            EngineLog.Error("[AdsManager] The AdsManager object cannot be found: please add the AdsManager template to the scene.");
            onSuccess?.Invoke(AdEvent.ShowNotAvailable, AdType.Reward);
            return;
        }

        try
        {
            RequestReward(onSuccess, placementName, itemName);
        }
        catch (Exception failure)
        {
            EngineLog.Exception(failure);
            onSuccess?.Invoke(AdEvent.Exception, AdType.Reward);
        }
    }

    /// <summary>
    /// Has no catch of its own: whatever it throws reaches ShowVideoReward, which reports
    /// AdEvent.Exception to the caller.
    /// </summary>
    private static void RequestReward(Action<AdEvent, AdType>? onSuccess, string placement, string item)
    {
        Init(true);
        // LastAdEvent changes only when a queued status is applied, so this sees the state as of
        // the last applied status, not the last call to SetStatus.
        if (LastAdEvent == AdEvent.ShowRequest
            || (LastAdEvent == AdEvent.Show && LastAdType is AdType.Reward or AdType.RewardInter))
        {
            EngineLog.Warning("[AdsManager] ShowVideoReward - is ShowRequest --> RETURN");
            onSuccess?.Invoke(AdEvent.ShowNotTime, AdType.Reward);
            return;
        }

        AdmobHelper? admob = ADMOB;
        EngineLog.Warning($"[AdsManager] ShowVideoReward IRON False MAX False ADMOB Reward {admob?.RewardIsReady ?? false} "
            + $"ADMOB InterReward {admob?.RewardInterIsReady ?? false} LastAdEvent {LastAdEvent} Placement {placement} Item {item}");
        // The status carries the names as the caller gave them; only the helpers receive the
        // defaulted ones. ParamsBase fills in the default itself for analytics.
        SetStatus(DefaultMediation, AdType.Reward, AdEvent.ShowRequest, placement, item, "", "");
        placement = OrDefault(placement);
        item = OrDefault(item);
        Action<AdEvent, AdType>? answer = Recorded(onSuccess, placement, item);
        switch (DefaultMediation)
        {
            case AdMediation.IRON or AdMediation.MAX:
                RewardThroughShell(answer, placement, item);
                break;
            case AdMediation.ADMOB when admob is not null:
                RewardThroughAdmob(admob, answer, placement, item);
                break;
            // Reached when the network list is empty, as DefaultMediation is then NONE, or when
            // AdMob comes first but has no helper. The final status is queued right here, so the
            // caller is answered directly and not through the recording wrapper.
            default:
                EngineLog.Error("[AdsManager] ShowVideoReward --> NOT AVAIABLE ------------------------------");
                SetStatus(DefaultMediation, AdType.Reward, AdEvent.ShowNotAvailable, placement, item, "", "");
                onSuccess?.Invoke(AdEvent.ShowNotAvailable, AdType.Reward);
                break;
        }
    }

    private static void RewardThroughShell(Action<AdEvent, AdType>? answer, string placement, string item)
    {
        string shell = DefaultMediation.ToString();
        // AdMob serves as a backup only if the settings list it; a helper that is merely attached
        // to the hub is not used.
        AdmobHelper? admob = AdsNetwork.Contains(AdMediation.ADMOB) ? ADMOB : null;
        if (admob is { RewardIsReady: true })
        {
            LogWarning($"[AdsManager] ShowVideoReward {shell} --> ADMOB");
            admob.ShowVideoRewarded(answer, placement, item);
            return;
        }

        if (admob is { RewardInterIsReady: true })
        {
            LogWarning($"[AdsManager] ShowVideoReward {shell} --> ADMOB RewardInter");
            admob.ShowRewardedInterstitial(answer, placement, item);
            return;
        }

        LogWarning($"[AdsManager] ShowVideoReward {shell} --> NOT AVAIABLE --> Try init AdUseBackup");
        // Neither AdMob format was ready, so the default network's own helper gets the request.
        // instance is not null here, as ShowVideoReward has checked it.
        if (DefaultMediation == AdMediation.IRON)
            instance!.iron?.ShowVideoRewarded(answer, placement, item);
        else
            instance!.max?.ShowVideoRewarded(answer, placement, item);

        // Prepares AdMob for later requests, one step per request: consent first, then the
        // rewarded format, and the rewarded interstitial only once the rewarded one is
        // initialised. Without AdMob in the list admob is null, both patterns fail and no format
        // is started.
        if (!UMP.CanRequestAds)
        {
            LogWarning($"[AdsManager] ShowVideoReward {shell} --> ADMOB --> CanRequestAds: FALSE --> RESET");
            MainThreadDispatcher.Enqueue(UMP.DOGatherConsent(true));
        }
        else if (admob is { IsInitReward: false })
        {
            LogWarning($"[AdsManager] ShowVideoReward {shell} --> NOT AVAIABLE --> ADMOB Init Reward");
            StartAdmobThen(admob.RewardInit);
        }
        else if (admob is { IsInitRewardInter: false })
        {
            LogWarning($"[AdsManager] ShowVideoReward {shell} --> NOT AVAIABLE --> ADMOB Init Reward Inter");
            StartAdmobThen(admob.RewardInterInit);
        }
    }

    private static void RewardThroughAdmob(
        AdmobHelper admob, Action<AdEvent, AdType>? answer, string placement, string item)
    {
        if (admob.RewardIsReady)
        {
            LogWarning("[AdsManager] ShowVideoReward ADMOB Show");
            admob.ShowVideoRewarded(answer, placement, item);
            return;
        }

        if (admob.RewardInterIsReady)
        {
            LogWarning("[AdsManager] ShowVideoReward ADMOB --> ADMOB RewardInter");
            admob.ShowRewardedInterstitial(answer, placement, item);
            return;
        }

        // Same order as in RewardThroughShell: without consent no format is started, and at most
        // one format is started per request.
        if (UMP.CanRequestAds)
        {
            if (!admob.IsInitReward)
            {
                LogWarning("[AdsManager] ShowVideoReward ADMOB --> NOT AVAIABLE --> ADMOB Init Reward");
                StartAdmobThen(admob.RewardInit);
            }
            else if (!admob.IsInitRewardInter)
            {
                LogWarning("[AdsManager] ShowVideoReward ADMOB --> NOT AVAIABLE --> ADMOB Init Reward Inter");
                StartAdmobThen(admob.RewardInterInit);
            }
        }
        else
        {
            LogWarning("[AdsManager] ShowVideoReward ADMOB --> CanRequestAds: FALSE --> RESET");
            MainThreadDispatcher.Enqueue(UMP.DOGatherConsent(true));
        }

        LogWarning("[AdsManager] ShowVideoReward ADMOB --> NOT AVAIABLE --> Try call show again");
        // Does not wait for the start queued above; the helper is asked at once so that it can
        // give the caller its answer.
        admob.ShowVideoRewarded(answer, placement, item);
    }

    private static string OrDefault(string? name) => string.IsNullOrEmpty(name) ? "default" : name;

    /// <summary>Queues the network's start, then the format's creation once it runs.</summary>
    private static void StartAdmobThen(Action init)
    {
        // The init delegate is already bound to the caller's helper; a start that reports false
        // leaves the format uncreated, so a later request can try again.
        if (ADMOB is { } admob)
            MainThreadDispatcher.Enqueue(admob.DOInit(done => { if (done) init(); }));
    }

    /// <summary>
    /// Passes every answer on to the caller, and makes sure that a failed show leaves a status behind: a network
    /// that repeats a status, or a shell that never reports one, would otherwise leave the request standing and
    /// refuse every later video.
    /// </summary>
    private static Action<AdEvent, AdType> Recorded(Action<AdEvent, AdType>? onSuccess, string placement, string item) =>
        (adEvent, type) =>
        {
            // The caller hears the answer first; the status check is queued after it.
            onSuccess?.Invoke(adEvent, type);
            if (adEvent is AdEvent.ShowFailed or AdEvent.ShowNotAvailable or AdEvent.LoadNotAvaiable or AdEvent.LoadTimeOut)
            {
                // Queued so that a status the network has already queued for this failure can be
                // applied before the test.
                MainThreadDispatcher.Enqueue(() =>
                {
                    // If a shell answers ShowFailed without a status, LastAdEvent is still
                    // ShowRequest and the failure is applied here. If the network has recorded
                    // ShowFailed itself, the test fails and the notice is not shown twice.
                    if (LastAdEvent == AdEvent.ShowRequest)
                        Apply(new(DefaultMediation, type, adEvent, placement, item, "", ""));
                });
            }
        };
}
