/*
 * Draws the driving controls' icons in code by joining, cutting and growing simple shapes, then
 * turning the result into a sprite. Each property builds its sprite on first read and keeps it, so
 * later reads share one instance.
 */
using static Hangtime.Content.Screens.Figure;

namespace Hangtime.Content.Screens;

/// <summary>The icons of the driving controls.</summary>
public static class ControlIcons
{
    private const float Stroke = 4.2f;

    public static Sprite Nitro => field ??= (
        Polygon((-3, -10), (-7, 2), (-2, 2), (-4, 11), (7, -2), (1, -2), (5, -10)).Grown(0.6f)).ToIcon(nameof(Nitro));

    /// <summary>
    /// The smaller polygon is cut out of the larger, which leaves a hollow outline.
    /// </summary>
    public static Sprite Shield => field ??= (
        Polygon((0, 11), (9, 7.5f), (8, -2), (0, -11), (-8, -2), (-9, 7.5f)).Grown(0.8f)
        - Polygon((0, 6.5f), (4.5f, 4.6f), (4, -1), (0, -6)).Grown(0.3f)).ToIcon(nameof(Shield));

    /// <summary>An arrow that turns back: to the track again.</summary>
    public static Sprite Back => field ??= (
        (Circle(7.5f).Traced(Stroke) - Block(9, 9).Moved(-5, -5))
        | Polygon((-12.5f, 0.5f), (-2.5f, 0.5f), (-7.5f, -6.5f)).Moved(0, 0)).ToIcon(nameof(Back));

    /// <summary>
    /// Centres 9.2 apart and bars 5 wide leave a gap of 4.2 between them.
    /// </summary>
    public static Sprite Pause => field ??=
        (Block(5, 18, rounding: 1.2f).Moved(-4.6f, 0) | Block(5, 18, rounding: 1.2f).Moved(4.6f, 0)).ToIcon(nameof(Pause));

    public static Sprite Cog => field ??= (Figure.Star(8, 11.5f, 8.2f).Grown(0.8f) - Circle(3.8f)).ToIcon(nameof(Cog));

    public static Sprite Pedal => field ??= Line(Stroke, (-7, -3), (0, 4), (7, -3)).ToIcon(nameof(Pedal));

    public static Sprite Brake => field ??= Block(16, 5, rounding: 1.5f).ToIcon(nameof(Brake));
}
