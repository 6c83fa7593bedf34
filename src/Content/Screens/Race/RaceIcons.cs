using static Hangtime.Content.Screens.Figure;

namespace Hangtime.Content.Screens;

/// <summary>The race display's own symbols, drawn as shapes like the rest of the icons.</summary>
public static class RaceIcons
{
    public static Sprite Camera => field ??= (
        ((Block(17, 11.5f, rounding: 2.2f).Moved(0, -1.5f) | Block(6.5f, 4, rounding: 1).Moved(-2.5f, 5))
            - Circle(3.9f).Moved(0, -1.5f))
        | Circle(2.1f).Moved(0, -1.5f)).ToIcon("Race camera");

    /// <summary>A turn back, for putting the car back on the track.</summary>
    public static Sprite BackToTrack => field ??= (
        (Circle(6.5f).Traced(2.6f) - Block(8, 8).Moved(4, 4))
        | Polygon((6.5f, 6.5f), (0.2f, 6.5f), (6.5f, 0.2f)).Moved(0.3f, 0.8f)).ToIcon("Back to track");

    public static Sprite Wrench => field ??= (
        Line(3.2f, (-6, -6), (3, 3))
        | Circle(4.6f).Moved(4.2f, 4.2f) - Block(3.4f, 7).Turned(45).Moved(6.4f, 6.4f)).ToIcon("Wrench");

    public static Sprite Warning => field ??= (
        Polygon((0, 9), (-9.5f, -7.5f), (9.5f, -7.5f)).Grown(1)
        - Line(2.4f, (0, 3.5f), (0, -1.8f))
        - Circle(1.4f).Moved(0, -4.8f)).ToIcon("Warning");
}
