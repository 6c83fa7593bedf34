/*
 * Answers the game's requests for a full-screen ad through the caller's callback, which receives
 * an event and an ad type. An interstitial request passes the ad-free, level and timing gates in
 * that order, may then turn into a rewarded request by ratio, and otherwise goes to the first
 * network in the settings. Both kinds start the hub if needed and queue a ShowRequest status
 * before they dispatch. Once applied, that status sets LastAdEvent, which the next rewarded
 * request tests to avoid overlapping an ad still under way.
 */
using EngineLog = Hangtime.Engine.Log;

namespace Base.Ads;

// The two full-screen requests of the game: the interstitial, which the hub may refuse or turn into a rewarded video,
// and the rewarded video, which it never refuses for the player's ad-free state.
public sealed partial class AdsManager
{
    private const string Default = "default";

    /// <summary>
    /// Despite its name, onSuccess also hears refusals and failures. forceToShow skips the level
    /// and timing gates, but neither the ad-free check nor the ratio that turns the request into a
    /// rewarded video.
    /// </summary>
    public static void ShowInterstitial(
        Action<AdEvent, AdType>? onSuccess, string placementName, string itemName, bool forceToShow = false)
    {
        EngineLog.Info("ShowInterstitial: " + placementName);
        try
        {
            // Copies the template when no hub exists; if there is still none it throws, and the
            // caller hears ShowFailed from the catch below.
            CheckInstance();
            Init(true);
            interToReward = GameConfig.forceInterToReward;
            AdmobHelper? admob = ADMOB;
            EngineLog.Warning(
                $"[AdsManager] ShowInterstitial IRON False MAX False ADMOB {admob?.InterIsReady ?? false} ADMOB InterReward {admob?.RewardInterIsReady ?? false} LastAdEvent {LastAdEvent} Placement {placementName} Item {itemName}");
            if (IsNotShowAds || DataManager.InReview)
            {
                EngineLog.Warning($"[AdsManager] ----------------> IsNotShowAds: isVIP: {UserData.isVIP} isRemovedAds: {UserData.isRemovedAds} isTimeToShowAdOpen --> return FALSE");
                onSuccess?.Invoke(AdEvent.ShowNotTime, AdType.Inter);
                return;
            }

            // With adShowFromLevel at 5, a player with 4 completed is refused and one with 5 goes
            // on.
            if (!forceToShow && UserData.totalComplete < GameConfig.adShowFromLevel)
            {
                EngineLog.Warning($"[AdsManager] ----------------> totalComplete/adShowFromLevel {UserData.totalComplete}/{GameConfig.adShowFromLevel} --> return FALSE --> Please make sure UserData.totalComplete >= GameConfig.adShowFromLevel");
                onSuccess?.Invoke(AdEvent.ShowNotTime, AdType.Inter);
                return;
            }

            if (!forceToShow && !IsTimeToShowAds())
            {
                onSuccess?.Invoke(AdEvent.ShowNotTime, AdType.Inter);
                return;
            }

            float ratio = SettingsAds.ratioInterPerReward;
            // The added 1 keeps the divisor above zero before any rewarded success. With a ratio
            // of 3, two interstitials and no reward give 2.001 and stay an interstitial; a third
            // gives 3.001 and switches; one reward then brings it down to about 1.5.
            double quotient = (TotalInterSuccess + 0.001) / (TotalRewardSuccess + 1);
            if (ratio > 0 && quotient >= ratio)
            {
                LogWarning($"[AdsManager] ShowInterstitial RatioInterPerReward {quotient}/{ratio}");
                // The switch happens before an interstitial ShowRequest is queued, so no such
                // request is left standing to refuse the video.
                ShowVideoReward(onSuccess, placementName, itemName);
                return;
            }

            AdMediation network = DefaultMediation;
            SetStatus(network, AdType.Inter, AdEvent.ShowRequest, placementName, itemName, "", "");
            string placement = Or(placementName), item = Or(itemName);
            DispatchInterstitial(network, onSuccess, placement, item);
        }
        catch (Exception failure)
        {
            LogException(failure);
            onSuccess?.Invoke(AdEvent.ShowFailed, AdType.Inter);
        }
    }

    public static void ShowVideoReward(Action<AdEvent, AdType>? onSuccess, string placementName, string itemName)
    {
        // Unlike the interstitial, this does not create a missing hub. The callback is the only
        // answer here, since SetStatus drops statuses without a hub.
        if (instance is null)
        {
            LogError("[AdsManager] AdsManager object cannot be found: please add the AdsManager template from the Resources folder to the scene");
            onSuccess?.Invoke(AdEvent.ShowNotAvailable, AdType.Reward);
            return;
        }

        try
        {
            Init(true);
            // A pending request of either full-screen kind blocks the video, but a Show blocks it
            // only when the ad on screen is a rewarded one.
            if (LastAdEvent == AdEvent.ShowRequest
                || (LastAdEvent == AdEvent.Show && LastAdType is AdType.Reward or AdType.RewardInter))
            {
                EngineLog.Warning("[AdsManager] ShowVideoReward - is ShowRequest --> RETURN");
                onSuccess?.Invoke(AdEvent.ShowNotTime, AdType.Reward);
                return;
            }

            AdmobHelper? admob = ADMOB;
            EngineLog.Warning(
                $"[AdsManager] ShowVideoReward IRON False MAX False ADMOB Reward {admob?.RewardIsReady ?? false} ADMOB InterReward {admob?.RewardInterIsReady ?? false} LastAdEvent {LastAdEvent} Placement {placementName} Item {itemName}");
            AdMediation network = DefaultMediation;
            SetStatus(network, AdType.Reward, AdEvent.ShowRequest, placementName, itemName, "", "");
            string placement = Or(placementName), item = Or(itemName);
            DispatchReward(network, onSuccess, placement, item);
        }
        catch (Exception failure)
        {
            LogException(failure);
            onSuccess?.Invoke(AdEvent.Exception, AdType.Reward);
        }
    }

    private static string Or(string? text) => string.IsNullOrEmpty(text) ? Default : text;

    // Every request that ends without a show must leave a status behind. The ads network's back end reports its own
    // outcomes; a shell reports none, and its answer alone would hold the hub at the recorded request and refuse every
    // later video, so the hub records the shell's failure for it.
    private static Action<AdEvent, AdType> Recorded(
        Action<AdEvent, AdType>? onSuccess, AdMediation network, string placement, string item) => (happened, type) =>
    {
        if (happened is AdEvent.ShowFailed or AdEvent.ShowNotAvailable)
            SetStatus(network, type, happened, placement, item, "", "");
        onSuccess?.Invoke(happened, type);
    };

    private static bool InList(AdMediation network) => AdsNetwork.Contains(network);

    /// <summary>
    /// Does nothing without a helper, and skips the follow-up when the start reports false, so a
    /// format is created only on a started network.
    /// </summary>
    private static void StartAdmobThen(Action<AdmobHelper> then)
    {
        if (ADMOB is not { } admob)
            return;

        MainThreadDispatcher.Enqueue(admob.DOInit(done =>
        {
            if (done)
                then(admob);
        }));
    }

    private static void GatherConsent() => MainThreadDispatcher.Enqueue(UMP.DOGatherConsent(true));
}
