namespace Hangtime.Content.Screens;

public static partial class Kit
{
    /// <summary>Huge outlined capitals, for a name or a result that stands on the 3D view.</summary>
    public static Label Title(string text, float size = 72) => Heading(text, size).Aligned(Anchor.Centre).Outlined();

    /// <summary>Heavy italic capitals.</summary>
    public static Label Heading(string text, float size = 32)
    {
        Label label = Number(text, size);
        (label.Capitals, label.EvenDigits) = (true, false);
        return label;
    }

    /// <summary>Heavy italic figures that keep their places as they change.</summary>
    public static Label Number(string text, float size = 26) => Piece("Text", new Label(text)
    {
        Typeface = Typefaces.Bold,
        Size = size,
        Color = Theme.Text,
        Slant = Theme.Slant,
        Weight = size < 20 ? 0.006f : 0.016f,
        Tracking = 0.022f,
        LineHeight = 1.15f,
        EvenDigits = true,
        Align = Anchor.Left,
        ShrinksTo = 0.5f,
    });

    /// <summary>Sentences, which wrap.</summary>
    public static Label Paragraph(string text, float size = 20) => Piece("Text", new Label(text)
    {
        Size = size,
        Color = Theme.Text,
        LineHeight = 1.35f,
        Align = Anchor.Left,
        Wraps = true,
        ShrinksTo = 0.7f,
    });

    /// <summary>Small quiet capitals that say what something is.</summary>
    public static Label Caption(string text, float size = 16)
    {
        Label label = Heading(text, size).Colored(Theme.Muted);
        (label.Weight, label.Tracking) = (0, 0.07f);
        return label;
    }
}
