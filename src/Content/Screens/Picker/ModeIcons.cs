using static Hangtime.Content.Screens.Figure;

namespace Hangtime.Content.Screens;

/// <summary>A symbol for each kind of level, and the medals of the places won on one.</summary>
public static class ModeIcons
{
    /// <summary>A chequered flag on its pole.</summary>
    public static Sprite Race => field ??= (
        Line(2.4f, (-7, -10), (-7, 9))
        | (Block(14, 10).Moved(1, 4) - Checks())).ToIcon("Race");

    /// <summary>A stopwatch.</summary>
    public static Sprite Time => field ??= (
        Circle(8.5f).Moved(0, -1.5f).Traced(2.6f)
        | Line(2.4f, (0, -1.5f), (0, 3.5f))
        | Line(2.4f, (0, -1.5f), (3.2f, -3.4f))
        | Block(5, 2.6f, rounding: 1).Moved(0, 9)).ToIcon("Time");

    /// <summary>A car's nose tipped up over a loop.</summary>
    public static Sprite Stunt => field ??= (
        (Circle(8.5f).Traced(3) - Block(9, 7).Moved(0, -8.5f))
        | Line(3, (-10, -8), (-3.5f, -8))
        | Line(3, (3.5f, -8), (10, -8))).ToIcon("Stunt");

    /// <summary>A ramp with an arc flying off its lip.</summary>
    public static Sprite Jump => field ??= (
        Polygon((-11, -9), (0, -9), (0, -3.5f))
        | Line(2.4f, (1.5f, -2), (5, 3), (9, 4.5f))
        | Circle(2).Moved(10.5f, -7)).ToIcon("Jump");

    /// <summary>A starburst.</summary>
    public static Sprite Destroy => field ??= Figure.Star(8, 11, 5.5f).ToIcon("Destroy");

    /// <summary>A compass rose, for going anywhere.</summary>
    public static Sprite Free => field ??= (
        Circle(10).Traced(2.2f)
        | Polygon((0, 8), (2.6f, 0), (0, -8), (-2.6f, 0))).ToIcon("Free");

    /// <summary>The places won: none, first, second and third.</summary>
    public static Sprite[] Ranks => field ??=
    [
        Medal("No place", Color.Hex(0x4A556F), Color.Hex(0x6B7894)),
        Medal("First", Color.Hex(0xB8860B), Color.Hex(0xFFD54A)),
        Medal("Second", Color.Hex(0x7D8794), Color.Hex(0xE2E8F0)),
        Medal("Third", Color.Hex(0x8A4B20), Color.Hex(0xE0914A)),
    ];

    public static Sprite For(GameMode mode) => mode switch
    {
        GameMode.Time => Time,
        GameMode.Destroy => Destroy,
        GameMode.Trial or GameMode.Stunt => Stunt,
        GameMode.Jump or GameMode.Megaramp => Jump,
        GameMode.Free => Free,
        _ => Race,
    };

    private static Figure Checks()
    {
        Figure squares = Block(3.5f, 3.3f).Moved(-4.25f, 7.3f);
        foreach ((float x, float y) in new[] { (2.75f, 7.3f), (-0.75f, 4), (6.25f, 4), (-4.25f, 0.7f), (2.75f, 0.7f) })
            squares |= Block(3.5f, 3.3f).Moved(x, y);
        return squares;
    }

    private static Sprite Medal(string name, Color rim, Color face) => Paint(
        name,
        (Polygon((-6, 11), (-1.5f, 2), (1.5f, 2), (-3, 11)) | Polygon((6, 11), (1.5f, 2), (-1.5f, 2), (3, 11)), Color.Hex(0xC8372D)),
        (Circle(7.6f).Moved(0, -3.5f), rim),
        (Circle(6.2f).Moved(0, -3.2f), face),
        (Figure.Star(5, 4, 1.8f).Moved(0, -3.4f), rim));
}
