using Base.Ads;
using Hangtime.Content.Screens;
using Hangtime.Providers;

namespace Hangtime.Tests.Game.Ads;

/// <summary>Banners and rectangles placed at worked-out points of the window, with the fallbacks for what is unknown.</summary>
public sealed class AdPlacingTests : GameTest
{
    // A 1280 x 720 window before the network knows its scale: any view counts as 320 x 50, a scale of 3 and a safe width of 832.
    [GameTheory]
    [InlineData(BannerPos.BottomCenter, 0, 0, 256, 418)]
    [InlineData(BannerPos.TopCenter, 0, -32, 256, 32)]
    [InlineData(BannerPos.LeftCenter, 48, 20, 48, 189)]
    [InlineData(BannerPos.RightCenter, 5, 5, 517, 204)]
    [InlineData(BannerPos.Center, 10, 10, 266, 199)]
    [InlineData(BannerPos.None, 10, 10, 256, 418)]
    public void WithNothingKnownThePlaceComesFromTheListedFallbacks(BannerPos position, int x, int y, float left, float down)
    {
        this.BootManagers(Fixtures.Hub());
        (AdmobHelper.DeviceScalePixel, AdmobHelper.DeviceSafeWidthPixel) = (0, 0);

        Assert.Equal(new Vector2(left, down), AdmobHelper.CustomPosition(new Vector2(960, 150), position, (x, y)));
        Assert.Equal((3f, 832f, 468f), (AdmobHelper.DeviceScalePixel, AdmobHelper.DeviceSafeWidthPixel, AdmobHelper.DeviceSafeHeightPixel));
    }

    [GameFact]
    public void TheEndScreensRectangleSitsWhereTheWindowsPixelsPutItAndTheBannerSpansTheWindow()
    {
        Display.Resize(1920, 1080);
        this.BootAds();
        AdBoards boards = AdBoards.Build();
        boards.Owner.Enter();
        RunFrames(2);

        AdsManager.ShowMrec(BannerPos.LeftCenter, 48, 20);
        RunUntil(() => AdsManager.ADMOB!.mRec!.ad is { IsVisible: true } && boards.rectangle.Owner.Active);
        RunFrames(2);

        // The canvas is 1280 x 720 units at a scale of 1.5: 48 in from the left, 20 above the middle.
        Rect shown = boards.rectangle.WorldArea;
        Assert.Equal((1.5f, 1280f), (LocalAds.PixelsPerUnit, AdmobHelper.DeviceSafeWidthPixel));
        Near.Equal(new Vector3(72, (1080 / 2f) + 30, 0), new Vector3(shown.Min.X, shown.Centre.Y, 0), 1);
        Near.Equal(new Vector3(450, 375, 0), new Vector3(shown.Size, 0), 1);

        AdsManager.InitBanner();
        RunUntil(() => boards.banner.Owner.Active);
        RunFrames(2);
        Near.Equal(new Vector3(0, 0, 1920), new Vector3(boards.banner.WorldArea.Min, boards.banner.WorldArea.Width), 1);
        Assert.Equal(new Vector2(1280, 90), AdsManager.ADMOB!.bannerAd!.Size);
    }
}
