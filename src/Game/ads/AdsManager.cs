namespace Base.Ads;

/// <summary>The one place through which the game asks for a full-screen ad.</summary>
public sealed class AdsManager : Component
{
    private const int RewardBeforeLoad = 500;
    private const int MostRewardGrowth = 5;

    /// <summary>Whether the start-up wants its MREC shown as soon as it loads.</summary>
    public static bool IsShowMrecRequest;

    /// <summary>The ads network's back end; none without one in the scene.</summary>
    public static AdmobHelper? ADMOB => World.Find<AdmobHelper>();

    /// <summary>VIP or ads removed.</summary>
    public static bool IsNotShowAds => DataManager.UserData is { } user && (user.isVIP || user.isRemovedAds);

    /// <summary>Starts the hub once the start-up is over.</summary>
    public static void Init(bool initBanner) => Log.Info($"[AdsManager] Init initBanner: {initBanner}");

    /// <summary>The cash that one watched video pays. It grows with the number of ads seen.</summary>
    public static int SoftCurrencyByReward
    {
        get
        {
            if (!DataManager.IsLoaded)
                return RewardBeforeLoad;

            int least = DataManager.GameConfig.rewardByAd;
            float growth = 1 + DataManager.UserData.adTotal * DataManager.GameConfig.rewardLevelScale;
            return (int)Scalar.Clamp(MathF.Floor(growth * least), least, (float)MostRewardGrowth * least);
        }
    }

    /// <summary>Asks for a rewarded video. With no ad network running, the answer is that none is available.</summary>
    public static void ShowVideoReward(Action<AdEvent, AdType>? onSuccess, string placementName, string itemName) =>
        onSuccess?.Invoke(AdEvent.ShowNotAvailable, AdType.Reward);

    /// <summary>
    /// Asks for an interstitial. With no ad network running, the answer comes on a later frame: none is available.
    /// </summary>
    public static void ShowInterstitial(
        Action<AdEvent, AdType>? onSuccess, string placement, string item, bool forceToShow = false)
    {
        Log.Info($"ShowInterstitial: {placement}");
        if (onSuccess is null)
            return;

        int asked = Clock.Frame;
        Tween? waiting = null;
        waiting = Tween.Over(1, _ =>
        {
            if (Clock.Frame == asked)
                return;

            waiting!.Stop();
            onSuccess(AdEvent.ShowNotAvailable, AdType.Inter);
        }).Repeated(Tween.Forever).InRealTime();
    }

    /// <summary>Where the rectangle ad was last asked for; null while none is wanted.</summary>
    public static (BannerPos Position, float OffsetX, float OffsetY)? MrecRequest { get; private set; }

    /// <summary>Asks for the rectangle ad beside the screen's content.</summary>
    public static void ShowMrec(BannerPos position, float offsetX = 0, float offsetY = 0) =>
        MrecRequest = (position, offsetX, offsetY);

    public static void HideMrec() => MrecRequest = null;
}
