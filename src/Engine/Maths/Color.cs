namespace Hangtime.Engine.Maths;

/// <summary>A colour as it looks on screen, with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public Vector3 Rgb => new(R, G, B);

    public Vector4 Rgba => new(R, G, B, A);

    public static Color operator *(Color a, Color b) => From(a.Rgba * b.Rgba);

    /// <summary>From a number written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        FromBytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255) with { A = alpha };

    public static Color FromBytes(int r, int g, int b, int a = 255) => From(new Vector4(r, g, b, a) / 255);

    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Color Grey(float level, float alpha = 1) => new(level, level, level, alpha);

    public static Color Lerp(Color from, Color to, float fraction) =>
        From(Vector4.Lerp(from.Rgba, to.Rgba, Scalar.Clamp01(fraction)));

    /// <summary>Darker below 1 and lighter above, as opaque as before.</summary>
    public Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    public Color Faded(float factor) => this with { A = A * factor };
}

/// <summary>A colour packed into four bytes, as textures and vertices keep it.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A)
{
    public static implicit operator Pixel(Color color) =>
        new(Pack(color.R), Pack(color.G), Pack(color.B), Pack(color.A));

    public Color ToColor() => Color.FromBytes(R, G, B, A);

    private static byte Pack(float channel) => (byte)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
