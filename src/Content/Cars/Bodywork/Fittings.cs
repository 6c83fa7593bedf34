using Hangtime.Content.Art;
using static Hangtime.Content.Cars.Finish;

namespace Hangtime.Content.Cars;

/// <summary>Parts that bolt onto a car, in centimetres. Those that come in pairs are made for the right side.</summary>
internal static class Fittings
{
    /// <summary>An outline in z and y, drawn out across the car to both sides of the origin.</summary>
    public static Shape Slab(float width, params (float Z, float Y)[] outline) =>
        Solids.Extrusion(Outline.Of(outline), width).Turned(yaw: -90);

    public static Shape Bar(float radius, params (float X, float Y, float Z)[] path) =>
        Solids.Tube(radius, 6, [.. path.Select(at => new Vector3(at.X, at.Y, at.Z))]);

    /// <summary>A bar that crosses the car, given by its right half from the outer end in.</summary>
    public static Shape Hoop(float radius, params (float X, float Y, float Z)[] half) =>
        Bar(radius, [.. half, .. half.Reverse().Select(at => at with { X = -at.X })]);

    /// <summary>Ends at the origin, open to the rear.</summary>
    public static Shape Tailpipe(float radius)
    {
        int sides = 8;
        return (Solids.Lathe(sides, (radius, -26), (radius, 0), (radius * 0.78f, 0)).Smooth(50).In(Chrome)
            + Solids.Lathe(sides, (radius * 0.78f, 0), (0, -5)).In(Hollow)).Turned(pitch: -90);
    }

    /// <summary>Faces forward from the origin, in a bowl that reaches back by the depth.</summary>
    public static Shape RoundLamp(Finish lens, float radius, Finish bowl, float depth = 10)
    {
        int sides = 10;
        return (Solids.Lathe(sides, (0, -depth), (radius * 1.15f, -depth * 0.45f), (radius * 1.22f, 1.5f)).Smooth(60)
                .In(bowl)
            + Solids.Lathe(sides, (radius * 1.22f, 1.5f), (radius, 2.5f)).In(Chrome)
            + Solids.Lathe(sides, (radius, 2.5f), (0, 2.5f + radius * 0.12f)).In(lens)
                .Shaded(point => point.Y > 2.6f ? 1.5f : 0.55f)).Turned(pitch: 90);
    }

    /// <summary>Its stalk starts at the origin.</summary>
    public static Shape Mirror(Finish shell, float width = 17, float height = 10)
    {
        Vector2[] face = Outline.Of((6, 3), (5 + width, 4), (4 + width, 3 + height), (6, 2 + height)).Rounded(2.5f);
        Vector3[] Ring(float shrink, float z) => [.. face.Grown(-shrink).Select(point => new Vector3(point, z))];
        return Solids.Loft([Ring(0, -4), Ring(0, 0), Ring(2, 5)]).In(shell)
            + Solids.Polygon(Ring(1, -4.4f)).InsideOut().In(Chrome)
            + Solids.Box(14, 3, 5).Turned(roll: 20).At(3, 2, 0).In(Plastic);
    }

    /// <summary>A section in z and y drawn across the car, whose tips trail its middle by the sweep.</summary>
    public static Shape Blade(float span, float sweep, params (float Z, float Y)[] section) => Solids.Loft(
        new[] { -1, -0.5f, 0, 0.5f, 1 }.Select(x =>
            Array.ConvertAll(section, at => new Vector3(x * span / 2, at.Y, at.Z - sweep * x * x))));

    /// <summary>A wing centred on the origin, with its trailing edge up.</summary>
    public static Shape Aerofoil(float span, float chord, float sweep = 0) =>
        Blade(span, sweep / chord * 100, (50, 0), (36, 6), (-10, 8), (-50, 22), (-50, 17), (-10, -4), (30, -6))
            .Scaled(1, chord / 100, chord / 100);

    /// <summary>A wing with end plates, on two struts that reach down from it by the height.</summary>
    public static Shape Wing(Finish blade, Finish plates, float span, float chord, float height, float sweep = 0)
    {
        float c = chord / 2;
        Shape plate = Slab(2, (c, -5), (c * 0.6f, 6), (-c - 4, c * 0.75f), (-c - 2, -3), (0, -9));
        Shape strut = Slab(3, (c * 0.5f, 0), (-c * 0.3f, 0), (c * 0.3f, -height), (c * 1.3f, -height));
        return Aerofoil(span, chord, sweep).In(blade)
            + (plate.At(span / 2, 0, -sweep).In(plates) + strut.At(span / 4, 0, 0).In(Black)).OnBothSides();
    }

