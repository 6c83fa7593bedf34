/*
 * Maps event names from the debug panel to ad settings and test shows, and does nothing while no
 * hub exists. The switches write the same settings and pacing values that ordinary requests read,
 * so their effect lasts beyond the test itself.
 */
namespace Base.Ads;

// The testers' switches, each named by an event that a control of the debug panel carries.
public sealed partial class AdsManager
{
    public const string TestForceBackupName = "TestForceBackup";
    public const string AdUseTestIdName = "AdUseTest";
    public const string IsRemoveAdsName = "IsRemoveAds";
    public const string TestInterstitialName = "TestInterstitial";
    public const string TestVideoRewardName = "TestVideoReward";
    public const string TestMrecDefaultName = "TestMrecDefault";
    public const string RequestReadPhoneStateName = "RequestReadPhoneState";
    public const string OpenAdInspector = "OpenAdInspector";

    public static bool TestForceBackup;

    public static void TriggerEvent(string eventName, bool isOn)
    {
        if (instance is null)
            return;

        switch (eventName)
        {
            case TestForceBackupName:
                TestForceBackup = isOn;
                break;
            case AdUseTestIdName:
                SettingsAds.useAdmobTestAdUnitId = isOn;
                break;
            case IsRemoveAdsName:
                UserData.isRemovedAds = isOn;
                break;
            case TestInterstitialName:
                // The forced request below skips the level and time checks anyway, so moving the
                // last ad back and setting the level to zero matter to later, unforced requests.
                // The ratio check still applies, so this test may end in a rewarded video.
                LastTimeShowAd = Clock.Now.AddSeconds(-180);
                GameConfig.adShowFromLevel = 0;
                ShowInterstitial(static (happened, _) => LogWarning("Test Interstitial: " + happened), Default, Default, true);
                break;
            case TestVideoRewardName:
                LastTimeShowAd = Clock.Now.AddSeconds(-60);
                ShowVideoReward(static (happened, _) => LogWarning("Test VideoReward: " + happened), Default, Default);
                break;
            case TestMrecDefaultName:
                ShowMrec(BannerPos.TopCenter, 0, -32);
                break;
            case OpenAdInspector:
                ADMOB?.OpenAdInspector();
                break;
        }
    }
}
