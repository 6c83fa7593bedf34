namespace Base.Ads;

/// <summary>
/// An invisible band whose height, from the screen's shorter side, is the room that a banner takes: it sets the ads
/// settings' <see cref="AdsSettings.customSafeBannerArea"/>, which the banner areas then keep free.
/// </summary>
public class AdsBannerObj : Component
{
    public AspectFitter? aspectRatioFitter;
    public LayoutRect? rectTransform;
    public LayoutRect? parent;
    public float defaultScreenWidth = 480;
    public float defaultAspectRatio = 6.8f;
    public float aspectRatio = 6.8f;
    public Vector2 parentSizeDelta;
    public bool isDebug;

    public void SetActive(bool active) => Owner.Active = active;

    protected override void OnCreate()
    {
        aspectRatioFitter ??= Owner.Get<AspectFitter>();
        rectTransform ??= Owner.Get<LayoutRect>();
    }

    protected override void OnLateFrame()
    {
        if (parent is null && aspectRatioFitter is not null)
            parent = rectTransform?.Parent;
        if (parent is null || rectTransform is null)
            return;

        Vector2 size = parent.Area.Size;
        if ((size - parentSizeDelta).LengthSquared() < 1e-10f)
            return;

        parentSizeDelta = size;
        float shorter = size.X < size.Y ? size.X : size.Y;
        aspectRatio = shorter / defaultScreenWidth;
        rectTransform.Size = new Vector2(shorter, shorter / defaultAspectRatio);
        aspectRatioFitter?.aspectRatio = defaultAspectRatio;
        int area = (int)(shorter / defaultAspectRatio);
        AdsSettings.Instance?.customSafeBannerArea = area;
        if (isDebug)
            Log.Info($"customSafeBannerArea Changed: {area} aspectRatio: {aspectRatio:#0.000}");
    }
}
