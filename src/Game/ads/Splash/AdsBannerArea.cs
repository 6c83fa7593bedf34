namespace Base.Ads;

/// <summary>An area of the interface that gives up a band at the top or the bottom of the screen to a banner.</summary>
public class AdsBannerArea : Component
{
    public LayoutRect? rectTransform;
    public Vector2 anchorMin;
    public Vector2 anchorMax;

    /// <summary>The areas in the loaded scenes, for the hub to move.</summary>
    public static List<AdsBannerArea> AdsBannerAreaList { get; } = [];

    /// <param name="newAnchor">The band's share of the interface's height.</param>
    public void SetArea(float newAnchor, BannerPos bannerPos)
    {
        if (AdsManager.SettingsAds.useBanner == AdMediation.NONE)
            return;

        rectTransform ??= Owner.Get<LayoutRect>();
        if (rectTransform is not { } rect)
        {
            Log.Error(Owner.Name + " AdsBannerArea rectTransform NULL");
            return;
        }

        // The layout counts y upward, so the top band lowers the upper edge.
        switch (bannerPos)
        {
            case BannerPos.TopCenter:
                rect.AnchorMax = new Vector2(anchorMax.X, anchorMax.Y - newAnchor);
                break;
            case BannerPos.BottomCenter:
                rect.AnchorMin = new Vector2(anchorMin.X, anchorMin.Y + newAnchor);
                break;
            default:
                (rect.AnchorMin, rect.AnchorMax) = (anchorMin, anchorMax);
                break;
        }
    }

    protected override void OnCreate()
    {
        rectTransform ??= Owner.Get<LayoutRect>();
        if (rectTransform is { } rect)
            (anchorMin, anchorMax) = (rect.AnchorMin, rect.AnchorMax);
        AdsBannerAreaList.Add(this);
    }

    // An area that shows up later than the hub's start still makes room for the banner.
    protected override void OnEnable() => Run(AdsManager.UpdateBannerArea());

    protected override void OnDestroy() => AdsBannerAreaList.Remove(this);
}
