namespace Hangtime.Content.Screens;

public static partial class Kit
{
    /// <summary>The one thing that a screen most wants pressed.</summary>
    public static Button PrimaryButton(string text, Sprite? icon = null, float height = Theme.ButtonHeight) =>
        TextButton(AccentPlate(), text, icon, Theme.Ink, height);

    public static Button SecondaryButton(string text, Sprite? icon = null, float height = Theme.ButtonHeight) =>
        TextButton(RaisedPlate(), text, icon, Theme.Text, height);

    public static Button IconButton(Sprite icon, float size = Theme.ButtonHeight) =>
        Dressed(new Button(), Lined(RaisedPlate(), Icon(icon, size * 0.5f)).Padded(0))
            .Named(icon.Name)
            .Sized(size * 1.15f, size);

    /// <summary>A button whose face is whatever is pinned to it: a car, a level, a paint. Give it a size.</summary>
    public static Button Card(params IEnumerable<Component> children) =>
        Dressed(new Button(), RaisedPlate(Theme.PanelSlant).Holding(children)).Named("Card");

    /// <summary>
    /// One of a row of choices; the chosen one wears the accent. Without a group it is a switch of its own, which a
    /// second press turns off: a group never lets the player turn its last choice off.
    /// </summary>
    public static Toggle Tab(string text, ToggleGroup? group, bool isOn = false)
    {
        Picture lit = AccentPlate().Filling();
        Label label = Heading(text, 19);
        var toggle = new Toggle { Group = group, IsOn = isOn };

        // The lit plate is the tab's mark: it stands while the tab is on or still fading out. The look follows the toggle
        // every frame, so a tab switched off quietly by its group loses its mark too.
        var tab = new TabButton { checkMask = lit.Owner };
        lit.Owner.Active = tab.isOn = isOn;
        return Dressed(toggle, Lined(RaisedPlate(), lit, label).Padded(new(16, 0)))
            .With(new ToggleLook(toggle, on =>
            {
                tab.isOn = on > 0;
                (lit.Alpha, label.Color) = (on, Color.Lerp(Theme.Text, Theme.Ink, on));
            }), tab)
            .Named(text)
            .Sized(height: Theme.FieldHeight);
    }

    private static Picture AccentPlate() => Lit(Shape(Theme.Accent));

    private static Picture RaisedPlate(float slant = Theme.Slant)
    {
        Picture plate = Edged(Shape(Theme.Raised, slant));
        plate.Shade = Color.Grey(0.72f);
        return plate;
    }

    private static Picture Lined(Picture plate, params IEnumerable<Component> content) =>
        plate.With(new RowLayout { Spacing = 10, Align = Anchor.Centre, Padding = new(26, 0) }).Holding(content);

    private static Button TextButton(Picture plate, string text, Sprite? icon, Color ink, float height)
    {
        // Only the icons that are a bare shape take the colour of the text.
        if (icon is not null)
            plate.Holding(Icon(icon, height * 0.48f).Colored(icon.Texture is DistanceAtlas ? ink : Color.White));
        Lined(plate, Heading(text, height * 0.43f).Colored(ink));
        return Dressed(new Button(), plate).Named(text).Sized(height: height);
    }

    /// <summary>
    /// Gives a widget a face that shows its states. The face moves, so the widget is free for the game to.
    /// </summary>
    private static T Dressed<T>(T widget, Picture face, bool swells = true)
        where T : Widget => Piece(typeof(T).Name, widget)
        .With(new RowLayout { Stretch = true }, new WidgetLook(widget, face, swells))
        .Holding(face.Named("Face").Growing());
}
