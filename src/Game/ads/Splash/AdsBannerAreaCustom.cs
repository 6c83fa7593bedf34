namespace Base.Ads;

/// <summary>Margins kept for a banner, dropped for a player who sees no ads.</summary>
public class AdsBannerAreaCustom : Component
{
    public LayoutRect? rectTransform;

    /// <summary>The authored position and size, whose difference from a full fill is the margins.</summary>
    public Vector2 offsetMin;

    public Vector2 offsetMax;

    public void Apply()
    {
        if (rectTransform is not { } rect)
            return;

        bool noAds = DataManager.UserData is { } user && (user.isVIP || user.isRemovedAds || DataManager.InReview);
        (rect.Position, rect.Size) = noAds ? (Vector2.Zero, Vector2.Zero) : (offsetMin, offsetMax);
    }

    protected override void OnCreate()
    {
        rectTransform ??= Owner.Get<LayoutRect>();
        if (rectTransform is { } rect)
            (offsetMin, offsetMax) = (rect.Position, rect.Size);
        UserDataBase.OnRemovedAdsChanged += OnChanged;
        UserDataBase.OnVIPChanged += OnChanged;
    }

    protected override void OnEnable() => Apply();

    protected override void OnDestroy()
    {
        UserDataBase.OnRemovedAdsChanged -= OnChanged;
        UserDataBase.OnVIPChanged -= OnChanged;
    }

    private void OnChanged(bool _) => Apply();
}
