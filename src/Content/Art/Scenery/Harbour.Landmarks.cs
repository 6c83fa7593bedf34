/*
 * Builds two tall landmarks of the harbour by stacking solids upward from the origin. Sizes and
 * offsets are fractions of the height, so the proportions hold at any scale, but a change to one
 * part's height means moving those above it. Only the lighthouse's rock draws on the random
 * source.
 */
namespace Hangtime.Content.Art;

public static partial class Harbour
{
    /// <summary>A lighthouse in red and white bands on a rock, its lamp lit against the evening.</summary>
    public static Shape Lighthouse(Rng rng, float height)
    {
        const int Bands = 6;
        float foot = height * 0.09f, top = height * 0.055f;
        // Painting it here replaces the desert colour that the boulder picked for itself.
        Shape rock = Desert.Boulder(rng, height * 0.16f).Colored(Color.Hex(0x6A6470));
        Shape tower = Shape.Join(Enumerable.Range(0, Bands).Select(i =>
        {
            float from = height * 0.8f * i / Bands, to = height * 0.8f * (i + 1) / Bands;
            // The radius narrows evenly over the whole banded stretch, and one band's r1 is the
            // next one's r0, so the wall has no steps.
            float r0 = float.Lerp(foot, top, from / (height * 0.8f)), r1 = float.Lerp(foot, top, to / (height * 0.8f));
            return Solids.Lathe(10, (r0, from), (r1, to)).Colored(i % 2 == 0 ? Color.Hex(0xD8402F) : Color.Hex(0xF2EEE4));
        })).At(0, height * 0.05f, 0);
        // The bands end here: 0.8 of the height, raised by 0.05. Gallery, lamp and cap then start
        // at 0.85, 0.87 and 0.94.
        float deck = height * 0.85f;
        Shape gallery = Solids.Cylinder(top * 1.7f, height * 0.02f, sides: 10).At(0, deck, 0).Colored(Color.Hex(0x2F3440));
        Shape lamp = Solids.Cylinder(top * 0.95f, height * 0.07f, sides: 10).At(0, deck + height * 0.02f, 0).Colored(Lit);
        Shape cap = Solids.Cone(top * 1.25f, height * 0.07f, sides: 10).At(0, deck + height * 0.09f, 0)
            .Colored(Color.Hex(0xD8402F));
        return rock + tower + gallery + lamp + cap;
    }

    /// <summary>A needle of a tower over the city, with a round deck near its top and a mast that ends in a red light.</summary>
    public static Shape Tower(float height)
    {
        Shape shaft = Solids.Lathe(8, (height * 0.045f, 0), (height * 0.02f, height * 0.7f), (height * 0.018f, height * 0.8f))
            .Colored(Color.Hex(0xE9DCCB));
        // Starting and ending the profile at radius 0 closes the pod below and above.
        Shape pod = Solids.Lathe(12, (0, 0), (height * 0.055f, height * 0.02f), (height * 0.06f, height * 0.045f),
                (height * 0.035f, height * 0.07f), (0, height * 0.075f))
            .At(0, height * 0.7f, 0).Colored(Color.Hex(0x4B5A7E));
        // Just wider than the pod's greatest radius, 0.0605 against 0.06, or the lit band would be
        // hidden inside it.
        Shape windows = Solids.Cylinder(height * 0.0605f, height * 0.012f, sides: 12).At(0, height * 0.735f, 0).Colored(Lit);
        // Runs from the shaft's top at 0.8 to the full height, where the light sits.
        Shape mast = Solids.Cylinder(height * 0.006f, height * 0.2f, sides: 4).At(0, height * 0.8f, 0)
            .Colored(Color.Hex(0xF2EEE4));
        Shape light = Solids.Box(height * 0.012f, height * 0.012f, height * 0.012f).At(0, height, 0).Colored(Color.Hex(0xFF4A3A));
        return shaft + pod + windows + mast + light;
    }
}
