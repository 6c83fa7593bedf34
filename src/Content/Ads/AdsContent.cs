using Base.Ads;

namespace Hangtime.Content;

/// <summary>The ads as the game ships them: one network, the local one, serving every format, and the hub's template.</summary>
public static class AdsContent
{
    public static void Register()
    {
        Assets.Register(AdsSettings.AssetName, Shipped);
        Assets.Register(AdsManager.TemplateName, () => new Template<AdsManager>(AdsManager.TemplateName, Hub));
        Hangtime.Content.Screens.NativeAdPanel.DressLocalAds();
    }

    /// <summary>The hub with its networks, the one consent component of the run, and the slots of the rectangle and the app-open ad.</summary>
    public static SceneObject Hub()
    {
        var mrec = new AdmobMrec();
        var appOpen = new AdmobAppOpen();
        var admob = new AdmobHelper { mRec = mrec, appOpen = appOpen };
        // The in-game advertising hook is kept for its wait on the game data; its placed spot removes itself.
        return new SceneObject(
                AdsManager.TemplateName, new AdsManager { admob = admob }, admob, new IronHelper(), new MaxHelper(), new UMP(),
                mrec, appOpen, new AdvertyHelper())
            .Holding(new SceneObject("In-game ad spot", new AdvertyGO()));
    }

    /// <summary>
    /// The unseen band along the bottom of the interface whose height, from the screen's shorter side, is the room
    /// that every banner area keeps free.
    /// </summary>
    public static LayoutRect BannerBand()
    {
        var band = new LayoutRect { AnchorMin = Anchor.Bottom, AnchorMax = Anchor.Bottom, Pivot = Anchor.Bottom, Floats = true };
        return new SceneObject("Banner band", band, new AspectFitter { mode = AspectMode.HeightFromWidth }, new AdsBannerObj())
            .Get<LayoutRect>()!;
    }

    private static AdsSettings Shipped()
    {
        AdUnitId ids = Units();
        return new AdsSettings
        {
            adsNetWork = [AdMediation.ADMOB],
            useBanner = AdMediation.ADMOB,
            useMRec = AdMediation.ADMOB,
            bannerPosition = BannerPos.BottomCenter,
            ADMOB_Android = ids,
            ADMOB_iOS = ids,
        };
    }

    // The local network fills any unit; two of each let a failed one give way to the next.
    private static AdUnitId Units() => new()
    {
        appId = "house-app",
        bannerIds = ["house-banner-1", "house-banner-2"],
        interIds = ["house-inter-1", "house-inter-2"],
        rewardIds = ["house-reward-1", "house-reward-2"],
        mrecIds = ["house-rectangle-3", "house-rectangle-4"],
        appOpenIds = ["house-app-open-1"],
        interOpenIds = ["house-opening-1", "house-opening-2"],
        mrecOpenIds = ["house-rectangle-1", "house-rectangle-2"],
        rewardInterIds = ["house-reward-inter-1"],
        mrecInterIds = ["house-rectangle-inter-1"],
    };
}
