/*
 * Supplies the looks of tyre contact, collisions and ground shade, as templates or ready
 * components that other code places. Tread and Gloom are painted once and shared by what is built
 * from them, so repainting either changes every car. Sparks, Cloud and Marks return templates
 * whose factories make a new object per build, while Shade returns a component for the car to
 * hold.
 */
using Hangtime.Content.Effects;

namespace Hangtime.Content.Cars;

/// <summary>What is seen where a car meets the world: smoke, marks, sparks and shade.</summary>
internal static class ContactEffects
{
    private const int MarksKept = 1024;

    private static readonly Texture Tread = new Texture(nameof(Tread), 32, 2).Paint(point => Color
        .Grey(1, Scalar.SmoothFraction(0.5f, 0.36f, MathF.Abs(point.X - 0.5f)))
        .Faded(0.85f + 0.15f * Scalar.Cos(point.X * 1440)));

    /// <summary>
    /// Full strength reaches 0.22 from the middle along each axis and fades over a further 0.28, so
    /// it is gone exactly at the texture's edge, 0.5 out.
    /// </summary>
    private static readonly Material Gloom = new(nameof(Gloom))
    {
        Shading = Shading.Unlit,
        Blending = Blending.Translucent,
        IsDecal = true,
        Color = Color.Hex(0x0A0C18),
        Texture = new Texture(nameof(Gloom), 32, 32).Paint(point => Color.Grey(1, Scalar.SmoothFraction(
            0.28f, 0, Vector2.Max(Vector2.Abs(point - new Vector2(0.5f)) - new Vector2(0.22f), Vector2.Zero).Length()))),
    };

    public static Template Sparks => new(nameof(Sparks), () => new SceneObject("Sparks", new ParticleEmitter(EffectLooks.Ember)
    {
        BurstOnce = 28,
        Spread = 85,
        Speed = (3, 10),
        Carry = 0.7f,
        Lifetime = (0.2f, 0.55f),
        Size = (0.04f, 0.08f),
        Streak = 0.02f,
        Acceleration = new Vector3(0, -9.81f, 0),
        ColorOverLife = new((0, Color.Hex(0xFFF4C0)), (0.4f, Color.Hex(0xFFA030)), (1, Color.Hex(0xC02800, 0))),
    }));

    /// <summary>
    /// The 1.35 leaves room for Gloom's soft rim: the shade ends at 0.675 of the footprint from the
    /// centre, past the car's own edge at 0.5.
    /// </summary>
    public static GroundShade Shade(Vector2 footprint) => new()
    {
        Material = Gloom,
        size = footprint * 1.35f,
        groundLayers = LayerMask.Of(Layers.Default, GameLayers.Road),
    };

    public static Template<ParticleEmitter> Cloud(string name, Color color) => new(name, () =>
        new SceneObject(name, new ParticleEmitter(EffectLooks.Puff)
        {
            Capacity = 64,
            PerMetre = 1.6f,
            Billows = true,
            Spread = 50,
            Speed = (1, 2.2f),
            Carry = 0.72f,
            Drag = 2.2f,
            Lifetime = (0.6f, 1),
            Size = (1.4f, 2),
            Rotation = (0, 360),
            Color = color,
            SizeOverLife = Curve.Smooth((0, 0.35f), (0.25f, 0.75f), (1, 1)),
            ColorOverLife = new Gradient(Color.White, Color.White.Faded(0)),
        }).Turned(pitch: -90));

    /// <summary>
    /// The material is made inside the factory, so each built object has its own, though they share
    /// Tread.
    /// </summary>
    public static Template<Skidmarks> Marks(string name, Color color) => new(name, () =>
        new SceneObject(name, new Skidmarks(
            new Material(name) { Blending = Blending.Translucent, IsDecal = true, Texture = Tread, Color = color },
            MarksKept)));
}
