using Hangtime.Content.Art;

namespace Hangtime.Content.Cars;

/// <summary>The openings for the wheels: a flare round each, and a dark well behind it.</summary>
internal sealed record Arches(Finish Finish)
{
    private static readonly Vector2[] RoundForm = Round(10);

    private static readonly Vector2[] SquareForm = Outline.Of(
        (1.02f, 0), (0.92f, 0.6f), (0.74f, 0.9f), (0.5f, 1), (-0.5f, 1), (-0.74f, 0.9f), (-0.92f, 0.6f), (-1.02f, 0));

    /// <summary>The room round the tyre, in centimetres.</summary>
    public float Gap { get; init; } = 6;

    /// <summary>The breadth of the flare, in centimetres.</summary>
    public float Flare { get; init; } = 7;

    public bool Squared { get; init; }

    public Stencil Opening(Chassis chassis, float axle) =>
        Stencil.FromRight(Edge(chassis, axle, 1.5f, _ => 0)).Piercing().Beyond(WellDepth(chassis));

    /// <summary>The flare and the well, fitted to a body that has not been cut yet.</summary>
    public Shape Lining(Chassis chassis, float axle, Shape skin, Curve floor)
    {
        Vector2[] lip = Edge(chassis, axle, 0, floor.At), brow = Edge(chassis, axle, Flare * 0.5f, floor.At);
        Vector2[] root = Edge(chassis, axle, Flare, floor.At);
        float inner = WellDepth(chassis), reach = chassis.HalfWidth - 0.02f;
        float[] body = Array.ConvertAll(root, point => MathF.Max(BodyAt(point), inner));

        // The flare covers the top of the tyre, and melts into the body toward the sill.
        float[] outer = [.. lip.Select((point, i) => MathF.Max(body[i] + 0.02f,
            float.Lerp(body[i], reach, Scalar.Fraction(0.2f, chassis.WheelRadius * 1.8f, point.Y))))];

        Shape flare = Solids.Sheet(Row(lip, i => outer[i] - 0.04f), Row(lip, i => outer[i]),
            Row(brow, i => outer[i] - 0.003f), Row(root, i => body[i] - 0.006f));
        Shape well = Solids.Sheet(Row(lip, _ => inner), Row(lip, i => outer[i] - 0.04f))
            + Solids.Polygon(Row(lip, _ => inner));
        return flare.In(Finish) + well.In(Finish.Hollow);

        float BodyAt(Vector2 point) =>
            skin.Hit(new Ray(new Vector3(2, point.Y + 0.005f, point.X), -Vector3.Right))?.X ?? reach - 0.3f;

        static Vector3[] Row(Vector2[] edge, Func<int, float> x) =>
            [.. edge.Select((point, i) => new Vector3(x(i), point.Y, point.X)).Reverse()];
    }

    private static Vector2[] Round(int steps) => [.. Enumerable.Range(0, steps + 1)
        .Select(i => new Vector2(Scalar.Cos(180f * i / steps), Scalar.Sin(180f * i / steps)))];

    private static float WellDepth(Chassis chassis) => chassis.HalfWidth - chassis.WheelWidth - 0.11f;

    // In z and y, in metres, from the sill ahead of the wheel to the sill behind it.
    private Vector2[] Edge(Chassis chassis, float axle, float margin, Func<float, float> floor)
    {
        float radius = chassis.WheelRadius + (Gap + margin) / 100;
        var centre = new Vector2(axle, chassis.WheelRadius + 0.025f);
        Vector2[] form = Squared ? SquareForm : RoundForm;
        Vector2[] arc = Array.ConvertAll(form, point => centre + point * radius);
        return [Foot(arc[0]), .. arc, Foot(arc[^1])];

        Vector2 Foot(Vector2 above) => above with { Y = MathF.Min(floor(above.X * 100) / 100, above.Y - 0.01f) };
    }
}
