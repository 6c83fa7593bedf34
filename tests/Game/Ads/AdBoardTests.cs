using Base.Ads;
using Hangtime.Content.Screens;
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Tests.Game.Ads;

/// <summary>The banner and the rectangle beside the game's screens, which never hide a control or a title.</summary>
public sealed class AdBoardTests : GameTest
{
    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBannerWaitsOutOfSightWhileAControlOrATitleStandsWhereItGoes(bool title)
    {
        this.BootAds();
        AdBoards boards = AdBoards.Build();
        boards.Owner.Enter();
        Component blocking = title
            ? Title("Garage").Sized(width: 300).Pinned(Anchor.Bottom, 0, 20).With(new KeptClear())
            : PrimaryButton("Play").Sized(width: 300).Pinned(Anchor.Bottom, 0, 20);
        Overlay("Menu", 0, blocking).Owner.Enter();
        AdsManager.InitBanner();
        RunUntil(() => AdsManager.ADMOB!.bannerAd is { IsVisible: true });
        RunFor(0.5f);
        Assert.False(boards.banner.Owner.Active);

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
        RunUntil(() => AdsManager.ADMOB!.bannerAd is { IsVisible: true } && AdsManager.ADMOB.mRec!.ad is { IsVisible: true });

        AdsManager.TriggerEvent(AdsManager.IsRemoveAdsName, true);
        AdsManager.HideMrec();
        RunFor(1);
        AdsManager.ShowMrec(BannerPos.LeftCenter, 48, 20);
        AdsManager.ShowBanner();
        RunFor(2);
        Assert.Null(AdsManager.ADMOB!.bannerAd);
        Assert.False(AdsManager.ADMOB.mRec!.ad is { IsVisible: true });
        Assert.False(AdsManager.IsShowMrecRequest);
    }
}
