namespace Base.Ads;

/// <summary>Where a banner or a rectangle sits on the screen.</summary>
public enum BannerPos
{
    None = 0,
    Center = 1,
    TopCenter = 2,
    BottomCenter = 3,
    LeftCenter = 4,
    RightCenter = 5,
}
