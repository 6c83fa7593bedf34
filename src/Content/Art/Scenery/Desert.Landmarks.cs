/*
 * Builds the desert's tall landmarks from swept and bent solids. The arch is a tube swept along a
 * curve and coloured by height in Banded, with a low mesa round each foot; the spire is a single
 * mesa tapered to 0.55 of its width at the top. The random source shapes only the mesas.
 */
namespace Hangtime.Content.Art;

public static partial class Desert
{
    /// <summary>A stone arch standing on two legs, banded like the mesas. It spans along x.</summary>
    public static Shape Arch(Rng rng, float span, float height)
    {
        const int Pieces = 14;
        float thickness = span * 0.16f;
        Vector3[] curve = [.. Enumerable.Range(0, Pieces + 1).Select(i =>
        {
            // Traces half an ellipse: i = 0 gives x = -span / 2 at the ground, i = 7 the crown at
            // full height, i = 14 x = span / 2.
            float angle = 180f * i / Pieces;
            return new Vector3(-span / 2 * Scalar.Cos(angle), height * Scalar.Sin(angle), 0);
        })];
        // The added end points carry the legs one thickness below ground, burying the tube's ends.
        Shape rock = Solids.Sweep(Outline.Circle(0, 0, thickness, 7), [curve[0] - Vector3.Up * thickness, .. curve,
            curve[^1] - Vector3.Up * thickness])
            .Bent(point => point + new Vector3(0.2f, 0.1f, 0.25f) * thickness * Noise.At(point.X * 0.05f, point.Y * 0.05f, 7));
        return Banded(rock, height) + Mesa(rng, thickness * 1.6f, thickness * 0.9f).At(-span / 2, 0, 0)
            + Mesa(rng, thickness * 1.6f, thickness * 0.9f).At(span / 2, 0, 0);
    }

    /// <summary>A lone needle of rock, much taller than it is wide.</summary>
    public static Shape Spire(Rng rng, float radius, float height) =>
        Mesa(rng, radius, height).Bent(point => point * new Vector3(1 - 0.45f * point.Y / height, 1, 1 - 0.45f * point.Y / height));

    private static Shape Banded(Shape rock, float height) => new(rock.Flat().Faces.Select(face =>
    {
        float level = face.Corners.Average(corner => corner.Position.Y) / height;
        // Clamping keeps buried faces, whose level is negative, from giving a negative index. A
        // level of 0.9 gives 5, which wraps to the first of the five colours.
        Color band = Strata[(int)(Scalar.Clamp01(level) * 6) % Strata.Length];
        return face.With(corner => corner with { Color = band });
    }));
}
