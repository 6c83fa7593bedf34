namespace Base.Ads;

/// <summary>Where a banner or a rectangle sits on screen.</summary>
public enum BannerPos
{
    None,
    Center,
    TopCenter,
    BottomCenter,
    LeftCenter,
    RightCenter,
}
