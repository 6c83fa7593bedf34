/// <summary>
/// The racing line of a level: a chain of points, smoothed by a uniform Catmull-Rom spline and measured by the
/// straight lines between them. Trackers, drivers and cameras ask it where the line is at a distance along it, and
/// which distance along it lies nearest a place.
/// </summary>
public sealed partial class WayPointContainer : Component
{
    /// <summary>The points as laid, children of this object, named "p" and their index.</summary>
    public List<Transform>? points = [];

    /// <summary>What the queries read: built from <see cref="points"/> and kept with the level.</summary>
    public List<Waypoint>? wPoints = [];

    /// <summary>The distance of the last record.</summary>
    public float length;

    /// <summary>A closed circuit, whose distances wrap round.</summary>
    public bool isLoopPath;

    public int pointCount;

    // What the last evaluation used; nothing should read them between calls.
    public int p0n, p1n, p2n, p3n;
    public Vector3 p0, p1, p2, p3;
    public float p;

    public int Count => points?.Count ?? 0;

    public bool IsEndPoint(Transform node) => points is [.., var last] && last == node;

    public Transform GetPoint(int index) => points![index];

    protected override void OnStart()
    {
        if (wPoints is not null)
            pointCount = wPoints.Count;
    }
}
