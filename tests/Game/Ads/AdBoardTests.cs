/*
 * Boots the local ads, requests a banner or a rectangle through AdsManager and looks at both sides
 * of the result: the ad held by the ADMOB helper and the AdBoards component that draws it. The two
 * can differ, as an ad may count as visible while its board is kept inactive to leave the screen's
 * controls clear.
 */
using Base.Ads;
using Hangtime.Content.Screens;
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Tests.Game.Ads;

/// <summary>The banner and the rectangle beside the game's screens, which never hide a control or a title.</summary>
public sealed class AdBoardTests : GameTest
{
    // A control drawn in front of the boards (a testers' panel) is not covered by them, so the banner need not wait.
    [GameTheory]
    [InlineData(false, 0, true)]
    [InlineData(true, 0, true)]
    [InlineData(false, LoadingOverlay.InFront + 4, false)]
    public void TheBannerWaitsOutOfSightWhileAControlOrATitleStandsWhereItGoes(bool title, int order, bool waits)
    {
        this.BootAds();
        AdBoards boards = AdBoards.Build();
        boards.Owner.Enter();
        // Both stand in the middle of the bottom edge, where the banner goes. The title carries
        // KeptClear, while the button needs no such mark.
        Component blocking = title
            ? Title("Garage").Sized(width: 300).Pinned(Anchor.Bottom, 0, 20).With(new KeptClear())
            : PrimaryButton("Play").Sized(width: 300).Pinned(Anchor.Bottom, 0, 20);
        Overlay("Menu", order, blocking).Owner.Enter();
        AdsManager.InitBanner();
        // The ad must be visible first; otherwise an inactive board would only show that nothing
        // had loaded yet.
        RunUntil(() => AdsManager.ADMOB!.bannerAd is { IsVisible: true });
        RunFor(0.5f);
        Assert.Equal(!waits, boards.banner.Owner.Active);

        // Clearing the space is all that is needed: the waiting banner appears without a new
        // request. In the case in front of the boards it was there all along.
        blocking.Owner.Active = false;
        RunFor(0.5f);
        Assert.True(boards.banner.Owner.Active);
        Assert.Equal(AdEvent.ShowSuccess, AdsManager.ADMOB!.StatusBanner);
    }

    [GameFact]
    public void RemovingAdsTakesTheBannerAndTheRectangleAwayForGood()
    {
        this.BootAds();
        AdsManager.InitBanner();
        AdsManager.ShowMrec(BannerPos.LeftCenter, 48, 20);
        // Both ads must be up before the removal, or their absence at the end would prove nothing.
        RunUntil(() => AdsManager.ADMOB!.bannerAd is { IsVisible: true } && AdsManager.ADMOB.mRec!.ad is { IsVisible: true });

        AdsManager.TriggerEvent(AdsManager.IsRemoveAdsName, true);
        AdsManager.HideMrec();
        RunFor(1);
        // Asks again after the removal, since taking down the present ads is not enough: later
        // requests must be ignored too.
        AdsManager.ShowMrec(BannerPos.LeftCenter, 48, 20);
        AdsManager.ShowBanner();
        RunFor(2);
        // The banner must be gone altogether, while the rectangle may still exist as long as it is
        // not visible. The request flag must be down as well, so that no rectangle is left
        // pending.
        Assert.Null(AdsManager.ADMOB!.bannerAd);
        Assert.False(AdsManager.ADMOB.mRec!.ad is { IsVisible: true });
        Assert.False(AdsManager.IsShowMrecRequest);
    }
}
