using Hangtime.Content.Tracks;

namespace Hangtime.Content.Art;

/// <summary>
/// The harbour city at sunset: its low warm light, and the things that stand on its quays. Each shape stands on its
/// origin.
/// </summary>
public static partial class Harbour
{
    public static readonly Color Quay = Color.Hex(0xA3A3A6);

    public static readonly Color Sea = Color.Hex(0x2F5F86);

    /// <summary>Plaster and brick, warm in the low sun.</summary>
    private static readonly Color[] Walls =
    [
        Color.Hex(0xE9C9A0), Color.Hex(0xD98E6A), Color.Hex(0xF0DFC4), Color.Hex(0xC96F55), Color.Hex(0xB9A8C9),
        Color.Hex(0xE7B57C), Color.Hex(0x9FB7B0),
    ];

    private static readonly Color Glass = Color.Hex(0x4A5F86), Lit = Color.Hex(0xFFD98A), Roof = Color.Hex(0x5D5560);

    private static readonly Color Paint = TrackPaint.Chalk;

    private static readonly Color[] Boxes =
        [Color.Hex(0xD8402F), Color.Hex(0x2D7DBF), Color.Hex(0xF2A93B), Color.Hex(0x3E9B6F), Color.Hex(0xE8E2D6)];

    public static SceneObject Sunset() => Sunlight.Over(
        new SceneObject(
            "Sunset",
            new Atmosphere
            {
                Zenith = Color.Hex(0x3B4F8F),
                Horizon = Color.Hex(0xF4B98A),
                Ground = Color.Hex(0x4A3A40),
                SkyLight = new Color(0.56f, 0.54f, 0.68f),
                BounceLight = new Color(0.62f, 0.45f, 0.42f),
                HazeStart = 140,
                HazeEnd = 3000,
                Clouds = Skies.Clouds,
            }),
        new Color(1.3f, 0.82f, 0.5f)).Turned(pitch: 17, yaw: 110);

    /// <summary>A block of flats or offices: a darker ground floor, storeys of windows, a rim on the roof.</summary>
    public static Shape Block(Rng rng, float width, float depth, float height)
    {
        const float Ground = 2.2f;
        Color wall = rng.Pick(Walls);
        int storeys = Math.Max(2, (int)(height / Surfaces.Storey));
        float top = Ground + storeys * Surfaces.Storey;
        List<Shape> parts =
        [
            Solids.Box(width, Ground, depth).At(0, Ground / 2, 0).Colored(wall.Shaded(0.8f)), Pavement(width, depth),
            Solids.Box(width, top - Ground, depth).At(0, (top + Ground) / 2, 0).Colored(wall).Glazed(from: Ground),
            Solids.Box(width + 0.5f, 0.8f, depth + 0.5f).At(0, top + 0.4f, 0).Colored(wall.Shaded(0.85f)),
        ];
        if (rng.Chance(0.5f))
            parts.Add(Solids.Box(width * 0.35f, 3, depth * 0.35f).At(width * 0.15f, top + 2.3f, 0).Colored(Roof));
        return Shape.Join(parts);
    }

    /// <summary>A long shed of the docks under a roof of sawteeth that catch the light.</summary>
    public static Shape Warehouse(Rng rng, float width, float length)
    {
        const float Wall = 8, Tooth = 7;
        Color wall = rng.Pick(Walls).Shaded(0.9f);
        Shape shed = Solids.Box(width, Wall, length).At(0, Wall / 2, 0).Colored(wall);
        int teeth = Math.Max(1, (int)(length / Tooth));
        float step = length / teeth;
        Shape tooth = Solids.Extrusion(Outline.Of((0, 0), (step, 0), (step, 3.2f)), width)
            .Flat().Turned(yaw: 90).Colored(Roof.Shaded(1.2f));
        Shape roof = Shape.Join(Enumerable.Range(0, teeth).Select(i => tooth.At(0, Wall, -length / 2 + i * step)));
        Shape doors = Shape.Join(Enumerable.Range(0, teeth).Where(i => i % 2 == 0).Select(i =>
            Solids.Box(0.3f, 5, step * 0.6f).At(width / 2, 2.5f, -length / 2 + (i + 0.5f) * step)))
            .Colored(rng.Pick(Boxes).Shaded(0.8f));
        return shed + roof + doors + Pavement(width, length);
    }

