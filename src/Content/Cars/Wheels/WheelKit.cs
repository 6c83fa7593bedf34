using Hangtime.Content.Art;

namespace Hangtime.Content.Cars;

/// <summary>
/// The parts of a wheel, in centimetres, lying on their backs with the outer face up. Rubber and shadow are in slot 0,
/// metal in slot 1.
/// </summary>
internal static class WheelKit
{
    /// <summary>The height of the rim's outer lip.</summary>
    public const float Lip = 13;

    private const int CloseSides = 24, FarSides = 12;

    // Set only while a wheel is built for being seen from afar; wheels may be built on more than one thread at once.
    [ThreadStatic]
    private static bool _far;

    private static int Sides => _far ? FarSides : CloseSides;

    private static readonly Color Tread = Color.Hex(0x222328), Sidewall = Color.Hex(0x303238);

    public static Shape Metal(this Shape shape, int rgb) => shape.Colored(Color.Hex(rgb)).InSlot(1);

    public static Shape Dull(this Shape shape, int rgb) => shape.Colored(Color.Hex(rgb));

    /// <summary>
    /// A design as it is seen from some way off: its rings and its tyre with half the sides, which are then a few
    /// pixels long. Spokes, tread blocks, holes and colours are the same, so it is the same wheel.
    /// </summary>
    public static Shape FromAfar(Func<Shape> design)
    {
        _far = true;
        try
        {
            return design();
        }
        finally
        {
            _far = false;
        }
    }

    public static Shape Ring(params (float Radius, float Y)[] profile) => Solids.Lathe(Sides, profile);

    public static Shape Tyre(float rim, float radius = 35) =>
        Ring((0, -13), (radius - 3, -14), (radius, -10), (radius, 10), (radius - 2.6f, 14), (rim, Lip + 0.4f))
            .Smooth(60)
            .Colored(corner => corner.Position.Y > 12 ? Sidewall : Tread);

    /// <summary>Blocks that wrap over both shoulders, staggered from side to side.</summary>
    public static Shape KnobblyTyre(float rim, float depth, int blocks)
    {
        float half = 35 * MathF.PI / blocks * 0.6f, root = 34.6f - depth;
        Vector3[] Edge(float z) =>
            [new(root, 1, z), new(35, 2, z), new(34.6f, 12.5f, z), new(root - 3, 14.4f, z), new(root - 3, 9, z)];
        Shape block = (Solids.Sheet(Edge(half)[..^1], Edge(-half)[..^1])
            + Solids.Polygon(Edge(half)) + Solids.Polygon(Edge(-half)).InsideOut()).Flat();
        Shape pair = block + block.Turned(pitch: 180).Turned(yaw: 180f / blocks);
        return Tyre(rim, 35 - depth) + pair.Around(Vector3.Up, blocks).Colored(Sidewall);
    }

    /// <summary>The bright edge of the rim, and the barrel that falls away inside it to the brake disc.</summary>
    public static Shape Rim(float radius, int rgb, float lip = 2) =>
        Ring((radius, Lip + 0.4f), (radius - lip, Lip)).Metal(rgb)
        + Ring((radius - lip, Lip), (radius - lip - 1, 2)).Metal(rgb).Shaded(point => point.Y > 5 ? 0.6f : 0.15f)
        + Solids.Lathe(10, (radius, 2), (0, 2)).Dull(0x0B0C0E)
        + Solids.Lathe(14, (radius * 0.72f, 3.5f), (0, 3.5f)).Dull(0x3E4148);

    /// <summary>A ridged spoke through points of (radius, offset to the side, height, half width).</summary>
    public static Shape Spoke(params (float R, float Aside, float Y, float Half)[] stations) => Solids.Sheet(
        stations.Select(at => new Vector3[]
        {
            new(at.Aside - at.Half - 0.7f, at.Y - 4, at.R), new(at.Aside - at.Half, at.Y, at.R),
            new(at.Aside + at.Half, at.Y, at.R), new(at.Aside + at.Half + 0.7f, at.Y - 4, at.R),
        }));

    public static Shape Hub(float radius, float y) => Solids.Lathe(10, (radius + 1, y - 5), (radius, y), (0, y + 0.6f));

    /// <summary>Flat round marks in a circle: holes or bolt heads.</summary>
    public static Shape Spots(int count, float circle, float radius, float y, int sides = 6) =>
        Solids.Polygon([.. Outline.Circle(0, circle, radius, sides).Select(point => new Vector3(point.X, y, point.Y))])
            .InsideOut().Around(Vector3.Up, count);

    /// <summary>
    /// A brake caliper astride the bottom of the disc, behind the spokes. Straight below the axle it stays clear of the
    /// rim as the wheel steers about it, and it is out of the shadow that the wheel arch casts on the top of the wheel.
    /// </summary>
    public static Shape Caliper(float rim)
    {
        (float Inner, float Outer) reach = (rim * 0.6f, rim * 0.86f);
        (float Low, float High) depth = (2.6f, 8.4f);
        return Solids.Loft(Enumerable.Range(0, 7).Select(step => Section(-24 + step * 8f))).Flat().Dull(0xC8201E);

        // A cross-section at an angle around the axle, from the bottom of the wheel as it stands on a car.
        Vector3[] Section(float angle)
        {
            var across = new Vector3(Scalar.Cos(angle), 0, Scalar.Sin(angle));
            return
            [
                across * reach.Inner + Vector3.Up * depth.Low, across * reach.Outer + Vector3.Up * depth.Low,
                across * reach.Outer + Vector3.Up * depth.High, across * reach.Inner + Vector3.Up * depth.High,
            ];
        }
    }
}
