using EngineLog = Hangtime.Engine.Log;
namespace Base.Ads;

// Whether an interstitial or an app-open ad is due, and what one watched video pays.
public sealed partial class AdsManager
{
    private const int RewardBeforeLoad = 500;
    private const int MostRewardGrowth = 5;

    /// <summary>The interstitial pacing check; it logs its reasons and keeps its answer.</summary>
    public static bool IsTimeToShowAds
    {
        get
        {
            float threshold = GameConfig.timePlayToShowAd
                + (GameConfig.timePlayToShowAdReduce * MathF.Min(UserData.adTotal, 2));
            isTimeToShowAds = Due(threshold, out float elapsed);
            EngineLog.Warning($"[AdsManager] ----------------> timePlayToShowAds: {isTimeToShowAds} - totalTimePlay: "
                + $"{elapsed:#0.0} - timePlayToShowAds: {threshold} is {LastAdType} is {LastAdEvent} --> return "
                + Upper(isTimeToShowAds));
            return isTimeToShowAds;
        }
    }

    public static bool IsTimeToShowAdOpen
    {
        get
        {
            float threshold = GameConfig.timePlayToShowOpenAd;
            isTimeToShowAdOpen = Due(threshold, out float elapsed);
            EngineLog.Warning($"[AdsManager] ----------------> isTimeToShowAdOpen:  {isTimeToShowAdOpen} - totalTimePlay: "
                + $"{elapsed:#0.0} - timePlayToShowAds: {threshold} is {LastAdType} is {LastAdEvent} --> return "
                + Upper(isTimeToShowAdOpen));
            return isTimeToShowAdOpen;
        }
    }

    /// <summary>The cash that one watched video pays. It grows with the number of ads seen, up to five times the base.</summary>
    public static int SoftCurrencyByReward
    {
        get
        {
            (int least, float count) = DataManager.GameConfig is null || DataManager.UserData is null
                ? (RewardBeforeLoad, 0f)
                : (GameConfig.rewardByAd, UserData.adTotal);
            float value = MathF.Floor((1 + (count * GameConfig.rewardLevelScale)) * least);
            return (int)Scalar.Clamp(value, least, (float)MostRewardGrowth * least);
        }
    }

    /// <summary>A full-screen ad is asked for, on screen, or has just ended and its network has not yet reloaded.</summary>
    public static bool FullScreenBusy =>
        IsFullScreen(LastAdType)
        && LastAdEvent is AdEvent.ShowRequest or AdEvent.Show or AdEvent.ShowSuccess or AdEvent.Close;

    internal static bool IsFullScreen(AdType type) =>
        type is AdType.Inter or AdType.Reward or AdType.AppOpen or AdType.RewardInter;

    internal static string Upper(bool value) => value ? "TRUE" : "FALSE";

    private static bool Due(float threshold, out float elapsed)
    {
        elapsed = (float)(Clock.Now - LastTimeShowAd).TotalSeconds;
        return !FullScreenBusy && threshold <= MathF.Floor(elapsed);
    }
}
