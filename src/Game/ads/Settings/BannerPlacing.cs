namespace Base.Ads;

/// <summary>Turns the network's words for a place on the screen into a point of it.</summary>
public static class BannerPlacing
{
    /// <summary>A point of the screen, as the interface names it: from (0, 0) at the bottom left to (1, 1).</summary>
    public static Vector2 AnchorOf(BannerPos position) => position switch
    {
        BannerPos.Center => Anchor.Centre,
        BannerPos.TopCenter => Anchor.Top,
        BannerPos.LeftCenter => Anchor.Left,
        BannerPos.RightCenter => Anchor.Right,
        _ => Anchor.Bottom,
    };
}
