namespace Base.Ads;

/// <summary>Where a banner or a rectangle sits on the screen.</summary>
public enum BannerPos
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
    LeftCenter,
    RightCenter,
}
