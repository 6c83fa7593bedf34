/*
 * Picks the format and network that answer an interstitial or rewarded request. For IRON and MAX,
 * both dispatch methods try a loaded AdMob ad, then the network's own shell, and afterwards start
 * at most one AdMob format or ask for consent. For ADMOB they try the ready formats in order, let
 * StartMissing prepare a missing one, and call show regardless. Other networks, or ADMOB without a
 * helper, are answered with ShowNotAvailable.
 */
using EngineLog = Hangtime.Engine.Log;

namespace Base.Ads;

// Which network and which format serves a request. A shell that is the default network serves only when the ads
// network has nothing loaded, and the request then starts the format that was missing, for the next one. The two
// shells' log lines differ in a few words, which the log readers go by.
public sealed partial class AdsManager
{
    /// <summary>
    /// Each ready format returns as soon as it is shown, so one request shows at most one ad. The
    /// order is plain interstitial, rewarded interstitial, then the fallbacks.
    /// </summary>
    private static void DispatchInterstitial(AdMediation network, Action<AdEvent, AdType>? result, string placement, string item)
    {
        AdmobHelper? admob = ADMOB;
        if (network is AdMediation.IRON or AdMediation.MAX)
        {
            string name = network.ToString();
            bool iron = network == AdMediation.IRON;
            // Holds both conditions for AdMob as a backup: it is in the network list and its
            // helper exists. The later uses of admob without a null check rely on this being
            // tested first.
            bool listed = InList(AdMediation.ADMOB) && admob is not null;
            if (listed && admob!.InterIsReady)
            {
                EngineLog.Warning($"[AdsManager] ShowInterstitial {name} --> ADMOB Show{(iron ? " Inter" : "")}");
                admob.ShowInterstitial(result, placement, item);
                return;
            }

            if (listed && admob!.RewardInterIsReady)
            {
                EngineLog.Warning($"[AdsManager] ShowInterstitial {name} --> ADMOB Show{(iron ? " Reward Inter" : "")}");
                admob.ShowRewardedInterstitial(result, placement, item);
                return;
            }

            EngineLog.Warning($"[AdsManager] ShowInterstitial {name} --> NOT AVAIABLE --> Try init AdUseBackup");
            IAdsShell? shell = Shell(network);
            // The shell's callback is wrapped with the network and placement, while the AdMob
            // calls in this method pass the caller's callback as it is.
            shell?.ShowInterstitial(Recorded(result, network, placement, item), placement, item);
            // Read after the show call, so it is the state that call left behind. While the shell
            // is loading, no AdMob format is started beside it. A missing shell gives null, which
            // is not LoadRequest, and so moves on to the consent check.
            if (shell?.StatusInter == AdEvent.LoadRequest)
            {
                EngineLog.Warning($"[AdsManager] ShowInterstitial {name} Inter --> IS LOADING");
            }
            else if (!UMP.CanRequestAds)
            {
                EngineLog.Warning($"[AdsManager] ShowInterstitial {name} --> ADMOB --> CanRequestAds: FALSE --> RESET");
                GatherConsent();
            }
            else if (listed && !admob!.IsInitInter)
            {
                // One format is started per request. A first request with nothing ready starts the
                // interstitial; a later one that finds it started but not ready starts the
                // rewarded interstitial.
                EngineLog.Warning($"[AdsManager] ShowInterstitial {name} --> NOT AVAIABLE --> ADMOB Init Inter");
                StartAdmobThen(static back => back.InterInit());
            }
            else if (listed && !admob!.IsInitRewardInter)
            {
                EngineLog.Warning(
                    $"[AdsManager] ShowInterstitial {name} --> NOT AVAIABLE --> ADMOB Init {(iron ? "InterReward" : "Reward Inter")}");
                StartAdmobThen(static back => back.RewardInterInit());
            }

            return;
        }

        // Past this point the helper is known to exist, so the AdMob steps below need no null
        // checks.
        if (network != AdMediation.ADMOB || admob is null)
        {
            LogError("[AdsManager] ShowInterstitial Show --> NOT AVAIABLE ------------------------------");
            result?.Invoke(AdEvent.ShowNotAvailable, AdType.Inter);
            SetStatus(network, AdType.Inter, AdEvent.ShowNotAvailable, placement, item, "", "");
            return;
        }

        if (admob.InterIsReady)
        {
            EngineLog.Warning("[AdsManager] ShowInterstitial ADMOB show");
            admob.ShowInterstitial(result, placement, item);
            return;
        }

        if (admob.RewardInterIsReady)
        {
            EngineLog.Warning("[AdsManager] ShowInterstitial ADMOB --> ADMOB Show");
            admob.ShowRewardedInterstitial(result, placement, item);
            return;
        }

        // A full rewarded video may stand in for an interstitial when interToReward is set, which
        // RequestInterstitial copies from the game config on each request.
        if (interToReward && admob.RewardIsReady)
        {
            EngineLog.Warning("[AdsManager] ShowInterstitial ADMOB Inter --> ADMOB Reward");
            admob.ShowVideoRewarded(result, placement, item);
            return;
        }

        // This starts loading and does not wait, so the show call below runs whether or not
        // anything became ready.
        StartMissing(admob, "ShowInterstitial", admob.IsInitInter, "Inter", static back => back.InterInit());
        EngineLog.Warning("[AdsManager] ShowInterstitial ADMOB Inter --> NOT AVAIABLE --> Try call show again");
        admob.ShowInterstitial(result, placement, item);
    }

