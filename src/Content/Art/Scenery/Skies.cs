namespace Hangtime.Content.Art;

public static class Skies
{
    private static Texture? _clouds;

    /// <summary>Fair-weather clouds: white on top, with shaded hearts.</summary>
    public static Texture Clouds => _clouds ??= new Texture("Clouds", 256, 256) { Repeats = true }.Paint(at =>
    {
        float density = Noise.Layered(at.X * 5, at.Y * 5, layers: 4, seed: 11, period: 5);
        Color color = Color.Lerp(Color.Hex(0xFFFDF6), Color.Hex(0xD3DAEA), Scalar.SmoothFraction(0.62f, 0.8f, density));
        return color with { A = 0.95f * Scalar.SmoothFraction(0.55f, 0.63f, density) };
    });
}
