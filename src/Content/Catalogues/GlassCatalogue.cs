/*
 * Builds the window tint list, each tint a glossy material whose mirror value becomes its Metal,
 * named and priced through Price.Tag.
 */
using static Hangtime.Content.Catalogues.Price;

namespace Hangtime.Content.Catalogues;

/// <summary>The window tints.</summary>
public static class GlassCatalogue
{
    /// <summary>
    /// VehicleCatalogue writes this name into each car's glass special item, so the list in Build
    /// uses the same constant for the matching id.
    /// </summary>
    public const string Stock = "Smoke";

    public static GlassDatas Build()
    {
        var catalogue = new GlassDatas
        {
            list =
            [
                Glass(Stock, 0x141B24, mirror: 0, Cash(100)),
                Glass("Ocean", 0x123E66, mirror: 0.2f, Cash(300)),
                Glass("Amber", 0x6B4210, mirror: 0.3f, Videos(1)),
                Glass("Mirror", 0x8E9BA8, mirror: 0.9f, Prize(800)),
            ],
        };
        catalogue.UpdateIndex();
        return catalogue;
    }

    private static GlassBase Glass(string name, int rgb, float mirror, Price price) => price.Tag(name, new GlassBase
    {
        material = new Material(name) { Shading = Shading.Glossy, Color = Color.Hex(rgb), Gloss = 1, Metal = mirror },
    });
}
