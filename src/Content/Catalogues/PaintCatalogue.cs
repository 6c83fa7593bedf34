/*
 * Turns one table of names, colours and prices into both the paint catalogue and the swatch assets
 * filed under the paints' folder. Build, ColorOf and Register all read that table, so a new row
 * reaches each of them.
 */
using Hangtime.Content.Art;
using static Hangtime.Content.Catalogues.Price;

namespace Hangtime.Content.Catalogues;

/// <summary>The sixteen paints. The first is the starting car's, since a catalogue grants its first item.</summary>
public static class PaintCatalogue
{
    /// <summary>
    /// Shared by the registered swatch paths and each item's resoucePath, which keeps the two in
    /// step.
    /// </summary>
    private const string Folder = "Paints";

    private static readonly (string Name, int Rgb, Price Price)[] Paints =
    [
        ("Sunflower", 0xFFC20E, Cash(100)),
        ("Ember", 0xE8261C, Cash(150)),
        ("Cobalt", 0x1553E0, Prize(200)),
        ("Lime", 0x7FDB1A, Videos(1)),
        ("Tangerine", 0xFF7410, Cash(250)),
        ("Lagoon", 0x0BBFB4, Cash(300)),
        ("Flamingo", 0xF7308C, Videos(2)),
        ("Glacier", 0xEEF3F7, Cash(400)),
        ("Violet", 0x7A2BE2, Prize(450)),
        ("Sky", 0x2FB0FF, Videos(2)),
        ("Forest", 0x128A45, Cash(550)),
        ("Garnet", 0x9E0F2E, Cash(650)),
        ("Midnight", 0x171B2B, Videos(3)),
        ("Sterling", 0xA7B1BD, Cash(800)),
        ("Copper", 0xC25A24, Cash(1000)),
        ("Bullion", 0xD9A420, Prize(1500)),
    ];

    public static PaintDatas Build()
    {
        var catalogue = new PaintDatas
        {
            list = [.. Paints.Select(paint => paint.Price.Tag(paint.Name, Paint(paint.Name, Color.Hex(paint.Rgb))))],
        };
        catalogue.UpdateIndex();
        return catalogue;
    }

    /// <summary>
    /// Single throws when no paint, or more than one, has the name, so names in the table must be
    /// unique.
    /// </summary>
    public static Color ColorOf(string name) => Color.Hex(Paints.Single(paint => paint.Name == name).Rgb);

    internal static void Register()
    {
        foreach ((string name, int rgb, _) in Paints)
            Assets.Register($"{Folder}/{name}", () => Swatch.Of(name, Color.Hex(rgb)));
    }

    /// <summary>
    /// Leaves name, id and price unset, as Price.Tag fills them in afterwards. Ember's material is
    /// called Ember_Body.
    /// </summary>
    private static PaintBase Paint(string name, Color color) => new()
    {
        resoucePath = Folder,
        color = color,
        material = new Material($"{name}_Body") { Shading = Shading.Glossy, Color = color, Rust = 0 },
    };
}
