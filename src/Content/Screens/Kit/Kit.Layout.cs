namespace Hangtime.Content.Screens;

/// <summary>
/// The pieces that screens are made of; import them with <c>using static</c>. Each is a new loose object, handled
/// through the component that the game will want, and placed with the words of <see cref="ScreenPlacing"/>.
/// </summary>
public static partial class Kit
{
    /// <summary>A canvas over the window. A higher order is in front.</summary>
    public static Canvas Overlay(string name, int order, params IEnumerable<Component> children)
    {
        Canvas canvas = Piece(name, new Canvas { DrawOrder = order }).With(new CanvasScaler()).Holding(children);
        canvas.Owner.Add(ScreenShape.Watching(canvas));
        return canvas;
    }

    /// <summary>
    /// An invisible sheet over all of its parent, to pin things to: a screen, or the body of a popup.
    /// </summary>
    public static LayoutRect Sheet(string name, params IEnumerable<Component> children) =>
        Box(children).Named(name).Filling();

    /// <summary>An invisible rectangle, to be given a size.</summary>
    public static LayoutRect Box(params IEnumerable<Component> children) =>
        new SceneObject("Box").Add<LayoutRect>().Holding(children);

    /// <summary>Pushes apart what stands on each side of it in a row or a column.</summary>
    public static LayoutRect Spring() => Box().Growing();

    public static RowLayout Row(params IEnumerable<Component> children) =>
        Piece("Row", new RowLayout { Spacing = Theme.Gap, Align = Anchor.Left }).Holding(children);

    /// <summary>Its children are as wide as it is, unless they have a width of their own.</summary>
    public static ColumnLayout Column(params IEnumerable<Component> children) =>
        Piece("Column", new ColumnLayout { Spacing = Theme.Gap, Stretch = true, Align = Anchor.Top }).Holding(children);

    /// <param name="columns">0 for as many as fit.</param>
    public static GridLayout Grid(Vector2 cell, int columns, params IEnumerable<Component> children) =>
        Piece("Grid", new GridLayout { CellSize = cell, Columns = columns }).Spaced(Theme.Gap).Holding(children);

    /// <summary>A column, or a grid, that scrolls up and down. Give it a height, or let it grow.</summary>
    public static ScrollView ScrollList(LayoutGroup content)
    {
        content.Padded(new Insets(14, 8, 24, 8)).With(new ContentFitter { Width = false });
        (content.Rect.Pin(Anchor.TopLeft).AnchorMax, content.Rect.Size) = (Anchor.TopRight, default);

        Picture thumb = Shape(Theme.Muted.Faded(0.7f), slant: 0).Filling();
        return Piece("Scroll list", new ScrollView { Content = content.Rect, Vertical = true, Thumb = thumb })
            .Holding(content, Box(thumb).Edge(side: 1, width: 4));
    }

    /// <summary>A row, or a grid with a number of rows, that scrolls sideways. Give it a size.</summary>
    public static ScrollView Carousel(LayoutGroup content)
    {
        content.Padded(new Insets(20, 0)).Pinned(Anchor.Left);
        return Piece("Carousel", new ScrollView { Content = content.Rect, Horizontal = true }).Holding(content);
    }

    private static T Piece<T>(string name, T component)
        where T : Component => new SceneObject(name, new LayoutRect()).Add(component);

    /// <summary>Runs a piece down the whole left (0) or right (1) side of its parent.</summary>
    private static T Edge<T>(this T piece, float side, float width)
        where T : Component
    {
        LayoutRect rect = piece.Owner.Require<LayoutRect>().Pin(new Vector2(side, 0.5f));
        (rect.AnchorMin, rect.AnchorMax, rect.Size, rect.Floats) = (new(side, 0), new(side, 1), new(width, 0), true);
        return piece;
    }
}
