/*
 * Holds the fixed table of house posters and looks up the texts and colour of one by its number.
 * The four lookups go through Index, so the same number gives parts of the same row, and a number
 * outside the table wraps round instead of failing.
 */
namespace Hangtime.Content.Screens;

/// <summary>What the house ads show: the game's own cars, its levels, and driving tips.</summary>
public static class Posters
{
    /// <summary>
    /// A poster's number is its position here, so inserting or moving a row changes what existing
    /// numbers show.
    /// </summary>
    private static readonly (string Kicker, string Headline, string Line, int Colour)[] All =
    [
        ("NEW IN THE GARAGE", "HALCYON", "Five stars of top speed. Earn it on the road.", 0xE2453C),
        ("LEVEL", "CANYON RUN", "Ramps, gaps and a desert sunset. Beat five rivals.", 0xFFB020),
        ("DRIVING TIP", "NITRO ON THE RAMP", "Hold Shift on the way up and clear the widest gap.", 0x3FA7F5),
        ("NEW IN THE GARAGE", "NIGHTJAR", "Light, low and quick through the bends.", 0x8B5CF6),
        ("DRIVING TIP", "SHIELD UP", "Press E before a wall: the shield takes the knock.", 0x5FDC7A),
        ("NEW IN THE GARAGE", "BRAWLER", "All muscle. Paint it, fit new wheels, upgrade it.", 0xFF7A2E),
        ("DRIVING TIP", "BACK ON TRACK", "Off the road? R puts you back at the last checkpoint.", 0x22C3B5),
        ("NEW IN THE GARAGE", "SANDFLEA", "The buggy that flies. Watch and drive it free.", 0xF2C94C),
    ];

    public static int Count => All.Length;

    public static string Kicker(int poster) => All[Index(poster)].Kicker;

    public static string Headline(int poster) => All[Index(poster)].Headline;

    public static string Line(int poster) => All[Index(poster)].Line;

    public static Color Colour(int poster) => Color.Hex(All[Index(poster)].Colour);

    /// <summary>
    /// In C# the remainder of a negative number is negative, hence the added length: with eight
    /// rows, -1 gives 7 and 9 gives 1.
    /// </summary>
    private static int Index(int poster) => ((poster % All.Length) + All.Length) % All.Length;
}