    /// <summary>
    /// Follows the same path as DispatchInterstitial, but tries the rewarded video before the
    /// rewarded interstitial and has no plain interstitial to fall back on, since that format
    /// carries no reward.
    /// </summary>
    private static void DispatchReward(AdMediation network, Action<AdEvent, AdType>? result, string placement, string item)
    {
        AdmobHelper? admob = ADMOB;
        if (network is AdMediation.IRON or AdMediation.MAX)
        {
            string name = network.ToString();
            bool iron = network == AdMediation.IRON;
            bool listed = InList(AdMediation.ADMOB) && admob is not null;
            if (listed && admob!.RewardIsReady)
            {
                EngineLog.Warning($"[AdsManager] ShowVideoReward {name} --> ADMOB");
                admob.ShowVideoRewarded(result, placement, item);
                return;
            }

            if (listed && admob!.RewardInterIsReady)
            {
                EngineLog.Warning($"[AdsManager] ShowVideoReward {name} --> ADMOB{(iron ? "" : " RewardInter")}");
                admob.ShowRewardedInterstitial(result, placement, item);
                return;
            }

            EngineLog.Warning($"[AdsManager] ShowVideoReward {name}{(iron ? "" : " Inter")} --> NOT AVAIABLE --> Try init AdUseBackup");
            Shell(network)?.ShowVideoRewarded(Recorded(result, network, placement, item), placement, item);

            // Unlike the interstitial path, the shell's loading state is not consulted, so the
            // consent check and the start of a missing AdMob format follow each shell call.
            if (!UMP.CanRequestAds)
            {
                EngineLog.Warning($"[AdsManager] ShowVideoReward {name} --> ADMOB --> CanRequestAds: FALSE --> RESET");
                GatherConsent();
            }
            else if (listed && !admob!.IsInitReward)
            {
                EngineLog.Warning($"[AdsManager] ShowVideoReward {name} --> NOT AVAIABLE --> ADMOB Init Reward");
                StartAdmobThen(static back => back.RewardInit());
            }
            else if (listed && !admob!.IsInitRewardInter)
            {
                EngineLog.Warning($"[AdsManager] ShowVideoReward {name} --> NOT AVAIABLE --> ADMOB Init Reward Inter");
                StartAdmobThen(static back => back.RewardInterInit());
            }

            return;
        }

        if (network != AdMediation.ADMOB || admob is null)
        {
            LogError("[AdsManager] ShowVideoReward --> NOT AVAIABLE ------------------------------");
            // The status is recorded before the caller hears the answer, so a callback that makes
            // a new request does not have its status overwritten by this one.
            SetStatus(network, AdType.Reward, AdEvent.ShowNotAvailable, placement, item, "", "");
            result?.Invoke(AdEvent.ShowNotAvailable, AdType.Reward);
            return;
        }

        if (admob.RewardIsReady)
        {
            EngineLog.Warning("[AdsManager] ShowVideoReward ADMOB Show");
            admob.ShowVideoRewarded(result, placement, item);
            return;
        }

        if (admob.RewardInterIsReady)
        {
            EngineLog.Warning("[AdsManager] ShowVideoReward ADMOB --> ADMOB RewardInter");
            admob.ShowRewardedInterstitial(result, placement, item);
            return;
        }

        // Passes the rewarded video as the format to start first; if it has been started already,
        // StartMissing turns to the rewarded interstitial.
        StartMissing(admob, "ShowVideoReward", admob.IsInitReward, "Reward", static back => back.RewardInit());
        EngineLog.Warning("[AdsManager] ShowVideoReward ADMOB --> NOT AVAIABLE --> Try call show again");
        admob.ShowVideoRewarded(result, placement, item);
    }

    /// <summary>
    /// Every network other than IRON yields the MAX shell, so callers must first check that the
    /// network is one of the two. The result is null when the hub or that shell is missing.
    /// </summary>
    private static IAdsShell? Shell(AdMediation network) =>
        network == AdMediation.IRON ? instance?.iron : instance?.max;

    // Without consent nothing is loaded: the player is asked again instead.
    private static void StartMissing(AdmobHelper admob, string request, bool formatStarted, string format, Action<AdmobHelper> start)
    {
        // At most one branch runs. For a rewarded request whose video is started but whose
        // rewarded interstitial is not, the last branch runs; with both started, nothing is done
        // and the loads already begun must serve.
        if (!UMP.CanRequestAds)
        {
            EngineLog.Warning($"[AdsManager] {request} ADMOB --> CanRequestAds: FALSE --> RESET");
            GatherConsent();
        }
        else if (!formatStarted)
        {
            EngineLog.Warning($"[AdsManager] {request} ADMOB --> NOT AVAIABLE --> ADMOB Init {format}");
            StartAdmobThen(start);
        }
        else if (!admob.IsInitRewardInter)
        {
            EngineLog.Warning($"[AdsManager] {request} ADMOB --> NOT AVAIABLE --> ADMOB Init Reward Inter");
            // Shared by both kinds of request, because a ready rewarded interstitial can answer
            // either.
            StartAdmobThen(static back => back.RewardInterInit());
        }
    }
}