    /// <summary>A pale apron of paving round a building's foot, so that the quays read as streets and yards.</summary>
    private static Shape Pavement(float width, float depth) =>
        Fixtures.Patch(-width / 2 - 4, -depth / 2 - 4, width / 2 + 4, depth / 2 + 4, 0.05f).Colored(Color.Hex(0xCDBFAE));

    /// <summary>
    /// Shipping boxes stacked as they came off the boats. From hundreds of metres off, where a bevel is a hundredth of
    /// a pixel, each is a plain box without the underside that the ground or the box below hides, and its dark end
    /// only the face that shows.
    /// </summary>
    public static Shape Containers(Rng rng, bool distant = false)
    {
        const float Width = 2.5f, Height = 2.6f, Length = 12;
        List<Shape> stack = [];
        int rows = rng.Whole(2, 5);
        for (int row = 0; row < rows; row++)
        {
            int levels = rng.Whole(1, 4);
            for (int level = 0; level < levels; level++)
            {
                Shape box = distant
                    ? Solids.Box(Width, Height, Length).Where(face => face.Area.Unit.Y > -0.5f).Colored(rng.Pick(Boxes))
                        + Solids.Box(Width + 0.05f, Height * 0.8f, 0.2f).Where(face => face.Area.Unit.Z > 0.5f)
                            .At(0, 0, Length / 2 - 0.05f).Colored(Color.Hex(0x3A3A40))
                    : Solids.Box(Width, Height, Length, bevel: 0.05f).Colored(rng.Pick(Boxes))
                        + Solids.Box(Width + 0.05f, Height * 0.8f, 0.2f).At(0, 0, Length / 2 - 0.05f).Colored(Color.Hex(0x3A3A40));
                stack.Add(box.At(row * (Width + 0.2f), Height / 2 + level * Height, rng.Between(-0.5f, 0.5f)));
            }
        }

        return Shape.Join(stack);
    }

    /// <summary>A quayside crane on four legs, its boom reaching out over the water.</summary>
    public static Shape Crane(Rng rng)
    {
        const float Legs = 10, Height = 34, Boom = 46;
        Color paint = rng.Chance(0.5f) ? Color.Hex(0xD8402F) : Color.Hex(0x2D7DBF);
        Shape leg = Solids.Box(1.2f, Height, 1.2f).At(0, Height / 2, 0);
        Shape legs = leg.At(-Legs / 2, 0, -Legs / 2) + leg.At(Legs / 2, 0, -Legs / 2) + leg.At(-Legs / 2, 0, Legs / 2)
            + leg.At(Legs / 2, 0, Legs / 2);
        Shape ties = Solids.Box(Legs + 1.2f, 1, 1).At(0, 12, -Legs / 2) + Solids.Box(Legs + 1.2f, 1, 1).At(0, 12, Legs / 2);
        Shape boom = Solids.Box(2.2f, 2.4f, Boom).At(0, Height + 1.2f, Boom / 2 - 14);
        Shape cab = Solids.Box(4, 3.5f, 5).At(0, Height - 2, 4).Colored(Paint);
        Shape mast = Solids.Box(1, 10, 1).At(0, Height + 7, -6) + Solids.Box(0.6f, 0.6f, 26).Turned(pitch: 20).At(0, Height + 7, 4);
        return (legs + ties + boom + mast).Colored(paint) + cab;
    }

    /// <summary>A street lamp that bends out over the road, its lantern already lit.</summary>
    public static Shape Lamp()
    {
        const float Height = 8;
        Shape post = Solids.Cylinder(0.14f, Height, sides: 6).Colored(Color.Hex(0x2F3440));
        Shape arm = Solids.Box(0.16f, 0.16f, 2.2f).At(0, Height - 0.1f, 1.05f).Colored(Color.Hex(0x2F3440));
        Shape lantern = Solids.Box(0.5f, 0.25f, 0.9f).At(0, Height - 0.3f, 2.1f).Colored(Lit);
        return post + arm + lantern;
    }

