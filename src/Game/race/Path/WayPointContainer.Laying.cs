public sealed partial class WayPointContainer
{
    /// <summary>
    /// Lays the path along samples of a track's centre line, replacing any points it had: one point for each sample,
    /// facing along it, with its room to overtake and its speed limit. A loop closes from the last sample back to the
    /// first, which must not repeat it.
    /// </summary>
    public WayPointContainer Lay(IReadOnlyList<RoutePoint> samples, bool loop)
    {
        ClearPoints();
        isLoopPath = loop;
        Vector3 heading = Vector3.Forward;
        for (int i = 0; i < samples.Count; i++)
        {
            RoutePoint sample = samples[i];
            if (sample.direction.Unit is { } ahead && ahead != Vector3.Zero)
                heading = ahead;
            Vector3 up = sample.up.Unit == Vector3.Zero ? Vector3.Up : sample.up.Unit;
            SceneObject point = new SceneObject($"p{i}").Enter(Transform);
            point.Transform.Place(sample.position, Quaternion.Facing(heading, up));
            points!.Add(point.Transform);
        }

        ConvertToNewWaypoint();
        for (int i = 0; i < wPoints!.Count; i++)
        {
            RoutePoint sample = samples[i % samples.Count];
            (wPoints[i].sizeLeft, wPoints[i].sizeRight) = (sample.overtakeZoneLeft, sample.overtakeZoneRight);
            wPoints[i].speedLimit = sample.speedLimit;
        }

        return this;
    }
}
