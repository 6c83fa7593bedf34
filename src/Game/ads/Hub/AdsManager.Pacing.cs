using EngineLog = Hangtime.Engine.Log;

namespace Base.Ads;

// When a full-screen ad is due, and what a watched video pays.
public sealed partial class AdsManager
{
    private const int RewardWithoutData = 500;
    private const int MostRewardGrowth = 5;

    private static bool isTimeToShowAds = true;
    private static bool isTimeToShowAdOpen = true;

    /// <summary>The cash that one watched video pays. It grows with the number of ads seen, up to five times.</summary>
    public static int SoftCurrencyByReward
    {
        get
        {
            if (DataManager.GameConfig is null || DataManager.UserData is null)
                return RewardWithoutData;

            int least = GameConfig.rewardByAd;
            float value = MathF.Floor((1 + (UserData.adTotal * GameConfig.rewardLevelScale)) * least);
            return (int)Scalar.Clamp(value, least, (float)MostRewardGrowth * least);
        }
    }

    /// <summary>Whether an interstitial is due: long enough after the last full-screen ad, and none under way.</summary>
    public static bool IsTimeToShowAds()
    {
        float threshold = GameConfig.timePlayToShowAd + (GameConfig.timePlayToShowAdReduce * MathF.Min(UserData.adTotal, 2));
        isTimeToShowAds = IsDue(threshold, out float elapsed);
        EngineLog.Warning(
            $"[AdsManager] ----------------> timePlayToShowAds: {isTimeToShowAds} - totalTimePlay: {elapsed:#0.0} - timePlayToShowAds: {threshold} is {LastAdType} is {LastAdEvent} --> return {isTimeToShowAds.ToString().ToUpperInvariant()}");
        return isTimeToShowAds;
    }

    public static bool IsTimeToShowAdOpen()
    {
        float threshold = GameConfig.timePlayToShowOpenAd;
        isTimeToShowAdOpen = IsDue(threshold, out float elapsed);
        EngineLog.Warning(
            $"[AdsManager] ----------------> isTimeToShowAdOpen:  {isTimeToShowAdOpen} - totalTimePlay: {elapsed:#0.0} - timePlayToShowAds: {threshold} is {LastAdType} is {LastAdEvent} --> return {isTimeToShowAdOpen.ToString().ToUpperInvariant()}");
        return isTimeToShowAdOpen;
    }

    // From the moment a full-screen request is recorded until its network reports a new load, none is due.
    private static bool IsDue(float threshold, out float elapsed)
    {
        elapsed = (float)(Clock.Now - LastTimeShowAd).TotalSeconds;
        bool busy = IsFullScreen(LastAdType)
            && LastAdEvent is AdEvent.ShowRequest or AdEvent.Show or AdEvent.ShowSuccess or AdEvent.Close;
        return !busy && threshold <= MathF.Floor(elapsed);
    }

    private static bool IsFullScreen(AdType type) => type is AdType.Inter or AdType.Reward or AdType.AppOpen or AdType.RewardInter;
}
