namespace Hangtime.Content.Art;

public static partial class Surfaces
{
    /// <summary>The height of one picture of the facade, in storeys, and its width in bays.</summary>
    public const int StoreysAPicture = 8, BaysAPicture = 8;

    public const float Storey = 3.6f, Bay = 3;

    private static readonly Color Glass = new(0.34f, 0.4f, 0.56f), Lamplit = new(1, 0.9f, 0.6f);

    // Strata that wander a little up and down, fine grain across them, and the odd dark crack running down.
    private static Texture Strata() => new Texture("Strata", 256, 256) { Repeats = true }.Paint(at =>
    {
        float wander = 0.6f * Noise.Layered(at.X * 3, at.Y * 2, layers: 2, seed: 21, period: 3);
        float band = MathF.Sin((at.Y * 7 + wander) * MathF.Tau);
        float ledge = Scalar.SmoothFraction(0.75f, 0.95f, band);
        float grain = Noise.Layered(at.X * 16, at.Y * 48, layers: 2, seed: 22, period: 16);
        float crack = Scalar.SmoothFraction(0.93f, 0.99f, Noise.At(at.X * 24, at.Y * 3, seed: 23, period: 24));
        return Color.Grey(0.82f + 0.1f * band - 0.14f * ledge + 0.12f * (grain - 0.5f) - 0.3f * crack);
    });

    private static Texture Bays() => new Texture("Bays", 256, 256) { Repeats = true }.Paint(at =>
    {
        float x = at.X * BaysAPicture, y = at.Y * StoreysAPicture;
        (int bay, int storey) = ((int)x, (int)y);
        (float across, float up) = (x - bay, y - storey);
        float plaster = 0.9f + 0.06f * Noise.At(at.X * 64, at.Y * 64, seed: 31, period: 64);
        if (up < 0.08f)
            return Color.Grey(plaster * 0.82f);
        if (across < 0.18f || across > 0.82f || up < 0.3f || up > 0.88f)
            return Color.Grey(plaster);

        // Whole rows of a floor are often lit together, as in offices; single flats light one window.
        bool lit = Noise.Hash(storey, bay / 3, seed: 32) < 0.18f || Noise.Hash(bay, storey, seed: 33) < 0.08f;
        if (lit)
            return Lamplit;
        float sky = 0.85f + 0.3f * (up - 0.3f) + 0.1f * Noise.Hash(bay, storey, seed: 34);
        return Glass.Shaded(sky) with { A = 1 };
    });

    // Long low swells under a fine chop, as a bay looks from the shore.
    private static Texture Ripples() => new Texture("Ripples", 256, 256) { Repeats = true }.Paint(at =>
    {
        float swell = Noise.Layered(at.X * 4, at.Y * 12, layers: 3, seed: 41, period: 4);
        float chop = Noise.Layered(at.X * 24, at.Y * 40, layers: 2, seed: 42, period: 24);
        float crest = Scalar.SmoothFraction(0.62f, 0.8f, 0.6f * swell + 0.4f * chop);
        return Color.Grey(0.8f + 0.2f * swell - 0.1f * chop + 0.25f * crest);
    });
}
