/*
 * Evaluates the path's curve in world space and converts between places counted in points and
 * distances along it. Evaluate, DistanceAt and PointsAt reach the cached world points and length
 * table through Measured, which rebuilds both when the transform's revision has changed or a
 * setter has reset the mark to Unmeasured.
 */
namespace Hangtime.Engine.CameraRig;

// The curve is a centripetal spline, and a table of lengths at even steps of it turns metres into places and back.
public sealed partial class SmoothPath
{
    private const int StepsPerSpan = 32;
    private const int Unmeasured = int.MinValue;

    private Vector3[] _world = [];
    private float[] _distances = [0];
    private int _measuredAt = Unmeasured;

    private SmoothPath Measured()
    {
        int revision = Transform.Revision;
        if (_measuredAt == revision)
            return this;

        // Marked before the table is filled, because Evaluate calls back into Measured and would
        // otherwise recurse without end; the world points must be ready by then too.
        _measuredAt = revision;
        _world = [.. _points.Select(Transform.PointToWorld)];
        // Entry i holds the length up to i / 32 points, so 3 spans give 97 entries; with no spans
        // the single 0 remains.
        _distances = new float[Spans * StepsPerSpan + 1];
        Vector3 last = Evaluate(0);
        for (int i = 1; i < _distances.Length; i++)
        {
            Vector3 next = Evaluate((float)i / StepsPerSpan);
            _distances[i] = _distances[i - 1] + Vector3.Distance(last, next);
            last = next;
        }

        return this;
    }

    private float DistanceAt(float points)
    {
        float[] distances = Measured()._distances;
        float step = points * StepsPerSpan;
        int below = Math.Clamp((int)step, 0, distances.Length - 1), above = Math.Min(below + 1, distances.Length - 1);
        return float.Lerp(distances[below], distances[above], step - below);
    }

    private float PointsAt(float distance)
    {
        float[] distances = Measured()._distances;
        int above = Array.BinarySearch(distances, distance);
        if (above >= 0)
            return (float)above / StepsPerSpan;

        // A miss gives the complement of the first larger entry. If 2.5 falls between entry 40 at
        // 2.4 and entry 41 at 2.6, the result is 40.5 / 32, about 1.27 points.
        above = Math.Min(~above, distances.Length - 1);
        int below = Math.Max(above - 1, 0);
        float width = distances[above] - distances[below];
        float within = width > 0 ? (distance - distances[below]) / width : 0;
        return (below + within) / StepsPerSpan;
    }

    private Vector3 Evaluate(float points)
    {
        Vector3[] world = Measured()._world;
        if (world.Length < 2)
            return world.Length == 1 ? world[0] : Transform.Position;

        // The far end, where points equals Spans, belongs to the last span with t at 1.
        int span = Math.Clamp((int)points, 0, Spans - 1);
        float t = Scalar.Clamp01(points - span);
        (Vector3 p1, Vector3 p2) = (Point(span), Point(span + 1));

        // An open path runs on straight beyond its ends, which keeps its first and last stretches from bowing.
        Vector3 p0 = !_looped && span == 0 ? 2 * p1 - p2 : Point(span - 1);
        Vector3 p3 = !_looped && span == Spans - 1 ? 2 * p2 - p1 : Point(span + 2);
        return Centripetal(p0, p1, p2, p3, t);

        // Wraps both ways, since % keeps the sign: of 4 points, -1 gives the last and 4 the first.
        Vector3 Point(int index) => world[(index % world.Length + world.Length) % world.Length];
    }

    // Knots spaced by the square root of the distance: the form that neither cusps nor overshoots.
    private static Vector3 Centripetal(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        float t1 = Knot(p0, p1), t2 = t1 + Knot(p1, p2), t3 = t2 + Knot(p2, p3);
        float u = float.Lerp(t1, t2, t);
        // Three rounds of blending narrow four points to one, giving p1 at t = 0 and p2 at t = 1,
        // so neighbouring spans meet.
        Vector3 a1 = Blend(p0, p1, 0, t1, u), a2 = Blend(p1, p2, t1, t2, u), a3 = Blend(p2, p3, t2, t3, u);
        Vector3 b1 = Blend(a1, a2, 0, t2, u), b2 = Blend(a2, a3, t1, t3, u);
        return Blend(b1, b2, t1, t2, u);

        // The floor keeps knots apart when points coincide, so Blend never divides by zero.
        static float Knot(Vector3 from, Vector3 to) => MathF.Max(MathF.Sqrt(Vector3.Distance(from, to)), 1e-4f);

        static Vector3 Blend(Vector3 from, Vector3 to, float start, float end, float at) =>
            Vector3.Lerp(from, to, (at - start) / (end - start));
    }
}
