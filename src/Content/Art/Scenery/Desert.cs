namespace Hangtime.Content.Art;

/// <summary>The desert canyon: its light, and the things that stand in it. Each shape stands on its origin.</summary>
public static partial class Desert
{
    public static readonly Color Sand = Color.Hex(0xE2B277);

    private static readonly Color[] Strata =
        [Color.Hex(0xD9925A), Color.Hex(0xB85F3C), Color.Hex(0xD47C4A), Color.Hex(0xE8B07C), Color.Hex(0xC2683F)];

    public static SceneObject Daylight() => Sunlight.Over(
        new SceneObject(
            "Daylight",
            new Atmosphere
            {
                Zenith = Color.Hex(0x2C7BDB),
                Horizon = Color.Hex(0xEBE2D6),
                Ground = Color.Hex(0x5E4C3E),
                SkyLight = new Color(0.6f, 0.64f, 0.77f),
                BounceLight = new Color(0.68f, 0.58f, 0.55f),
                HazeStart = 120,
                HazeEnd = 3400,
                Clouds = Skies.Clouds,
            }),
        new Color(0.98f, 0.8f, 0.5f)).Turned(pitch: 38, yaw: -55);

    /// <summary>A flat-topped hill of banded rock above a skirt of scree. From afar its ledges are left out.</summary>
    public static Shape Mesa(Rng rng, float radius, float height, bool far = false)
    {
        const int Sides = 11;
        (float Width, float Level)[] ledges =
            [(1.7f, -0.05f), (1.12f, 0.34f), (1.02f, 0.56f), (0.93f, 0.6f), (0.9f, 0.84f), (0.84f, 0.97f), (0.74f, 1)];
        if (far)
            ledges = [ledges[0], ledges[1], ledges[4], ledges[6]];
        float[] reach = [.. Enumerable.Range(0, Sides).Select(_ => rng.Between(0.72f, 1.15f))];
        Shape rock = Solids.Loft(ledges.Select(ledge => Outline.Circle(0, 0, radius * ledge.Width, Sides)
            .Select((point, side) => point * reach[side] * (far ? 1 : rng.Between(0.96f, 1.04f)))
            .Select(point => new Vector3(point.X, height * ledge.Level, point.Y))
            .ToArray()));
        return new Shape(rock.Flat().Faces.Select(face =>
        {
            float foot = face.Corners.Min(corner => corner.Position.Y) / height;
            Color band = Strata[Array.FindLastIndex(ledges, ledge => ledge.Level <= foot + 0.01f) % Strata.Length];
            return face.With(corner => corner with { Color = corner.Position.Y < 0 ? Sand : band });
        })).Laid(Surfaces.Rock, across: 36, up: 30);
    }

    /// <summary>
    /// A rounded lump of rock. From farthest off, where it is a few pixels, it is only the upper half of its coarsest
    /// shape, with the middle brought down to the ground: the same blot of colour, in half the triangles.
    /// </summary>
    public static Shape Boulder(Rng rng, float size, int sides = 6, bool distant = false)
    {
        int seed = rng.Below(1000);
        float lift = size * 0.2f;
        Shape rock = Solids.Sphere(1, distant ? 4 : sides)
            .Bent(point => point * (0.7f + 0.6f * Noise.At(point.X * 2 + point.Y, point.Z * 2 - point.Y, seed)))
            .Scaled(size, size * 0.7f, size * 1.2f)
            .At(0, lift, 0);
        if (distant)
        {
            rock = rock.Where(face => face.Corners.All(corner => corner.Position.Y > lift - 1e-3f))
                .Bent(point => point.Y < lift + 1e-3f ? point with { Y = 0 } : point);
        }

        return rock.Colored(rng.Pick(Strata)).Laid(Surfaces.Rock, across: 4, up: 3);
    }

    /// <summary>
    /// A saguaro with two arms; from afar, with fewer sides, it shows the same outline. From farther still, where it is
    /// a pixel or two wide, the trunk and each arm's upright stretch are open prisms of three sides, the trunk's as
    /// wide to the eye as the far one's four.
    /// </summary>
    public static Shape Cactus(Rng rng, bool far = false, bool distant = false)
    {
        float height = rng.Between(4, 7);
        Shape trunk = distant ? Solids.Lathe(3, (0.48f, 0), (0.48f, height))
            : far ? Solids.Lathe(4, (0.4f, 0), (0.4f, height - 0.3f), (0, height))
            : Solids.Lathe(6, (0.36f, 0), (0.42f, height - 0.4f), (0.26f, height - 0.1f), (0, height));
        return (trunk + Arm(1) + Arm(-1)).Flat().Colored(Color.Hex(0x5C9150));

        Shape Arm(float side)
        {
            float elbow = height * rng.Between(0.3f, 0.55f), top = elbow + height * rng.Between(0.25f, 0.35f);
            if (distant)
                return Solids.Lathe(3, (0.3f, elbow), (0.3f, top)).At(1.2f, 0, 0).Scaled(side, 1, 1);

            Vector3[] path = [new(0, elbow, 0), new(0.85f, elbow, 0), new(1.2f, elbow + 0.4f, 0), new(1.2f, top, 0)];
            return Solids.Tube(radius: 0.27f, sides: far ? 3 : 5, path).Scaled(side, 1, 1);
        }
    }
}
