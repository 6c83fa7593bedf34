namespace Base.Ads;

/// <summary>The one place through which the game asks for a full-screen ad.</summary>
public sealed class AdsManager : Component
{
    private const int RewardBeforeLoad = 500;
    private const int MostRewardGrowth = 5;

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
}
