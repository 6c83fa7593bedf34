using Base.Ads;

namespace Hangtime.Content.Screens;

/// <summary>
/// The ads settings the game ships with: the one real network, banners and rectangles from it, and its own units
/// for every format on both platforms. No service key is built in.
/// </summary>
public static class ShippedAdsSettings
{
    public static AdsSettings Build() => new()
    {
        adsNetWork = [AdMediation.ADMOB],
        useBanner = AdMediation.ADMOB,
        useMRec = AdMediation.ADMOB,
        bannerPosition = BannerPos.BottomCenter,
        customSafeBannerArea = 50,
        ratioInterPerReward = 5,
        ADMOB_Android = Units("android"),
        ADMOB_iOS = Units("ios"),
    };

    private static AdUnitId Units(string platform)
    {
        List<string> Of(string format, int count = 2) =>
            [.. Enumerable.Range(1, count).Select(n => $"hangtime/{platform}/{format}-{n}")];

        return new AdUnitId
        {
            appId = $"hangtime/{platform}",
            bannerIds = Of("banner"),
            interIds = Of("interstitial"),
            rewardIds = Of("rewarded"),
            mrecIds = Of("rectangle"),
            appOpenIds = Of("app-open", 1),
            interOpenIds = Of("opening-interstitial", 1),
            mrecOpenIds = Of("age-rectangle", 1),
            rewardInterIds = Of("rewarded-interstitial"),
            mrecInterIds = Of("rectangle-interstitial", 1),
        };
    }
}
