namespace Hangtime.Content.Art;

/// <summary>
/// The sky tracks: high, clear light over a floor of cloud, and the things that float in it. Each shape stands on its
/// origin; a floating one hangs from it.
/// </summary>
public static class Sky
{
    /// <summary>The top of the cloud floor, far below the road.</summary>
    public static readonly Color CloudTop = Color.Hex(0xF3F6FB);

    private static readonly Color CloudShade = Color.Hex(0xA9B8D6), Grass = Color.Hex(0x7CC25A),
        Rock = Color.Hex(0x9C8A86), Gold = Color.Hex(0xF7C530), Chalk = Color.Hex(0xF5F3EE);

    private static readonly Color[] Canopies =
        [Color.Hex(0xD8402F), Color.Hex(0xF2A93B), Color.Hex(0x2BB3E8), Color.Hex(0x8E5CC8), Color.Hex(0x3E9B6F)];

    public static SceneObject Highlight() => Sunlight.Over(
        new SceneObject(
            "High sun",
            new Atmosphere
            {
                Zenith = Color.Hex(0x1C5BC8),
                Horizon = Color.Hex(0xD9E8F8),
                Ground = Color.Hex(0xC9D4E6),
                SkyLight = new Color(0.56f, 0.64f, 0.86f),
                BounceLight = new Color(0.72f, 0.74f, 0.8f),
                HazeStart = 200,
                HazeEnd = 4200,
                Clouds = Skies.Clouds,
            }),
        new Color(1.1f, 0.98f, 0.86f)).Turned(pitch: 46, yaw: 35);

    /// <summary>A heap of cloud: puffs piled on one another, bright where they face the sky and blue beneath.</summary>
    public static Shape CloudHeap(Rng rng, float size)
    {
        int puffs = rng.Whole(4, 8);
        Shape heap = Shape.Join(Enumerable.Range(0, puffs).Select(i =>
        {
            float radius = size * rng.Between(0.35f, 0.6f) * (1 - 0.5f * i / puffs);
            Vector3 at = new(rng.Between(-0.7f, 0.7f) * size, radius * 0.3f + size * 0.25f * i / puffs, rng.Between(-0.5f, 0.5f) * size);
            return Solids.Sphere(radius, sides: 8).Scaled(1, 0.75f, 1).At(at);
        }));
        return heap.Colored(corner =>
            Color.Lerp(CloudShade, CloudTop, Scalar.SmoothFraction(-0.6f, 0.5f, corner.Normal.Y)));
    }

    /// <summary>A lump of rock floating on nothing: a grassy top, a rough underside that tapers to a point.</summary>
    public static Shape Island(Rng rng, float radius)
    {
        int seed = rng.Below(1000);
        float depth = radius * rng.Between(1.1f, 1.6f);
        Shape rock = Solids.Lathe(9, (0, -depth), (radius * 0.35f, -depth * 0.6f), (radius * 0.8f, -depth * 0.25f),
                (radius, -0.6f), (radius * 0.98f, 0), (0, 0.4f))
            .Bent(point => point + new Vector3(0.25f, 0.1f, 0.25f) * radius * (Noise.At(point.X * 2 / radius, point.Y * 2 / radius, seed) - 0.5f))
            .Flat();
        Shape coloured = new(rock.Faces.Select(face =>
            face.With(corner => corner with { Color = face.Area.Y > 0 ? Grass : Rock.Shaded(0.8f + 0.2f * face.Corners[0].Position.Y / depth + 0.2f) })));
        List<Shape> trees = [];
        for (int i = rng.Whole(0, 4); i > 0; i--)
        {
            float height = radius * rng.Between(0.25f, 0.45f);
            Vector3 at = new(rng.Between(-0.5f, 0.5f) * radius, 0, rng.Between(-0.5f, 0.5f) * radius);
            trees.Add(Solids.Cylinder(height * 0.06f, height * 0.4f, sides: 5).At(at).Colored(Color.Hex(0x7A5A44))
                + Solids.Cone(height * 0.3f, height * 0.8f, sides: 6).Flat().At(at + Vector3.Up * height * 0.3f).Colored(Color.Hex(0x3E8A4E)));
        }

        return coloured + Shape.Join(trees);
    }

    /// <summary>A bright marker buoy that floats at the road's height, with a little cloud of its own under it.</summary>
    public static Shape Beacon(Rng rng)
    {
        Shape gem = Solids.Sphere(1, sides: 4).Scaled(0.8f, 1.4f, 0.8f).Flat().At(0, 2.6f, 0).Colored(rng.Chance(0.5f) ? Gold : Canopies[2]);
        Shape ring = Solids.Lathe(10, (1.5f, -0.1f), (1.6f, 0), (1.5f, 0.1f)).At(0, 2.6f, 0).Colored(Chalk);
        return gem + ring + CloudHeap(rng, 1.6f).Scaled(1, 0.6f, 1);
    }

    /// <summary>A hot-air balloon: a round, striped envelope over a small basket.</summary>
    public static Shape Balloon(Rng rng, float size)
    {
        Color one = rng.Pick(Canopies), two = Chalk;
        Shape envelope = Solids.Lathe(12, (0.2f, 0), (0.55f, 0.3f), (0.95f, 0.9f), (1, 1.3f), (0.8f, 1.75f), (0, 2))
            .Scaled(size).At(0, size * 0.6f, 0).Flat();
        Shape striped = new(envelope.Faces.Select((face, i) => face.With(corner => corner with { Color = i / 5 % 2 == 0 ? one : two })));
        Shape basket = Solids.Box(size * 0.3f, size * 0.25f, size * 0.3f).At(0, size * 0.12f, 0).Colored(Color.Hex(0x8A6A4E));
        return striped + basket;
    }

    /// <summary>A great island with a white tower and a gold ring about it, to steer for.</summary>
    public static Shape Citadel(Rng rng, float size)
    {
        Shape island = Island(rng, size * 0.5f);
        Shape tower = Solids.Lathe(10, (size * 0.08f, 0), (size * 0.06f, size * 0.9f), (size * 0.09f, size * 0.92f),
            (size * 0.09f, size * 0.98f), (0, size * 1.2f)).Flat().Colored(Chalk);
        Shape annex = Solids.Box(size * 0.2f, size * 0.3f, size * 0.2f).At(size * 0.14f, size * 0.15f, 0).Colored(Chalk)
            + Solids.Cone(size * 0.16f, size * 0.15f, sides: 4).Flat().At(size * 0.14f, size * 0.3f, 0).Colored(Canopies[2]);
        Shape ring = Solids.Lathe(24, (size * 0.32f, -size * 0.01f), (size * 0.34f, 0), (size * 0.32f, size * 0.01f))
            .Scaled(1, 1, 1).Turned(roll: 18).At(0, size * 0.75f, 0).Colored(Gold);
        return island + tower + annex + ring;
    }
}
