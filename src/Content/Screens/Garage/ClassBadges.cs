using static Hangtime.Content.Screens.Figure;

namespace Hangtime.Content.Screens;

/// <summary>
/// A shield for each class of car, from the plain ones up: steel, bronze, silver, gold, ember and violet, each with a
/// star that grows a ring of points as the class rises. The letter of the class stands beside it.
/// </summary>
public static class ClassBadges
{
    private static readonly (Color Rim, Color Face, Color Shine)[] Metals =
    [
        (Color.Hex(0x3E4654), Color.Hex(0x7D8796), Color.Hex(0xB9C2CE)),
        (Color.Hex(0x6B3A14), Color.Hex(0xC27A36), Color.Hex(0xF0B57A)),
        (Color.Hex(0x4B5566), Color.Hex(0xB3BECC), Color.Hex(0xF1F5FA)),
        (Color.Hex(0x8A5200), Color.Hex(0xF2A91C), Color.Hex(0xFFE27A)),
        (Color.Hex(0x7A1408), Color.Hex(0xE8481E), Color.Hex(0xFFB27A)),
        (Color.Hex(0x3A1670), Color.Hex(0x8A4AE8), Color.Hex(0xD2B4FF)),
    ];

    /// <summary>By class, as the car's panel looks them up.</summary>
    public static Sprite[] All => field ??= [.. Metals.Select((metal, rank) => Badge(rank, metal))];

    private static Sprite Badge(int rank, (Color Rim, Color Face, Color Shine) metal)
    {
        Figure shield = Polygon((-9, 9.5f), (9, 9.5f), (9, -0.5f), (0, -10.5f), (-9, -0.5f)).Grown(1.2f);
        Figure face = Polygon((-7, 7.6f), (7, 7.6f), (7, -0.2f), (0, -7.9f), (-7, -0.2f)).Grown(0.8f);
        Figure star = Figure.Star(5, 5.6f + 0.35f * rank, 2.5f).Moved(0, 0.6f);
        return Figure.Paint(
            $"Class badge {rank}",
            (shield, metal.Rim),
            (face, metal.Face),
            (face & Block(20, 8).Moved(0, 6), metal.Shine.Faded(0.55f)),
            (star.Grown(0.9f), metal.Rim),
            (star, Color.White));
    }
}
