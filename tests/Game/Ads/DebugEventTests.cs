/*
 * Fires the debug panel's events through AdsManager.TriggerEvent and checks the effect on the hub,
 * on the loaded ads or on the open pages. BootAds comes first, as it loads the ads and puts the
 * posters in the scene that WatchPoster then closes.
 */
using Base.Ads;
using Hangtime.Content.Screens;
using Hangtime.Providers;

namespace Hangtime.Tests.Game.Ads;

/// <summary>The testers' switches of the ads debug panel, each forwarded to the hub by its event name.</summary>
public sealed class DebugEventTests : GameTest
{
    [GameFact]
    public void TheTestInterstitialSkipsTheProgressRuleForLaterRequestsToo()
    {
        this.BootAds();
        // A new player is below level 5, so the interstitial would be held back unless the event
        // lifts the rule.
        AdsManager.GameConfig.adShowFromLevel = 5;
        AdsManager.TriggerEvent(AdsManager.TestInterstitialName, true);
        this.WatchPoster(1.1f);
        // The event leaves the level at 0 instead of passing the rule once, which is why later
        // requests skip it too.
        Assert.Equal((1, 0), (AdsManager.TotalInterSuccess, AdsManager.GameConfig.adShowFromLevel));
    }

    [GameFact]
    public void TestUnitsTakeThePlaceOfTheAuthoredOnesAtTheNextLoad()
    {
        this.BootAds();
        AdsManager.TriggerEvent(AdsManager.AdUseTestIdName, true);
        // BootAds has already loaded a video with the authored unit. It has to be watched and used
        // up before the next load can take the test unit.
        AdsManager.ShowVideoReward(null, "test", "reward");
        this.WatchPoster(3.3f);
        RunFor(1);
        Assert.Contains(LocalAds.Loaded, ad => ad is { Format: AdFormat.Rewarded, UnitId: "house-test-reward", CanShow: true });
    }

    [GameFact]
    public void TheTestRectangleStandsUntilAPageThatAllowsNoneOpens()
    {
        this.BootAds();
        // The pages work with the UIAnimManager on the overlay, and both start closed so that each
        // can be opened in turn.
        Kit.Overlay("Interface", 0, LevelPicker.Build(), ShopPopup.Build()).With(new UIAnimManager()).Owner.Enter();
        AdsManager.TriggerEvent(AdsManager.TestMrecDefaultName, true);
        RunUntil(() => AdsManager.ADMOB!.mRec!.ad is { IsVisible: true });
        // Kept so that the later checks look at this same ad, which is hidden and shown again
        // rather than replaced.
        IAd rectangle = AdsManager.ADMOB!.mRec!.ad!;
        PopupIAP.Show();
        RunFrames();
        Assert.False(rectangle.IsVisible);

        // Each time a page opens, not only the first.
        PopupIAP.Hide();
        AdsManager.TriggerEvent(AdsManager.TestMrecDefaultName, true);
        RunUntil(() => rectangle.IsVisible);
        PopupStageLevel.Show(null, null);
        RunFrames();
        // The request is dropped too, not only the view hidden, so the rectangle does not come
        // back by itself.
        Assert.Equal((false, false), (rectangle.IsVisible, AdsManager.IsShowMrecRequest));
    }
}
