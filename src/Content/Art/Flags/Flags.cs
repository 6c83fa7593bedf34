/*
 * Paints racers' flags into sprites, one for each design. Both public lists pair a sprite name
 * with a function that paints a cloth; Draw gives each function a cloth of its own and finishes
 * what comes back. Simple designs are written out in the list, and longer ones are methods of this
 * class. Nothing is kept between calls, so asking for a list again paints new textures.
 */
namespace Hangtime.Content.Art;

/// <summary>The flags that racers drive under.</summary>
public static partial class Flags
{
    /// <summary>
    /// These shades are shared across the designs, so changing one repaints each flag that names
    /// it; a flag that needs its own shade passes a literal instead, as Poland does for its red.
    /// </summary>
    private const int White = 0xFFFFFF;
    private const int Black = 0x151515;
    private const int Red = 0xDA1F2E;
    private const int Blue = 0x0B4EA2;
    private const int Navy = 0x0A2A6E;
    private const int Green = 0x0A9246;
    private const int Gold = 0xFFCE00;

    /// <summary>Each is named with its country's two-letter code, in lower case.</summary>
    public static List<Sprite> OfCountries() => Draw(
        ("ar", flag => flag.Rows(0x74ACDF, White, 0x74ACDF).Star(0xF6B40E, 24, 16, 4.8f, points: 16, waist: 0.55f)),
        ("at", flag => flag.Rows(Red, White, Red)),
        ("au", Australia),
        ("be", flag => flag.Columns(Black, Gold, Red)),
        ("br", Brazil),
        ("ca", Canada),
        ("ch", flag => flag.Rows(Red).Cross(White, 24, 16, 6, arm: 10)),
        ("cl", flag => flag.Rows(White, Red).Box(Blue, 0, 0, 16, 16).Star(White, 8, 8.4f, 4.6f)),
        ("cn", China),
        ("co", flag => flag.Rows(Gold, Gold, Navy, Red)),
        ("cz", flag => flag.Rows(White, Red).Shape(0x11457E, (-3, -2), (24, 16), (-3, 34))),
        ("de", flag => flag.Rows(Black, Red, Gold)),
        ("dk", flag => flag.Rows(0xC8102E).Cross(White, 17, 16, 5)),
        ("ee", flag => flag.Rows(0x0072CE, Black, White)),
        ("es", flag => flag.Rows(0xB5161E, 0xF6C100, 0xF6C100, 0xB5161E)),
        ("fi", flag => flag.Rows(White).Cross(Navy, 17, 16, 8)),
        ("fr", flag => flag.Columns(Blue, White, Red)),
        ("gb", flag => Union(flag, 1)),
        ("gr", Greece),
        ("ie", flag => flag.Columns(0x169B62, White, 0xFF883E)),
        ("in", India),
        ("it", flag => flag.Columns(Green, White, Red)),
        ("jm", Jamaica),
        ("jp", flag => flag.Rows(White).Disc(0xBC002D, 24, 16, 9.6f)),
        ("ng", flag => flag.Columns(0x008751, White, 0x008751)),
        ("nl", flag => flag.Rows(0xAE1C28, White, 0x21468B)),
        ("no", flag => flag.Rows(0xBA0C2F).Cross(White, 17, 16, 8).Cross(Navy, 17, 16, 4)),
        ("pl", flag => flag.Rows(White, 0xDC143C)),
        ("se", flag => flag.Rows(0x006AA7).Cross(Gold, 18, 16, 6)),
        ("th", flag => flag.Rows(0xA51931, White, 0x2D2A5A, 0x2D2A5A, White, 0xA51931)),
        ("tr", Turkey),
        ("ua", flag => flag.Rows(0x0057B7, Gold)),
        ("us", UnitedStates),
        ("vn", flag => flag.Rows(Red).Star(0xFFEE00, 24, 16.6f, 9.6f)),
        ("za", SouthAfrica));

    /// <summary>Racing flags, for those of no known country.</summary>
    public static List<Sprite> OfNoCountry() => Draw(
        ("chequered", flag => Chequered(flag, Black)),
        ("chequered_orange", flag => Chequered(flag, 0xFF7410)),
        ("chequered_blue", flag => Chequered(flag, 0x1553E0)));

    /// <summary>
    /// The list is filled before the method returns, in the order given. What gets finished is the
    /// painter's result, not the cloth passed in, so a painter has to return its cloth.
    /// </summary>
    private static List<Sprite> Draw(params IEnumerable<(string Name, Func<Cloth, Cloth> Paint)> designs) =>
        [.. designs.Select(design => design.Paint(new Cloth(design.Name)).Finish())];

    private static Cloth Chequered(Cloth flag, int color)
    {
        const int Square = 8;
        flag.Rows(White);
        for (int y = 0; y < Cloth.Height; y += Square)
        {
            // The start alternates between 0 and 8: at y = 8, 8 % 16 gives x = 8, and at y = 16 it
            // is 0 again. Each row colours three of its six squares.
            for (int x = y % (2 * Square); x < Cloth.Width; x += 2 * Square)
                flag.Box(color, x, y, x + Square, y + Square);
        }

        return flag;
    }
}
