using Hangtime.Content.Art;

namespace Hangtime.Content.Effects;

/// <summary>A faint glassy egg of light around a car whose shield is up, its hexagons drifting slowly over it.</summary>
internal static class ShieldBubble
{
    private static readonly Material Glass = new(nameof(ShieldBubble))
    {
        Shading = Shading.Unlit,
        Blending = Blending.Additive,
        TwoSided = true,
        Color = Color.Hex(0x5AC8FF, 0.85f),
        Scroll = new Vector2(0.02f, 0.05f),
        Texture = new Texture(nameof(ShieldBubble), 64, 64) { Repeats = true }.Paint(Hexagons),
    };

    private static readonly Mesh Egg = Solids.Sphere(1, sides: 20).ToMesh(nameof(ShieldBubble));

    public static Template Template => new(nameof(ShieldBubble), () =>
        new SceneObject(nameof(ShieldBubble), new MeshRenderer(Egg, Glass) { CastsShadow = false })
            .At(0, 0.7f, 0).Scaled(new Vector3(1.5f, 1.15f, 2.7f)));

    /// <summary>Bright seams between hexagons over a faint fill, so that the bubble reads without hiding the car.</summary>
    private static Color Hexagons(Vector2 point)
    {
        Vector2 p = point * new Vector2(6, 6 / 0.866f);
        Vector2 cell = new(MathF.Round(p.X), MathF.Round(p.Y));
        Vector2 offset = new(MathF.Round(p.X - 0.5f) + 0.5f, MathF.Round(p.Y - 0.5f) + 0.5f);
        float nearest = MathF.Min((p - cell).Length(), (p - offset).Length());
        return Color.Grey(1, 0.12f + 0.88f * Scalar.SmoothFraction(0.38f, 0.5f, nearest));
    }
}
