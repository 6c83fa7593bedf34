/*
 * Shades a ball by formula, one pixel at a time: Of maps the texture so that the rim lies at
 * length 1, and ColorAt finds the colour there.
 */
namespace Hangtime.Content.Art;

/// <summary>The picture of a paint: a lacquered ball with the sky in it.</summary>
public static class Swatch
{
    private const int Size = 128;
    private const float Radius = 0.94f;

    private static readonly Vector3 Sun = new Vector3(-0.45f, 0.65f, 0.6f).Unit;

    public static Sprite Of(string name, Color paint) =>
        new(new Texture(name, Size, Size).Paint(point => ColorAt((point * 2 - Vector2.One) / Radius, paint)));

    private static Color ColorAt(Vector2 point, Color paint)
    {
        // Beyond the rim the root is held at zero rather than NaN, and coverage hides those
        // pixels.
        var normal = new Vector3(point, MathF.Sqrt(MathF.Max(1 - point.LengthSquared(), 0)));
        Vector3 mirrored = Vector3.Reflect(-Vector3.UnitZ, normal);

        Color lit = paint.Shaded(0.5f + 0.58f * MathF.Max(Vector3.Dot(normal, Sun), 0));
        // The centre mirrors (0, 0, 1), which gives 0.3 - 0.55 = -0.25, so no sky shows there.
        float sky = Scalar.SmoothFraction(-0.03f, 0.03f, mirrored.Y + 0.3f * mirrored.Z - 0.55f);
        float sheen = 0.1f * sky + 0.4f * MathF.Pow(1 - normal.Z, 3);
        float glint = Scalar.SmoothFraction(0.95f, 0.985f, Vector3.Dot(mirrored, Sun));
        // Pixels inward from the rim, whose radius is 0.94 * 128 / 2 = 60.16, so the edge fades
        // over one pixel.
        float coverage = Scalar.Clamp01((1 - point.Length()) * Radius * Size / 2);
        return Color.Lerp(lit, Color.White, sheen + 0.85f * glint) with { A = coverage };
    }
}
