/*
 * Describes each icon as a Figure and turns it into a sprite on first use, which the property then
 * keeps. Plain shapes go through ToIcon and take the colour of the picture that shows them, while
 * the two currencies go through Paint with fixed colours. The private figures at the end are
 * building blocks, made afresh at each call.
 */
using static Hangtime.Content.Screens.Figure;

namespace Hangtime.Content.Screens;

/// <summary>The game's icons, each made when it is first used.</summary>
public static class Icons
{
    private const float Stroke = 4.2f;

    public static Sprite Up => field ??= Chevron.ToIcon(nameof(Up));

    public static Sprite Right => field ??= Chevron.Turned(90).ToIcon(nameof(Right));

    public static Sprite Down => field ??= Chevron.Turned(180).ToIcon(nameof(Down));

    public static Sprite Left => field ??= Chevron.Turned(270).ToIcon(nameof(Left));

    public static Sprite Tick => field ??= Line(Stroke, (-9, -0.5f), (-3, -6.5f), (9, 6.5f)).ToIcon(nameof(Tick));

    public static Sprite Cross =>
        field ??= (Line(Stroke, (-7.5f, -7.5f), (7.5f, 7.5f)) | Line(Stroke, (-7.5f, 7.5f), (7.5f, -7.5f)))
        .ToIcon(nameof(Cross));

    public static Sprite Play => field ??= Polygon((-6, -8.5f), (-6, 8.5f), (8.5f, 0)).Grown(1.6f).ToIcon(nameof(Play));

    /// <summary>
    /// Growing takes the top point to 12 and the lower ones to about -9.9; moving down by 1 evens
    /// that out to 11 and -10.9.
    /// </summary>
    public static Sprite Star => field ??= Figure.Star(5, 11, 5.2f).Grown(1).Moved(0, -1).ToIcon(nameof(Star));

    /// <summary>
    /// The keyhole is cut after body and shackle are joined, because the shackle's lower bar, from
    /// -7.5 to -4.5, runs behind it and would otherwise fill the slot.
    /// </summary>
    public static Sprite Lock => field ??= (
        (Block(19, 14, rounding: 2.5f).Moved(0, -4.5f) | Block(10.5f, 16, rounding: 5.2f).Traced(3).Moved(0, 2))
        - (Circle(2.1f).Moved(0, -3.2f) | Line(2, (0, -3.2f), (0, -7.4f)))).ToIcon(nameof(Lock));

    /// <summary>The everyday currency, in its own colours.</summary>
    public static Sprite Coin => field ??= Paint(
        nameof(Coin),
        (Circle(11.6f), Color.Hex(0xB8650A)),
        (Circle(11).Moved(0, 0.5f), Color.Hex(0xFFD84A)),
        (Circle(8.4f).Moved(0, 0.4f), Color.Hex(0xF2A112)),
        (Dollar.Moved(0.2f, -0.4f), Color.Hex(0xB8650A)),
        (Dollar.Moved(0, 0.4f), Color.Hex(0xFFF4C2)));

    /// <summary>The rare currency, in its own colours.</summary>
    public static Sprite Token => field ??= Paint(
        nameof(Token),
        (Hexagon(10.6f).Grown(1.2f), Color.Hex(0x125FA8)),
        (Hexagon(10.1f).Grown(1.1f).Moved(0, 0.5f), Color.Hex(0x7CE6FF)),
        (Hexagon(7.8f).Grown(0.7f).Moved(0, 0.4f), Color.Hex(0x1E9BE8)),
        (Bolt.Moved(0.2f, -0.4f), Color.Hex(0x125FA8)),
        (Bolt.Moved(0, 0.4f), Color.White));

    private static Figure Chevron => Line(Stroke, (-8, -4), (0, 4), (8, -4));

    private static Figure Bolt =>
        Polygon((1.6f, 6), (-3.6f, -0.9f), (-0.5f, -0.9f), (-1.6f, -6), (3.6f, 0.9f), (0.5f, 0.9f)).Grown(0.3f);

    private static Figure Dollar
    {
        get
        {
            // The ring loses its lower right part, and its half turn supplies the other half of
            // the S; the two overlap around the middle.
            Figure hook = Block(5.4f, 3.8f, rounding: 1.9f).Traced(1.8f).Moved(0, 1.9f) - Block(5, 4).Moved(2.9f, 0.3f);
            return hook | hook.Turned(180) | Line(1.5f, (0, 4), (0, 5.7f)) | Line(1.5f, (0, -4), (0, -5.7f));
        }
    }

    /// <summary>
    /// Equal radii put all six corners on one circle. Figure has to be named, as Star alone means
    /// the icon here.
    /// </summary>
    private static Figure Hexagon(float radius) => Figure.Star(3, radius, radius);
}
