namespace Base.Ads;

// What the testers' panel can ask of the hub, by the names its controls carry.
public sealed partial class AdsManager
{
    public static string TestForceBackupName = "TestForceBackup";
    public static string AdUseTestIdName = "AdUseTest";
    public static string IsRemoveAdsName = "IsRemoveAds";
    public static string TestInterstitialName = "TestInterstitial";
    public static string TestVideoRewardName = "TestVideoReward";
    public static string TestMrecDefaultName = "TestMrecDefault";
    public static string RequestReadPhoneStateName = "RequestReadPhoneState";
    public static string OpenAdInspector = "OpenAdInspector";

    public static bool TestForceBackup;

    public static void TriggerEvent(string eventName, bool flag)
    {
        if (instance is not { } hub)
            return;

        if (eventName == TestForceBackupName)
        {
            TestForceBackup = flag;
        }
        else if (eventName == AdUseTestIdName)
        {
            SettingsAds.useAdmobTestAdUnitId = flag;
        }
        else if (eventName == IsRemoveAdsName)
        {
            UserData.isRemovedAds = flag;
        }
        else if (eventName == TestInterstitialName)
        {
            LastTimeShowAd = Clock.Now.AddSeconds(-180);
            GameConfig.adShowFromLevel = 0;
            ShowInterstitial(static (adEvent, _) => LogWarning("Test Interstitial: " + adEvent), "default", "default", true);
        }
        else if (eventName == TestVideoRewardName)
        {
            LastTimeShowAd = Clock.Now.AddSeconds(-60);
            ShowVideoReward(static (adEvent, _) => LogWarning("Test VideoReward: " + adEvent), "default", "default");
        }
        else if (eventName == TestMrecDefaultName)
        {
            ShowMrec(BannerPos.TopCenter, (0, -32));
        }
        else if (eventName == OpenAdInspector)
        {
            hub.admob?.OpenAdInspector();
        }
    }
}
