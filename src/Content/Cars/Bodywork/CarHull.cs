using Hangtime.Content.Art;

namespace Hangtime.Content.Cars;

/// <summary>Picks the few points of a body that a convex collider needs.</summary>
internal static class CarHull
{
    private const float Clearance = 0.24f;

    // The rise of the underside per metre beyond an axle.
    private const float OverhangSlope = 0.36f;

    public static Vector3[] Around(Shape rightHalf, Chassis chassis)
    {
        float axle = chassis.Wheelbase / 2, radius = chassis.WheelRadius;
        Vector3[] body = [.. rightHalf.Points.Distinct()];
        float floor = MathF.Max(Clearance, body.Min(point => point.Y));
        IEnumerable<Vector3> extremes =
            from direction in Outline.Of((0.15f, 0), (0.7f, 0), (2, 0), (0.5f, 1), (0.8f, 3), (0.5f, -1))
            from end in new[] { -1, 1 }
            select body.MaxBy(point => Vector3.Dot(point, new Vector3(direction, end)));

        // The tyres are inside the hull, so that a car with open wheels cannot sink them into a wall.
        IEnumerable<Vector3> sills =
            from z in new[] { -axle, axle }
            from point in new Vector3[] { new(chassis.Track / 2, floor, z), new(chassis.HalfWidth, radius * 1.5f, z) }
            select point;

        return
        [
            .. extremes.Concat(sills)
                .Select(point => point with
                {
                    Y = MathF.Max(point.Y, floor + MathF.Max(0, MathF.Abs(point.Z) - axle) * OverhangSlope),
                })
                .SelectMany(point => new[] { point, point with { X = -point.X } })
                .Distinct(),
        ];
    }
}
