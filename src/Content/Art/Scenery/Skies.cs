/*
 * Paints a repeating cloud texture once, on first use, from layered noise.
 */
namespace Hangtime.Content.Art;

public static class Skies
{
    /// <summary>Fair-weather clouds: white on top, with shaded hearts.</summary>
    public static Texture Clouds => field ??= new Texture("Clouds", 512, 512) { Repeats = true }.Paint(at =>
    {
        // The period equals the scale, so the pattern meets itself at the edges.
        float density = Noise.Layered(at.X * 9, at.Y * 9, layers: 4, seed: 11, period: 9);
        Color color =
            Color.Lerp(Color.Hex(0xFFFDF6), Color.Hex(0xD3DAEA), Scalar.SmoothFraction(0.64f, 0.76f, density));
        // Opacity peaks by density 0.63, before shading starts at 0.64, so rims stay white.
        return color with { A = 0.92f * Scalar.SmoothFraction(0.59f, 0.63f, density) };
    });
}
