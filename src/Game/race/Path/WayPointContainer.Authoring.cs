// For laying a path out; the game itself never edits one.
public sealed partial class WayPointContainer
{
    /// <summary>
    /// Takes the children in their order under this node. The records stay as they are until
    /// ConvertToNewWaypoint.
    /// </summary>
    public void GetChildrentWayPoints()
    {
        points ??= [];
        points.Clear();
        foreach (Transform child in Transform.Children)
            points.Add(child);
    }

    /// <summary>Rebuilds every record from the points, with no room to overtake and no speed limits.</summary>
    public void ConvertToNewWaypoint()
    {
        List<Transform> laid = points ??= [];
        wPoints ??= [];
        wPoints.Clear();
        length = 0;
        float sum = 0;
        for (int i = 0; i < laid.Count; i++)
        {
            laid[i].Owner.Name = $"p{i}";
            float span = Span(i);
            wPoints.Add(new Waypoint { point = laid[i], distance = sum, length = span });
            sum += span;
        }

        // A loop gets a closing record at the first point, so that the stretch home has an end to
        // blend towards. Four points in a square of side 10 give distances 0, 10, 20, 30 and 40, a
        // length of 40 and a pointCount of 5.
        if (isLoopPath && wPoints is [.., var last])
            wPoints.Add(new Waypoint { point = laid[0], distance = last.distance + last.length });
        length = wPoints is [.., var end] ? end.distance : 0;
        pointCount = wPoints.Count;
        // The list is the same object and may hold as many records as before, so the lookup could
        // not notice the change by itself.
        Reordered();
    }

    /// <summary>Measures the records again, keeping their widths and limits.</summary>
    public void CalculateLength()
    {
        List<Transform> laid = points ??= [];
        wPoints ??= [];
        float sum = 0;
        for (int i = 0; i < laid.Count && i < wPoints.Count; i++)
        {
            float span = Span(i);
            (wPoints[i].point, wPoints[i].distance, wPoints[i].length) = (laid[i], sum, span);
            sum += span;
        }

        length = wPoints is [.., var last] ? last.distance : 0;
        Reordered();
    }

    /// <summary>Moves the points to even spacing along the line they make now.</summary>
    public void CalculatePointSpace()
    {
        List<Transform> laid = points ??= [];
        // All samples are read before any point moves, because the curve runs through the points
        // being moved. On a loop of length 40 with four points they lie at 0, 10, 20 and 30.
        RoutePoint[] samples = new RoutePoint[laid.Count];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = GetRoutePoint(length / samples.Length * i);
        for (int i = 0; i < samples.Length; i++)
        {
            laid[i].Position = samples[i].position;
            if (samples[i].direction != Vector3.Zero)
                laid[i].Rotation = Quaternion.Facing(samples[i].direction, laid[i].Up);
        }

        // The moved points leave the recorded distances stale; the rebuild also drops widths and
        // speed limits.
        ConvertToNewWaypoint();
    }

    /// <summary>
    /// Turns only the list of points; the records keep the old direction until they are rebuilt.
    /// </summary>
    public void ReversePoint() => points?.Reverse();

    /// <summary>
    /// Leaves pointCount and length alone, so follow it with ConvertToNewWaypoint, as Lay does.
    /// </summary>
    public void ClearPoints()
    {
        points?.Clear();
        ReadOnlySpan<Transform> children = Transform.Children;
        for (int i = children.Length - 1; i >= 0; i--)
            children[i].Owner.DestroyNow();
        wPoints?.Clear();
    }

    public void AddPoint(Vector3 position)
    {
        Log.Info($"Add Point: {position}");
        SceneObject point = new SceneObject("p").Enter(Transform);
        point.Transform.Position = position;
        (points ??= []).Add(point.Transform);
        for (int i = 0; i < points.Count; i++)
            points[i].Owner.Name = $"p{i}";
    }

    /// <summary>
    /// Removes every point less than 1 from the position, not just the nearest. Destroyed nodes
    /// stay in the list until DropDestroyed takes them out.
    /// </summary>
    public void RemoveCloestPoint(Vector3 position)
    {
        if (points is null)
            return;

        for (int i = points.Count - 1; i >= 0; i--)
        {
            if (points[i].IsAlive() && Vector3.Distance(points[i].Position, position) < 1)
                points[i].Owner.DestroyNow();
        }

        DropDestroyed();
    }

    public void RemovePoint(Transform node)
    {
        node.Owner.DestroyNow();
        DropDestroyed();
    }

    private void DropDestroyed() => points?.RemoveAll(point => !point.IsAlive());

    /// <summary>
    /// The straight distance to the next point, wrapping from the last to the first.
    /// </summary>
    private float Span(int i) => Vector3.Distance(points![i].Position, points[(i + 1) % points.Count].Position);
}