    /// <summary>
    /// An air intake whose mouth is over the origin, facing forward, and which fades into the panel behind.
    /// </summary>
    public static Shape Scoop(Finish finish, float width, float height, float length)
    {
        Vector3[] Ring(float half, float top, float z, float bottom = -5) =>
        [
            new(-half - 3, bottom, z), new(-half + 1, top * 0.8f, z), new(-half + 5, top, z),
            new(half - 5, top, z), new(half - 1, top * 0.8f, z), new(half + 3, bottom, z),
        ];
        float half = width / 2;
        return Solids.Loft([Ring(half, height, 0), Ring(half, height, -length * 0.4f), Ring(half * 0.8f, 0, -length)])
                .In(finish)
            + Solids.Polygon(Ring(half - 2.5f, height - 1.8f, 0.4f, -3)).InsideOut().In(Hollow);
    }

    /// <summary>A blade under the nose, given in x and z by its right half from the centre line out and back.</summary>
    public static Shape Splitter(Finish finish, float y, params (float X, float Z)[] half) => Solids
        .Extrusion(Outline.Of([.. half, .. half.Reverse().Select(at => at with { X = -at.X })]), 3)
        .Turned(pitch: 90).At(0, y, 0).In(finish);

    /// <summary>Fins that hang from under the tail; the origin is level with their lower rear corners.</summary>
    public static Shape Diffuser(int fins, float spacing, float height) =>
        Slab(2, (6, 0), (0, height), (45, height), (45, -2))
            .Repeated(fins, Vector3.Right * spacing).At(-(fins - 1) * spacing / 2, 0, 0).In(Plastic);

    /// <summary>A damper in a coil spring, between two mountings.</summary>
    public static Shape CoilOver(Finish spring, Vector3 bottom, Vector3 top)
    {
        const int Ridges = 15;
        float length = Vector3.Distance(bottom, top);
        Shape coil = Solids.Lathe(6,
            [.. Enumerable.Range(0, Ridges).Select(i => (i % 2 == 0 ? 3.5f : 6, length * i / (Ridges - 1)))]);
        return coil.In(spring).Shaded(point => point.XZ.LengthSquared() / 46)
            .Turned(Quaternion.Between(Vector3.Up, top - bottom)).At(bottom);
    }

    /// <summary>Sits on the origin in overalls and a helmet, with both hands on a wheel.</summary>
    public static Shape Driver(Finish overalls)
    {
        Shape helmet = Solids.Sphere(13, 10);
        return Shape.Join(
            Solids.Box(36, 44, 22, bevel: 6).Turned(pitch: -12).At(0, 20, 0).In(overalls),
            Bar(4.5f, (17, 35, -2), (21, 24, 22), (12, 33, 46)).OnBothSides().In(overalls),
            Solids.Cylinder(14, 3, 8).Turned(pitch: 110).At(0, 30, 47).In(Plastic),
            helmet.In(White).At(0, 53, -3),
            helmet.Within(Stencil.FromFront(Outline.Rectangle(-12, -4, 12, 5))).Lifted(0.8f).In(Black).At(0, 53, -3));
    }

    /// <summary>
    /// What shows under a car in the air: sump, shaft, axles and silencers, hung from a floor at the origin.
    /// </summary>
    public static Shape RunningGear(float wheelbase) => Shape.Join(
        Solids.Box(42, 6, 56).At(0, 0, wheelbase / 2 - 16).In(Steel),
        Solids.Box(8, 5, wheelbase).In(Steel),
        Solids.Box(112, 4, 10).At(0, 0, -wheelbase / 2).Repeated(2, Vector3.Forward * wheelbase).In(Steel),
        Solids.Box(16, 6, 70).At(28, 0, -wheelbase / 6).OnBothSides().In(Matte(0x8A6A50)));

    /// <summary>A bar across one end of the car whose tips wrap round the corners, toward negative z.</summary>
    public static Shape Bumper(Finish finish, float halfWidth, float height, float bow, float wrap)
    {
        (float X, float Z)[] half = [(halfWidth, -bow - wrap), (halfWidth - 2, -bow - 9), (halfWidth - 14, -bow),
            (halfWidth * 0.45f, -bow * 0.28f)];
        Vector3[] path = [.. half.Select(at => new Vector3(at.X, 0, at.Z))];
        Vector3[] whole = [.. path, Vector3.Zero, .. path.Reverse().Select(point => point with { X = -point.X })];
        Vector2[] section = Outline.Rectangle(-5, -height / 2, 5, height / 2).Rounded(2.8f);
        return Solids.Sweep(section, whole).Smooth(50).In(finish);
    }
}