    /// <summary>A palm that leans a little, its fronds drooping from the crown.</summary>
    public static Shape Palm(Rng rng)
    {
        float height = rng.Between(7, 11), lean = rng.Between(0.6f, 1.6f);
        Vector3[] trunk = [.. Enumerable.Range(0, 6).Select(i => new Vector3(lean * MathF.Pow(i / 5f, 2), height * i / 5, 0))];
        Shape stem = Solids.Tube(0.28f, 5, trunk).Colored(Color.Hex(0x8A6A4E));
        Vector3 crown = trunk[^1];
        Shape frond = Solids.Polygon(new(0, 0, 0.35f), new(3.6f, -1.4f, 0), new(0, 0, -0.35f))
            + Solids.Polygon(new(0, 0, -0.35f), new(3.6f, -1.4f, 0), new(0, 0, 0.35f));
        Shape fronds = Shape.Join(Enumerable.Range(0, 7).Select(i =>
            frond.Turned(roll: rng.Between(-12, 8), yaw: i * 360f / 7 + rng.Between(-10, 10))));
        return stem + fronds.Flat().Colored(Color.Hex(0x4E8A47)).At(crown);
    }

    /// <summary>
    /// A mooring post, squat and dark, with a pale cap. From hundreds of metres off, where it is a pixel, it is a post
    /// of three sides.
    /// </summary>
    public static Shape Bollard(bool distant = false) => (distant
            ? Solids.Lathe(3, (0.45f, 0), (0.45f, 0.9f), (0, 1))
            : Solids.Lathe(7, (0.35f, 0), (0.3f, 0.7f), (0.42f, 0.8f), (0.42f, 0.95f), (0, 1)))
        .Flat().Colored(Color.Hex(0x3B3F4A));

    /// <summary>A small boat at rest: a pointed hull, a cabin and a mast.</summary>
    public static Shape Boat(Rng rng)
    {
        float length = rng.Between(9, 18);
        Vector2[] deck = Outline.Of((-1, -1), (1, -1), (1, 0.45f), (0, 1), (-1, 0.45f));
        Shape hull = Solids.Extrusion([.. deck.Select(point => point * new Vector2(length * 0.18f, length / 2))], 1.6f)
            .Flat().Turned(pitch: 90).At(0, 0.6f, 0).Colored(rng.Pick(Boxes));
        Shape cabin = Solids.Box(length * 0.25f, 1.6f, length * 0.3f).At(0, 2.2f, -length * 0.1f).Colored(Paint);
        Shape mast = Solids.Cylinder(0.08f, length * 0.9f, sides: 4).At(0, 1.4f, length * 0.12f).Colored(Paint);
        return hull + cabin + mast;
    }

    /// <summary>A flat of water, lying along z from its origin.</summary>
    public static Shape Water(float width, float length) =>
        Fixtures.Patch(-width / 2, 0, width / 2, length).Colored(Sea).Laid(Surfaces.Water, across: 40, up: 40);

    /// <summary>
    /// The stone edge of the quay along x at its origin, its face dropping to the water on the far side, with a pale
    /// coping and mooring posts along it.
    /// </summary>
    public static Shape QuayEdge(float length)
    {
        Shape wall = Solids.Box(length, 2.4f, 3).At(0, -0.9f, 1.5f).Colored(Color.Hex(0x8E8478));
        Shape coping = Solids.Box(length, 0.25f, 1).At(0, 0.42f, 2.5f).Colored(Color.Hex(0xD9D0C2));
        Shape posts = Shape.Join(Enumerable.Range(0, (int)(length / 24)).Select(i =>
            Bollard().At(-length / 2 + 12 + i * 24, 0.3f, 1.6f)));
        return (wall + coping).Laid(Surfaces.Rock, across: 8, up: 6) + posts;
    }
}
