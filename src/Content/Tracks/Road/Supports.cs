using Hangtime.Content.Art;

namespace Hangtime.Content.Tracks;

/// <summary>Piers under the road wherever its bed clears the ground.</summary>
internal static class Supports
{
    private const float Every = 24, Clear = 0.5f;

    public static Shape Under(Course course) => Piers(course, distant: false);

    /// <summary>
    /// As seen from hundreds of metres off, where a column is a pixel or two wide: square columns without their
    /// bevels, and without their ends, which the deck and the ground hide.
    /// </summary>
    public static Shape Distant(Course course) => Piers(course, distant: true);

    private static Shape Piers(Course course, bool distant)
    {
        List<Shape> piers = [];
        float next = 0;
        foreach (Station at in course.Stations.Where(station => station.IsSolid))
        {
            float bottom = Bottom(at);
            // A pier stands only under road that faces up: under a loop's top it would run through the loop.
            if (bottom < Clear || at.Distance < next || at.Up.Y < 0.7f)
                continue;

            next = at.Distance + Every;
            piers.Add(Pier(at, bottom, distant));
        }

        return Shape.Join(piers);
    }

    /// <summary>The lowest point of the bed at a station, which a bank tips to one side.</summary>
    private static float Bottom(Station at) =>
        MathF.Min(at.Across(at.HalfWidth).Y, at.Across(-at.HalfWidth).Y) - RoadBed.Depth;

    private static Shape Pier(Station at, float bottom, bool distant)
    {
        const float Below = 1;
        float yaw = MathF.Atan2(at.Forward.X, at.Forward.Z) * Scalar.ToDegrees, inset = at.HalfWidth * 0.55f;
        Shape column = distant
            ? Solids.Box(1.4f, 1, 1.4f).Where(face => MathF.Abs(face.Area.Unit.Y) < 0.5f)
            : Solids.Box(1.4f, 1, 1.4f, bevel: 0.1f);
        Shape both = Shape.Join(new[] { -inset, inset }.Select(side =>
        {
            Vector3 foot = at.Across(side) with { Y = -Below };
            float top = at.Across(side).Y - RoadBed.Depth;
            return column.Scaled(1, top + Below, 1).Turned(yaw: yaw).At(foot + Vector3.Up * (top + Below) / 2);
        }));
        Shape beam = Solids.Box(at.HalfWidth * 2 - 1, 0.8f, 1.8f).Turned(Quaternion.Facing(at.Forward, at.Up))
            .At(at.Centre - at.Up * (RoadBed.Depth + 0.35f));
        return (both.Colored(TrackPaint.Concrete) + beam.Colored(TrackPaint.Steel))
            .Shaded(point => 0.75f + 0.25f * Scalar.Clamp01((point.Y + Below) / MathF.Max(bottom + Below, 1)));
    }
}
