using Hangtime.Content.Art;

namespace Hangtime.Content.Scenes;

/// <summary>
/// A round photographer's studio with the car as its hero: a turntable ringed in the accent colour, a seamless wall
/// that curves into the floor, and banks of lamps overhead.
/// </summary>
public static class Studio
{
    /// <summary>Where the car stands, on the turntable.</summary>
    public static readonly Vector3 Stage = new(0, 0.32f, 0);

    private const float Radius = 26;
    private const float Height = 16;

    private static readonly Color Wall = Color.Hex(0x3A4352);
    private static readonly Color Floor = Color.Hex(0x252B35);
    private static readonly Color Accent = Color.Hex(0xFF9A1F);

    public static SceneObject Build()
    {
        var matte = new Material("Studio");
        var gloss = new Material("Studio floor") { Shading = Shading.Glossy, Gloss = 0.35f };
        var lamps = new Material("Studio lamps") { Shading = Shading.Unlit };
        return new SceneObject("Studio").Holding(
            Lighting(),
            Shown("Cyclorama", Cyclorama(), matte, castsShadow: false),
            Shown("Floor", Solids.Cylinder(Radius, 0.02f, sides: 48).At(0, -0.02f, 0).Colored(Floor), gloss),
            Shown("Turntable", Turntable(), gloss),
            Shown("Ring", Ring(), lamps, castsShadow: false),
            Shown("Lamps", Lamps(), lamps, castsShadow: false));
    }

    private static SceneObject Lighting() => new SceneObject(
        "Studio light",
        new Sun { Color = new Color(1.05f, 0.98f, 0.9f) },
        new Atmosphere
        {
            Zenith = Color.Hex(0x1B2029),
            Horizon = Color.Hex(0x59647A),
            Ground = Color.Hex(0x20242C),
            SkyLight = new Color(0.62f, 0.66f, 0.78f),
            BounceLight = new Color(0.36f, 0.36f, 0.4f),
            HazeStart = 60,
            HazeEnd = 400,
        }).Turned(pitch: 58, yaw: -35);

    private static SceneObject Shown(string name, Shape shape, Material material, bool castsShadow = true) =>
        new(name, new MeshRenderer(shape.ToMesh(name), material) { CastsShadow = castsShadow });

    /// <summary>The wall faces inward, and its cove hides where it meets the floor.</summary>
    private static Shape Cyclorama()
    {
        (float Radius, float Y)[] profile =
            [(Radius + 4, Height), (Radius + 4, 3), (Radius + 3.4f, 1.1f), (Radius + 2, 0.2f), (Radius, 0)];
        return Solids.Lathe(48, profile)
            .Shaded(point => 0.75f + 0.35f * Scalar.SmoothFraction(0, Height, point.Y))
            .Colored(Wall)
            .Flat();
    }

    private static Shape Turntable() =>
        Solids.Lathe(40, (0, 0.3f), (4.6f, 0.3f), (4.8f, 0.22f), (4.9f, 0))
            .Colored(Color.Hex(0x3B4250));

    /// <summary>A thin glowing band round the turntable, just above the floor.</summary>
    private static Shape Ring() =>
        Solids.Lathe(64, (4.95f, 0.01f), (5.15f, 0.01f), (5.15f, 0.06f), (4.95f, 0.06f)).Colored(Accent);

    /// <summary>Long soft boxes in a fan over the turntable.</summary>
    private static Shape Lamps() => Shape.Join(Enumerable.Range(0, 6).Select(i =>
        Solids.Box(1.1f, 0.15f, 9).Turned(yaw: i * 30).At(0, 11, 0).Colored(Color.Hex(0xF4F1EA))));
}
