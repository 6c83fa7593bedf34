using Base.Ads;
using Hangtime.Content.Screens;
using Hangtime.Providers;

namespace Hangtime.Tests.Game.Ads;

/// <summary>Native ads laid out in the game's own panel, each piece followed by the network.</summary>
public sealed class NativeAdTests : GameTest
{
    private static AdmobNativeUI Native => World.Find<AdmobNativeUI>()!;

    private static LocalAd Shown => Assert.IsType<LocalAd>(Native.ad);

    private void ShowPanel(IAds? network = null)
    {
        this.BootAds();
        if (network is not null)
            Services.Ads = network;
        DataManager.GameConfig!.adUseNative = true;
        NativeAdPanel.DressLocalAds();
        Kit.Overlay("Native", 0, NativeAdPanel.Build("test", "house-native-1", "house-native-2")).Owner.Enter();
        RunUntil(() => Native.status == AdEvent.Show);
    }

    [GameFact]
    public void EveryPieceIsShownAndRegisteredAndAPressOfTheCallToActionCountsAndLoadsTheNextUnit()
    {
        ShowPanel();

        Assert.Equal(Enum.GetValues<NativeAsset>().ToHashSet(), Shown.Views.Keys.ToHashSet());
        Assert.Equal((50, 50), (Native.adIcon!.Sprite!.Texture.Width, Native.adIcon.Sprite.Texture.Height));
        Assert.True(Native.adChoice!.Owner.Active);
        Assert.NotNull(Native.adImage!.Sprite);
        Assert.Equal(34, Native.adImageCollider!.Size.Y);
        Assert.Equal(("CLIFFSIDE SPRINT", "Hangtime", "PLAY NOW"), (Native.adHeadLine!.Text, Native.advertiser!.Text, Native.callToActionText!.Text));

        this.Click(Native.callToAction!.Get<Button>()!);
        Assert.Equal((1f, 9999f), (Native.totalClick, Native.countShowSuccessToSwitch));
        RunFor(1);
        Assert.Equal(("house-native-2", 1), (Native.adUnitId, Native.adUnitIdIndex));
    }

    [GameFact]
    public void AnAdThatSaysLittleShowsTheListedDefaultsAndItsPictureInTheIconsPlace()
    {
        var picture = new Texture("Poster", 400, 100);
        ShowPanel(new OneNativeAd(new NativeContent("", "", "", "Go", "", "", 0) { Images = [picture] }));

        Assert.Equal(("THANK FOR PLAYING...", "Google AdMob", "FREE"), (Native.adHeadLine!.Text, Native.advertiser!.Text, Native.price!.Text));
        Assert.InRange(Native.starRatingFill!.Value, 0.8f, 0.9f);
        Assert.False(Native.adChoice!.Owner.Active);
        Assert.Equal((800, 200), (Native.adImage!.Sprite!.Texture.Width, Native.adImage.Sprite.Texture.Height));
        Assert.Same(Native.adImage.Sprite, Native.adIcon!.Sprite);
        Assert.Equal(4f, Native.adIconAspectRatioFitter!.aspectRatio);
    }

    [GameFact]
    public void BecomingVipTakesTheAdAndThePanelAwayAndLosingItBringsThePanelBackWithoutALoad()
    {
        ShowPanel();
        LocalAd held = Shown;

        DataManager.UserData!.isVIP = true;
        Assert.Null(Native.ad);
        Assert.False(held.CanShow);
        Assert.False(Native.containter!.Active);

        int loaded = LocalAds.Loaded.Count(ad => ad.Format == AdFormat.Native);
        DataManager.UserData.isVIP = false;
        RunFor(0.5f);
        Assert.True(Native.containter.Active);
        Assert.Equal(loaded, LocalAds.Loaded.Count(ad => ad.Format == AdFormat.Native));
    }

    [GameFact]
    public void APictureIsScaledSmoothlyToAnySize()
    {
        var source = new Texture("Two", 2, 1);
        (source[0, 0], source[1, 0]) = (Color.Black, Color.White);

        Texture wide = AdmobNativeUI.Resize(source, 4, 1);

        Assert.Equal(("Two", 4, 1), (wide.Name, wide.Width, wide.Height));
        Assert.Equal([0, 64, 191, 255], Enumerable.Range(0, 4).Select(x => (int)wide[x, 0].R));
        Assert.Same(source, AdmobNativeUI.Resize(source, 2, 1));
    }

    /// <summary>A network whose every native ad says the same.</summary>
    private sealed class OneNativeAd(NativeContent native) : IAds
    {
        public float DeviceScale => 1;

        public float DeviceSafeWidth => Display.Width;

        public void Start(Action<bool> done) => done(true);

        public void Load(AdFormat format, string unitId, Action<IAd?, string?> done) =>
            done(new LocalAd(format, unitId, format == AdFormat.Native ? native : null), null);

        public void OpenInspector()
        {
        }

        public Vector2 AdaptiveBannerSize(float width) => new(width, 50);
    }
}
