namespace Hangtime.Content.Art;

/// <summary>Surfaces to drive on. Their textures are near white, and take their colour from the vertices.</summary>
public static class Paving
{
    public static readonly Color Tarmac = Color.Hex(0x686A73);

    /// <summary>
    /// Grain and wear for tarmac and concrete, meant to repeat every ten metres or so: broad patches of wear, and
    /// stones of the aggregate that show light and dark up close.
    /// </summary>
    public static Material Grainy => field ??= new Material("Grainy")
    {
        Texture = new Texture("Grain", 256, 256) { Repeats = true }.Paint(at =>
        {
            float wear = Noise.Layered(at.X * 4, at.Y * 4, layers: 3, seed: 3, period: 4);
            float stone = Noise.Hash((int)(at.X * 256), (int)(at.Y * 256));
            float speck = stone > 0.93f ? 0.12f : stone < 0.05f ? -0.12f : 0;
            return Color.Grey(0.78f + 0.14f * wear + 0.1f * stone + speck);
        }),
    };

    /// <summary>Wind ripples across the sand, wandering and fading in and out, ten metres to a picture.</summary>
    public static Material Rippled => field ??= new Material("Rippled")
    {
        Texture = new Texture("Ripples", 256, 256) { Repeats = true }.Paint(at =>
        {
            float wander = Noise.Layered(at.X * 3, at.Y * 3, layers: 2, seed: 51, period: 3);
            float ripple = MathF.Sin((at.Y * 16 + at.X * 2 + 2.5f * wander) * MathF.Tau);
            float strength = Scalar.SmoothFraction(0.3f, 0.7f, Noise.At(at.X * 4, at.Y * 4, seed: 52, period: 4));
            float grain = Noise.Hash((int)(at.X * 256), (int)(at.Y * 256), seed: 53);
            // The lee side of a ripple is steep and in shade, its windward side long and lit.
            float lee = Scalar.SmoothFraction(0.4f, 0.95f, ripple);
            return Color.Grey(0.86f + 0.06f * ripple * strength - 0.1f * lee * strength + 0.06f * grain);
        }),
    };

    /// <summary>Paving slabs of a quay, two and a half metres square, with dark joints and the odd patched one.</summary>
    public static Material Flagged => field ??= new Material("Flagged")
    {
        Texture = new Texture("Flags", 256, 256) { Repeats = true }.Paint(at =>
        {
            const int Slabs = 4;
            (float x, float y) = (at.X * Slabs, at.Y * Slabs);
            float across = x - MathF.Floor(x), up = y - MathF.Floor(y);
            float tone = 0.06f * (Noise.Hash((int)x, (int)y, seed: 61) - 0.5f);
            float joint = MathF.Min(MathF.Min(across, 1 - across), MathF.Min(up, 1 - up)) < 0.04f ? -0.35f : 0;
            float grain = 0.08f * Noise.Layered(at.X * 32, at.Y * 32, layers: 2, seed: 62, period: 32);
            return Color.Grey(0.84f + tone + joint + grain);
        }),
    };

    /// <summary>
    /// The steel deck of a ramp: plates two and a half metres square with dark seams, bolts at their corners, and a
    /// raised tread that shows the ramp is built to be driven up.
    /// </summary>
    public static Material Plated => field ??= new Material("Plated")
    {
        Texture = new Texture("Plates", 256, 256) { Repeats = true }.Paint(at =>
        {
            const int Plates = 4;
            (float x, float y) = (at.X * Plates, at.Y * Plates);
            float across = x - MathF.Floor(x), up = y - MathF.Floor(y);
            float edge = MathF.Min(MathF.Min(across, 1 - across), MathF.Min(up, 1 - up));
            if (edge < 0.02f)
                return Color.Grey(0.45f);
            float corner = MathF.Max(MathF.Abs(across - 0.5f), MathF.Abs(up - 0.5f));
            bool bolt = corner > 0.4f && MathF.Min(MathF.Abs(across - 0.5f), MathF.Abs(up - 0.5f)) > 0.4f;
            float tread = MathF.Abs(MathF.Sin((x + y) * 24)) * MathF.Abs(MathF.Sin((x - y) * 24));
            float wear = 0.06f * Noise.Layered(at.X * 8, at.Y * 8, layers: 2, seed: 71, period: 8);
            return Color.Grey(bolt ? 0.62f : 0.86f + 0.08f * tread + wear);
        }),
    };

    /// <summary>Lays a shape's texture flat on the ground.</summary>
    public static Shape Grained(this Shape shape, float metres = 10) =>
        shape.Mapped(corner => corner.Position.XZ / metres);
}
