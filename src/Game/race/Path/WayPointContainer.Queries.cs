public sealed partial class WayPointContainer
{
    private const float HeadingProbe = 0.1f;
    private const int ClosestSamples = 20;

    // Every driver asks for the line several times a step. The records are found by halves while their distances run
    // in order, as a laid path's always do; otherwise they are walked from the start.
    private List<Waypoint>? _orderedRecords;
    /// <summary>
    /// The list and count that _ordered was worked out for; a different list or count has it
    /// checked again.
    /// </summary>
    private int _orderedCount = -1;
    private bool _ordered;

    /// <summary>
    /// The heading comes from a second position HeadingProbe further on. That one is asked for
    /// first, so that the fields GetRoutePosition leaves behind describe the point returned. At the
    /// end of an open path both positions coincide and the direction is zero.
    /// </summary>
    public RoutePoint GetRoutePoint(float dist)
    {
        Vector3 ahead = GetRoutePosition(dist + HeadingProbe, out _, out _, out _, out _);
        Vector3 here = GetRoutePosition(dist, out float left, out float right, out float limit, out Vector3 up);
        Vector3 step = ahead - here;
        float reach = step.Length();
        Vector3 direction = reach > 0.00001f ? step / reach : Vector3.Zero;
        return new RoutePoint(here, direction, up, left, right, limit);
    }

    /// <summary>
    /// Needs at least one record, since the indices are taken modulo pointCount.
    /// </summary>
    public Vector3 GetRoutePosition(
        float dist, out float overtakeZoneLeft, out float overtakeZoneRight, out float speedLimit, out Vector3 up)
    {
        List<Waypoint> records = wPoints!;
        int n = pointCount;
        float d = InRange(dist);
        int k = FirstBeyond(records, n, d);

        // With records at 0, 10, 20, 30 and 40, a distance of 15 gives k = 2, so the stretch runs
        // from record 1 to record 2 and p is 0.5.
        p2n = k % n;
        p1n = (k + n - 1) % n;
        Waypoint from = records[p1n], to = records[p2n];
        // Equal distances, as with a single record, would divide by zero. The clamp also holds an
        // open path at its ends: below 0 the pair wraps to last and first, and p becomes 1, which
        // is the first record.
        p = from.distance == to.distance ? 0 : Scalar.Clamp01((d - from.distance) / (to.distance - from.distance));

        overtakeZoneLeft = Scalar.Lerp(from.sizeLeft, to.sizeLeft, p);
        overtakeZoneRight = Scalar.Lerp(from.sizeRight, to.sizeRight, p);

        // A limit that starts or ends here holds for the whole stretch, so that a car brakes before the bend.
        speedLimit = from.speedLimit <= 0 || to.speedLimit <= 0
            ? to.speedLimit
            : Scalar.Lerp(from.speedLimit, to.speedLimit, p);
        up = Vector3.Lerp(from.up, to.up, p);

        // The curve also needs a record on either side of the stretch. An open path repeats its
        // end record instead of wrapping: on the first stretch k is 1, and p0n and p1n are both 0.
        if (isLoopPath)
            (p0n, p3n) = ((k + n - 2) % n, (k + 1) % n);
        else
            (p0n, p3n) = (k <= 2 ? 0 : k - 2, Math.Min(k + 1, n - 1));
        p2n %= n;

        (p0, p1, p2, p3) = (records[p0n].position, from.position, to.position, records[p3n].position);
        return CatmullRom(p0, p1, p2, p3, p);
    }

    /// <summary>
    /// Finds the nearest record, picks the stretch before or after it, then samples that stretch.
    /// The result is as fine as the samples: 0.5 apart on a stretch of 10.
    /// </summary>
    public RoutePoint GetClosestPoint(Vector3 currentPosition, out float distance)
    {
        if (pointCount == 0)
            pointCount = wPoints!.Count;

        List<Waypoint> records = wPoints!;
        int n = pointCount;
        int nearest = 0, before = 0, after = Math.Min(1, n - 1);
        float best = float.MaxValue;
        for (int i = 0; i < n; i++)
        {
            float gap = Vector3.Distance(records[i].position, currentPosition);
            // The first of equally near records wins, so on a loop the start is taken rather than
            // the closing record in the same place.
            if (gap >= best)
                continue;

            (best, nearest) = (gap, i);
            before = isLoopPath ? (i + n - 1) % n : Math.Max(i - 1, 0);
            after = isLoopPath ? (i + 1) % n : Math.Min(i + 1, n - 1);
        }

        // On a loop the closing record has no length: what lies behind the start lies on the last stretch.
        if (isLoopPath && before == n - 1 && n > 2)
            before = n - 2;

        Vector3 at = records[nearest].position;
        // A negative product means the position lies behind the nearest record, seen towards the
        // next one, so the stretch before it is searched.
        Waypoint segment = Vector3.Dot(currentPosition - at, records[after].position - at) < 0
            ? records[before]
            : records[nearest];

        float stride = segment.length / ClosestSamples, offset = 0, bestOffset = 0;
        float closest = Vector3.DistanceSquared(GetRoutePoint(segment.distance).position, currentPosition);
        for (int sample = 0; sample < ClosestSamples && segment.length > 0; sample++)
        {
            offset += stride;
            float gap = Vector3.DistanceSquared(GetRoutePoint(segment.distance + offset).position, currentPosition);
            if (gap < closest)
                (closest, bestOffset) = (gap, offset);
        }

        distance = segment.distance + bestOffset;
        return GetRoutePoint(distance);
    }

    /// <summary>The first of the records whose distance lies beyond this one, or the count if none does.</summary>
    private int FirstBeyond(List<Waypoint> records, int n, float d)
    {
        // Checking the order walks all records, so the answer is kept. Code that changes distances
        // within the same list must call Reordered.
        if (records != _orderedRecords || n != _orderedCount)
            (_orderedRecords, _orderedCount, _ordered) = (records, n, InOrder(records, n));

        // A record exactly at d does not count as beyond it: for distances 0, 10, 20, 30 and 40
        // and d = 20, both searches give 3.
        int k = 0;
        if (!_ordered)
        {
            while (k < n && records[k].distance <= d)
                k++;
            return k;
        }

        for (int last = n; k < last;)
        {
            int middle = (k + last) >>> 1;
            if (records[middle].distance <= d)
                k = middle + 1;
            else
                last = middle;
        }

        return k;
    }

    private static bool InOrder(List<Waypoint> records, int n)
    {
        for (int i = 1; i < n; i++)
        {
            // Negated so that a distance that is no number counts as out of order.
            if (!(records[i - 1].distance <= records[i].distance))
                return false;
        }

        return true;
    }

    private void Reordered() => _orderedRecords = null;

    private float InRange(float dist)
    {
        // Only the far end is capped here; GetRoutePosition deals with distances below 0.
        if (!isLoopPath)
            return MathF.Min(dist, length);
        if (length <= 0)
            return 0;

        // On a loop of 40, a distance of 95 becomes 15 and -5 becomes 35. The clamp catches
        // rounding at the seam.
        return Scalar.Clamp(dist - length * MathF.Floor(dist / length), 0, length);
    }

    /// <summary>
    /// Passes through b at t = 0 and c at t = 1; a and d only shape the bend between them.
    /// </summary>
    private static Vector3 CatmullRom(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        0.5f * (2 * b + (c - a) * t + (2 * a - 5 * b + 4 * c - d) * (t * t) + (-a + 3 * b - 3 * c + d) * (t * t * t));
}
