using Hangtime.Content.Props;
using Hangtime.Content.Scenes;
using Hangtime.Content.Tracks;

namespace Hangtime.Content.Levels;

/// <summary>
/// What the layout of every level is made of, whatever its kind: the map at its root with the track, the path the
/// drivers follow, the gates that remember where a fallen car goes back to, the zones that catch it, and the intro's
/// sweep over the course. Each kind of level adds its starts and its ending.
/// </summary>
public static class LevelLayout
{
    /// <summary>A fallen car is put back this far above the road at its gate, so that it drops onto its wheels.</summary>
    private const float GateHeight = 0.4f;

    /// <summary>The intro sweeps faster than the track's own pace, so that the wait before the start stays short.</summary>
    private const float IntroPace = 1.8f;

    /// <param name="timeOut">Seconds for the whole level; a car still driving then has lost.</param>
    public static (SceneObject Root, LevelMap Map) Begin(TrackLayout track, float timeOut)
    {
        var map = new LevelMap { startCarControl = -1, teleportCheckPoint = true, _timeOut = timeOut };
        var root = new SceneObject("Layout", map) { Tag = "Level" };
        root.Holding(track.Root);
        return (root, map);
    }

    /// <summary>Where a car waits for the start.</summary>
    public static void Start(SceneObject root, LevelMap map, string name, Pose pose, Transform? under = null) =>
        map.startPositions.Add(new SceneObject(name).At(pose.Position).Turned(pose.Rotation)
            .Enter(under ?? root.Transform).Transform);

    /// <summary>The path the drivers follow, from the start up to a path distance.</summary>
    public static void Path(SceneObject root, LevelMap map, TrackLayout track, float upTo = float.PositiveInfinity)
    {
        map.centerPosition = new SceneObject("Start centre").Enter(root.Transform).Transform;
        map.waypoints = new SceneObject("Path", new WayPointContainer()).Enter(root.Transform)
            .Require<WayPointContainer>()
            .Lay([.. track.Path.Where(sample => sample.Distance <= upTo).Select(RoutePoint)], loop: false);
    }

    /// <summary>
    /// The start counts as the first gate, so that a car that falls before any other goes back to it; then a gate at
    /// each checkpoint, whose trigger marks it as the car's own.
    /// </summary>
    /// <param name="depth">How deep the triggers are along the road, when they must be deeper than the gate.</param>
    public static void Gates(SceneObject root, LevelMap map, TrackLayout track, Pose start, float? depth = null)
    {
        map.checkPoints.Add(Place(root, "Start gate", start));
        foreach ((int number, TrackBox gate) in track.Checkpoints.Index())
        {
            Transform place = Place(root, $"Gate {number + 1}", gate.Pose);
            Vector3 size = depth is { } deep ? gate.Size with { Z = deep } : gate.Size;
            ContactProps.Checkpoint(Middle(gate), size, racer => racer?.pointController?.SetCurrentCheckpoint(place))
                .Turned(gate.Pose.Rotation).Enter(root.Transform);
            map.checkPoints.Add(place);
        }
    }

    /// <summary>The zones under the jumps, and under a road raised high over the ground one over the whole floor.</summary>
    public static void FallOuts(SceneObject root, TrackLayout track)
    {
        if (FloorCatch(track) is { } floor)
            ContactProps.FallOut(Middle(floor), floor.Size).Enter(root.Transform);
        foreach (TrackBox zone in track.FallOutZones)
            ContactProps.FallOut(Middle(zone), zone.Size).Turned(zone.Pose.Rotation).Enter(root.Transform);
    }

    public static void Intro(SceneObject root, TrackLayout track) =>
        FlyOver.Intro([.. track.FlyOver.Select(leg => new FlyOver.Leg(leg.Points, leg.LookAt, leg.Speed * IntroPace))])
            .Copy(root.Transform);

    /// <summary>The middle of a box, which a zone's trigger is centred on.</summary>
    public static Vector3 Middle(TrackBox box) => box.Pose.PointToWorld(new Vector3(0, box.Size.Y / 2, 0));

    /// <summary>
    /// Under a road raised high over the ground, as in the sky, a box over the whole floor puts back a car that falls
    /// from anywhere. Near the ground the zones under the jumps do.
    /// </summary>
    private static TrackBox? FloorCatch(TrackLayout track)
    {
        const float Raised = 20, Below = 12, Margin = 400;
        float lowest = track.Course.Stations.Min(station => station.Centre.Y);
        if (lowest < Raised)
            return null;

        Bounds bounds = track.Course.Bounds;
        Vector3 size = new(bounds.Size.X + 2 * Margin, lowest - Below + 10, bounds.Size.Z + 2 * Margin);
        return new TrackBox(new Pose(bounds.Centre with { Y = -10 }, Quaternion.Identity), size);
    }

    private static WayPointContainer.RoutePoint RoutePoint(PathSample sample) => new(
        sample.Position, sample.Direction, sample.Up, sample.LeftWidth, sample.RightWidth, sample.SpeedLimit);

    private static Transform Place(SceneObject root, string name, Pose pose) =>
        new SceneObject(name).At(pose.PointToWorld(new Vector3(0, GateHeight, 0))).Turned(pose.Rotation)
            .Enter(root.Transform).Transform;
}
