/*
 * Routes banner and rectangle calls to the network that SettingsAds selects, and sizes the areas
 * that screens reserve for the banner. The static calls need a live hub: without one they call
 * CheckInstance and return, so that request is dropped. Showing and hiding also record the wish in
 * two request flags, which ShowAdOpen reads to restore both formats. UpdateBannerArea runs during
 * initialisation and again when the VIP or ads-removed state changes.
 */
namespace Base.Ads;

// The formats that sit on screen with the game: the banner and the rectangle, and the room the screens keep for them.
public sealed partial class AdsManager
{
    public const float LayoutStep = 0.125f;

    public static void InitBanner()
    {
        if (instance is not { } hub)
        {
            CheckInstance();
            return;
        }

        // Raised whatever useBanner holds, so the flag means that a banner was asked for, not that
        // one is on screen.
        IsShowBannerRequest = true;
        switch (SettingsAds.useBanner)
        {
            case AdMediation.IRON: hub.iron?.BannerInit(); break;
            case AdMediation.MAX: hub.max?.BannerInit(); break;
            case AdMediation.ADMOB: hub.admob?.BannerInit(); break;
        }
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
        if (SettingsAds.useBanner == AdMediation.IRON)
            hub.iron?.BannerShow();
        else if (SettingsAds.useBanner == AdMediation.ADMOB)
            hub.admob?.BannerShow();
    }

    public static void HideBanner()
    {
        if (instance is not { } hub)
        {
            CheckInstance();
            return;
        }

        IsShowBannerRequest = false;
        if (SettingsAds.useBanner == AdMediation.IRON)
            hub.iron?.BannerHide();
        else if (SettingsAds.useBanner == AdMediation.ADMOB)
            hub.admob?.BannerHide();
    }

    public static void DestroyBanner()
    {
        if (instance is not { } hub)
        {
            CheckInstance();
            return;
        }

        switch (SettingsAds.useBanner)
        {
            case AdMediation.IRON: hub.iron?.BannerDestroy(); break;
            case AdMediation.MAX: hub.max?.BannerDestroy(); break;
            case AdMediation.ADMOB: hub.admob?.BannerDestroy(); break;
        }
    }

    public static void ShowMrec(BannerPos position, (int x, int y) offsetPosition)
    {
        if (IsNotShowAds)
            return;
        if (instance is not { } hub)
        {
            CheckInstance();
            return;
        }

        (lastMrecPos, lastOffsetPosition, IsShowMrecRequest) = (position, offsetPosition, true);
        // The position goes to AdMob alone, which also serves each useMRec value other than MAX.
        // It was stored above so that ShowAdOpen can repeat the call with the same place.
        if (SettingsAds.useMRec == AdMediation.MAX)
            hub.max?.MrecShow();
        else
            hub.admob?.MrecShow(position, offsetPosition, "default", "default");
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

    public static IEnumerator<Wait> UpdateBannerArea()
    {
        if (instance is not { } hub || SettingsAds.useBanner == AdMediation.NONE)
            yield break;

        yield return Wait.Seconds(LayoutStep);
        bool off = IsNotShowAds;
        foreach (AdsBannerObj placeholder in World.FindAll<AdsBannerObj>())
            placeholder.Owner.Active = !off;

        // The cached root is kept while it is alive; otherwise the UI manager's root is taken,
        // then a scene object found by name.
        LayoutRect? root = hub.parentTransform = hub.parentTransform.IfAlive() ?? UIAnimManager.RootRectTransform
            ?? World.FindAll<SceneObject>().FirstOrDefault(found => found.Name == "UIManager")?.Get<LayoutRect>();
        if (root is not null && AdsBannerAreaList is not null)
        {
            // A height of zero means the layout is not ready. Waiting here also keeps zero out of
            // the division below.
            for (float height = root.Height; height == 0; height = root.Height)
                yield return Wait.Seconds(LayoutStep);

            // The area is a fraction of the root's height: 160 on a root of 1920 gives about
            // 0.083. The loop walks a copy, so the list may change meanwhile.
            foreach (AdsBannerArea area in AdsBannerAreaList.ToList())
                area.SetArea(SettingsAds.customSafeBannerArea / root.Height, off ? BannerPos.None : SettingsAds.bannerPosition);
        }

        // Read afresh, because the waits above give the state time to change since it was sampled.
        if (IsNotShowAds)
            DestroyBanner();
    }
}
