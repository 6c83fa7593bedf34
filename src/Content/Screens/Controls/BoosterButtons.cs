using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>
/// The round buttons of the boosters and of the way back to the track: an icon, the key that also fires it, the stock
/// in a badge, and a ring that empties as the booster runs.
/// </summary>
public static class BoosterButtons
{
    public const float Size = 84;

    public static Color NitroColor => Color.Hex(0x3FC8FF);

    public static Color ShieldColor => Color.Hex(0x8CF06A);

    /// <summary>The stock, or once it is gone the offer of more for a video.</summary>
    public static UIBoosterButton Booster(UIBoosterButton.BoosterType type, Sprite icon, string key, Color tint)
    {
        Picture ring = Ring(tint, Size + 12, 5).Pinned(Anchor.Centre);
        ring.ArcStart = 0;
        Picture glow = Disc(tint.Faded(0.35f), Size + 22).Pinned(Anchor.Centre).Hidden();
        Picture stock = Badge(Theme.Accent, Number("0", 20).Colored(Theme.Ink).Aligned(Anchor.Centre), out Label count);
        Picture offer = Badge(Theme.Good, Heading("+2", 17).Colored(Theme.Ink).Aligned(Anchor.Centre), out Label more);
        Button button = Round(type.ToString(), icon, key, tint, out _, glow, ring, stock, offer);
        glow.Transform.Order = 0;

        return button.Owner.Add(new UIBoosterButton
        {
            type = type,
            activeBy = UIBoosterButton.ActiveBy.Click,
            button = button,
            ownerGroup = stock.Owner,
            ownerContent = count,
            buttonGetByAds = offer.Owner,
            buttonGetByAdsContent = more,
            processImage = ring,
            activeBooter = glow.Owner,
        });
    }

    public static UITeleportButton Teleport(string key)
    {
        Button button = Round("Back to the track", ControlIcons.Back, key, Theme.Accent, out _);
        return button.Owner.Add(new UITeleportButton { button = button });
    }

    /// <param name="around">
    /// Drawn over the plate and under the key's cap, which the ring of a burning booster runs across and which must stay
    /// readable over it.
    /// </param>
    private static Button Round(
        string name, Sprite icon, string key, Color tint, out Picture plate, params ReadOnlySpan<Picture> around)
    {
        plate = Disc(Theme.Panel, Size);
        (plate.Outline, plate.OutlineColor, plate.Shade) = (2.5f, tint, Color.Grey(0.7f));
        plate.Holding(Icon(icon, Size * 0.46f).Colored(tint).Pinned(Anchor.Centre));
        foreach (Picture piece in around)
            plate.Holding(piece);
        if (key.Length > 0)
            plate.Holding(KeyCap(key).Pinned(Anchor.Bottom, 0, -12));

        var button = new Button { TakesFocus = false };
        return Box().Named(name).Sized(Size, Size)
            .With(button, new WidgetLook(button, plate, swells: true))
            .Holding(plate.Filling())
            .Owner.Require<Button>();
    }

    private static Picture Badge(Color color, Label text, out Label kept)
    {
        kept = text;
        Picture badge = Disc(color, 32).Pinned(Anchor.TopRight, 6, 6);
        (badge.Outline, badge.OutlineColor) = (2, Theme.Ink);
        return badge.Holding(text.Filling());
    }
}
