/*
 * Shows and hides the banner and the rectangle through the helper that the settings choose, and
 * records in two flags whether each is wanted. UpdateBannerArea runs at start and whenever the
 * player's ad-free state changes, and resizes the room kept for the banner. Returning to the game
 * may start ShowAdOpen, which hides both formats, shows the app-open ad, then uses the saved flags
 * and the last rectangle position to bring them back.
 */
using EngineLog = Hangtime.Engine.Log;

namespace Base.Ads;

// The formats that sit on screen with the game, the banner and the rectangle, the room the interface makes for the
// banner, and the app-open ad on the way back to the game.
public sealed partial class AdsManager
{
    /// <summary>
    /// Used both as the first delay and as the polling interval while the layout root has no
    /// height.
    /// </summary>
    private const float AreaStep = 0.125f;

    /// <summary>
    /// Set by InitBanner and ShowBanner and cleared by HideBanner; DestroyBanner leaves it as it
    /// is.
    /// </summary>
    public static bool IsShowBannerRequest;

    /// <summary>Whether a rectangle is wanted now; a rectangle that loads meanwhile is shown only then.</summary>
    public static bool IsShowMrecRequest;

    /// <summary>
    /// Kept when the rectangle is hidden, because ShowAdOpen needs the position and offset to show
    /// it again.
    /// </summary>
    public static BannerPos lastMrecPos;
    public static (int X, int Y) lastOffsetPosition;

    public static List<AdsBannerArea> AdsBannerAreaList => AdsBannerArea.AdsBannerAreaList;

    public static void InitBanner()
    {
        // Without a hub, CheckInstance copies one from the template or throws; the call then
        // returns without recording a request.
        if (instance is not { } hub)
        {
            CheckInstance();
            return;
        }

        IsShowBannerRequest = true;
        BannerOf(hub)?.BannerInit();
    }

    public static void ShowBanner()
    {
        if (IsNotShowAds)
            return;

        if (instance is not { } hub)
        {
            CheckInstance();
            return;
        }

        IsShowBannerRequest = true;
        // With MAX only the flag changes; the helper is not called.
        if (SettingsAds.useBanner != AdMediation.MAX)
            BannerOf(hub)?.BannerShow();
    }

    public static void HideBanner()
    {
        if (instance is not { } hub)
        {
            CheckInstance();
            return;
        }

        IsShowBannerRequest = false;
        if (SettingsAds.useBanner != AdMediation.MAX)
            BannerOf(hub)?.BannerHide();
    }

    public static void DestroyBanner()
    {
        if (instance is not { } hub)
        {
            CheckInstance();
            return;
        }

        BannerOf(hub)?.BannerDestroy();
    }

    /// <summary>Asks for the rectangle ad beside the screen's content.</summary>
    public static void ShowMrec(BannerPos position, int offsetX = 0, int offsetY = 0)
    {
        if (IsNotShowAds)
            return;

        if (instance is not { } hub)
        {
            CheckInstance();
            return;
        }

        (lastMrecPos, lastOffsetPosition, IsShowMrecRequest) = (position, (offsetX, offsetY), true);
        // MAX is given no position or offset. Every other setting, NONE included, goes to the
        // AdMob helper, whereas BannerOf gives no helper for NONE.
        if (SettingsAds.useMRec == AdMediation.MAX)
            hub.max?.MrecShow();
        else
            hub.admob?.MrecShow(position, (offsetX, offsetY), Default, Default);
    }

    public static void HideMrec()
    {
        if (instance is not { } hub)
        {
            CheckInstance();
            return;
        }

        IsShowMrecRequest = false;
        if (SettingsAds.useMRec != AdMediation.MAX)
            hub.admob?.MrecHide();
    }

    /// <summary>Keeps the room for the banner in step with whether the player sees ads.</summary>
    public static IEnumerator<Wait> UpdateBannerArea()
    {
        if (instance is not { } hub || SettingsAds.useBanner == AdMediation.NONE)
            yield break;

        yield return Wait.Seconds(AreaStep);
        bool showing = !IsNotShowAds;
        foreach (AdsBannerObj placeholder in World.FindAll<AdsBannerObj>().ToArray())
            placeholder.SetActive(showing);

        // Tried in order until one is found, then kept on the hub for later runs. If none is
        // found, the areas keep their size.
        hub.parentTransform ??= UIAnimManager.RootRectTransform
            ?? World.Find<Canvas>()?.Owner.Get<LayoutRect>()
            ?? World.Objects.FirstOrDefault(static each => each.InPlay && each.Name == "UIManager")?.Get<LayoutRect>();
        if (hub.parentTransform is { } root)
        {
            // A root of no height has not been laid out yet.
            float height;
            // Waits at least one step even when the height is known. A first reading of 0 and a
            // second of 1920 take two steps, and the division below needs the height to be
            // nonzero.
            do
            {
                height = root.Height;
                yield return Wait.Seconds(AreaStep);
            }
            while (height == 0);

            // The room is a share of the root's height: a safe area of 150 on a root of 1500 gives
            // 0.1. A copy is walked, since a List throws if it changes while being enumerated.
            foreach (AdsBannerArea area in AdsBannerAreaList.ToArray())
                area.SetArea(SettingsAds.customSafeBannerArea / root.Height, showing ? SettingsAds.bannerPosition : BannerPos.None);
        }

        // Read anew rather than taken from showing, as the state may have changed during the
        // waits.
        if (IsNotShowAds)
            DestroyBanner();
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused && IsInit && !IsNotShowAds && !AdsSplash.IsShowing)
            Run(ShowAdOpen());
    }

    private static IAdsBase? BannerOf(AdsManager hub) => SettingsAds.useBanner switch
    {
        AdMediation.IRON => hub.iron,
        AdMediation.MAX => hub.max,
        AdMediation.ADMOB => hub.admob,
        _ => null,
    };

    private IEnumerator<Wait> ShowAdOpen()
    {
        yield return Wait.EndOfFrame;
        if (!IsTimeToShowAdOpen())
            yield break;

        // With the default timeToWaitOpenAd of 5 this gives 10; a setting of 0 or less turns the
        // ad off below.
        float timeOut = GameConfig.timeToWaitOpenAd * 2;
        Log("[AdsManager] ShowAdOpen timeToWaitOpenAd: " + timeOut);
        if (!IsTimeToShowAdOpen() || GameConfig.timeToWaitOpenAd <= 0 || admob is null)
        {
            yield return Wait.EndOfFrame;
            AdsToast.HideLoading();
            yield break;
        }

        (bool banner, bool mrec) = (IsShowBannerRequest, IsShowMrecRequest);
        // Both calls clear their request flags, which is why the flags are copied first.
        HideMrec();
        HideBanner();
        AdsToast.ShowLoading(null, timeOut);
        yield return Wait.For(admob.DOShowAppOpen(null, "app_open", Default, timeOut));
        yield return Wait.EndOfFrame;
        // ShowBanner and ShowMrec check the ad-free state again, so a player who became ad-free
        // meanwhile gets neither back.
        if (banner)
            ShowBanner();
        if (mrec)
            ShowMrec(lastMrecPos, lastOffsetPosition.X, lastOffsetPosition.Y);
        EngineLog.Info($"[AdsManager] ShowAdOpen --> ShowBanner: {banner} ShowMrec: {mrec}");
        yield return Wait.EndOfFrame;
        AdsToast.HideLoading();
    }
}
