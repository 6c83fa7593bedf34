namespace Hangtime.Content.Screens;

public static partial class Kit
{
    /// <summary>A plain slanted plate that lets the pointer through.</summary>
    public static Picture Shape(Color color, float slant = Theme.Slant, float rounding = Theme.Rounding) =>
        Piece("Shape", new Picture { Color = color, Slant = slant, Rounding = rounding, BlocksPointer = false });

    public static Picture Disc(Color color, float size) => Shape(color, slant: 0, rounding: size).Sized(size, size);

    /// <summary>A ring that fills clockwise, for countdowns and gauges.</summary>
    public static Picture Ring(Color color, float size, float thickness)
    {
        Picture ring = Disc(color, size);
        (ring.Hollow, ring.Outline, ring.FillStyle) = (true, thickness, FillStyle.Radial);
        return ring;
    }

    /// <summary>A ring that fills over its dim track, around a reading: a countdown, or how far a gauge has come.</summary>
    public static LayoutRect Dial(float size, float thickness, Label reading, out Picture track, out Picture fill) => Box(
            Ring(Theme.Well, size, thickness).As(out track),
            Ring(Theme.Accent, size, thickness).As(out fill),
            reading.Filling())
        .Sized(size, size);

    /// <summary>A sprite in its own proportions, in a square.</summary>
    public static Picture Icon(Sprite? sprite, float size = 26) =>
        Piece("Icon", new Picture(sprite) { KeepAspect = true, BlocksPointer = false }).Sized(size, size);

    /// <summary>Darkens all that is behind a popup, and keeps the pointer and the focus off it.</summary>
    /// <param name="shade">How much of what is behind it is hidden: a page of its own hides nearly all.</param>
    public static Picture Veil(float shade = 0.62f) => Piece("Veil", new Picture { Color = Theme.Ink.Faded(shade) }).Filling(-2);

    /// <summary>A column on dark glass, with the accent down its side.</summary>
    public static Picture Panel(params IEnumerable<Component> children)
    {
        Picture stripe = Lit(Shape(Theme.Accent, Theme.PanelSlant, rounding: 2)).Edge(side: 0, width: 7);

        // Flush with the edge, the dark glass would show through its fringe.
        stripe.Rect.Position = -Vector2.UnitX;
        return Glass("Panel", Theme.PanelSlant)
            .With(new ColumnLayout { Spacing = Theme.Gap, Stretch = true, Align = Anchor.Top, Padding = new(40, 26) })
            .Holding([stripe, .. children]);
    }

    /// <summary>A panel in the middle of its parent, under a heading.</summary>
    public static Picture Dialog(Label heading, params IEnumerable<Component> children)
    {
        Picture dialog = Panel([heading, Rule(), .. children]).Colored(Theme.Solid).Spaced(16).Sized(width: 560).Pinned(Anchor.Centre);
        dialog.Owner.Tag = ScreenShape.DialogTag;
        return dialog;
    }

    /// <summary>A row on a low slanted plate: a counter, a name, a line of standings.</summary>
    public static Picture Strip(params IEnumerable<Component> children) => Glass("Strip", Theme.Slant)
        .With(new RowLayout { Spacing = 8, Align = Anchor.Left, Padding = new(18, 0) })
        .Sized(height: Theme.FieldHeight)
        .Holding(children);

    /// <summary>A thin line across a column.</summary>
    public static Picture Rule() => Shape(Theme.Hairline, slant: 0, rounding: 0).Sized(height: 2);

    /// <summary>The name of a key or a pad button, as it is printed on it.</summary>
    public static Picture KeyCap(string key) => KeyCap(Caption(key, 15).Colored(Theme.Ink), isWide: key.Length > 1);

    public static Picture KeyCap(Sprite symbol) => KeyCap(Icon(symbol, 16).Colored(Theme.Ink), isWide: false);

    private static Picture KeyCap(Graphic legend, bool isWide)
    {
        Picture cap = Shape(Theme.Text, slant: 0, rounding: 6).Named("Key");
        (cap.Shade, cap.Outline, cap.OutlineColor, legend.Slant) = (Color.Grey(0.76f), 1.5f, Theme.Ink, 0);
        return cap.With(new RowLayout { Align = Anchor.Centre, Padding = new(isWide ? 10 : 0, 0) })
            .Sized(isWide ? null : 30, 30)
            .Holding(legend);
    }

    private static Picture Glass(string name, float slant)
    {
        Picture glass = Edged(Shape(Theme.Panel, slant)).Named(name);
        (glass.Shade, glass.BlocksPointer) = (Color.Grey(0.62f), true);
        return glass;
    }

    private static Picture Edged(Picture plate)
    {
        (plate.Outline, plate.OutlineColor) = (1, Theme.Hairline);
        return plate;
    }

    private static Picture Lit(Picture plate)
    {
        plate.Shade = Theme.AccentShade;
        return plate;
    }
}
