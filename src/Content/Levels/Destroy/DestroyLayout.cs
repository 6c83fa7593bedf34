using Hangtime.Content.Props;
using Hangtime.Content.Scenes;
using Hangtime.Content.Tracks;

namespace Hangtime.Content.Levels;

/// <summary>
/// Turns a built track into the layout of a level for one car: a single start in the middle of the road, the path
/// the whole way to the end of the run-off, the gates that remember where a fallen car goes back to, the zones that
/// catch it, and the intro's sweep. A smash run adds its ending at the arch: past it the level waits for the car to
/// come to rest, and the car brakes hard to let it.
/// </summary>
public static class DestroyLayout
{
    private const float GateHeight = 0.4f, StartHeight = 0.3f;
    private const float IntroPace = 1.8f;

    /// <summary>Where the single car waits, on the centre line.</summary>
    private const float Start = 36;

    /// <summary>Deep enough that no car steps over a zone between two physics steps.</summary>
    private const float ZoneDepth = 8;

    /// <summary>Seconds for the whole run; a car still going then has lost.</summary>
    public static Template<LevelMap> Template(string id, Func<TrackLayout> track, float timeOut) =>
        new(id, () => Smash(track(), timeOut));

    /// <summary>The part that every level for one car shares.</summary>
    public static (SceneObject Root, LevelMap Map) Solo(TrackLayout track, float timeOut)
    {
        var map = new LevelMap { startCarControl = -1, teleportCheckPoint = true, _timeOut = timeOut };
        var root = new SceneObject("Layout", map) { Tag = "Level" };
        root.Holding(track.Root);

        PathSample start = track.Path.First(sample => sample.Distance >= Start);
        var pose = new Pose(start.Position + start.Up * StartHeight, Quaternion.Facing(start.Direction, start.Up));
        map.startPositions.Add(new SceneObject("Start").At(pose.Position).Turned(pose.Rotation).Enter(root.Transform).Transform);
        map.centerPosition = new SceneObject("Start centre").Enter(root.Transform).Transform;

        map.waypoints = new SceneObject("Path", new WayPointContainer()).Enter(root.Transform)
            .Require<WayPointContainer>().Lay([.. track.Path.Select(RoutePoint)], loop: false);

        map.checkPoints.Add(Gate(root, "Start gate", new TrackBox(pose, Vector3.One), withTrigger: false));
        foreach ((int number, TrackBox gate) in track.Checkpoints.Index())
            map.checkPoints.Add(Gate(root, $"Gate {number + 1}", gate, withTrigger: true));

        if (FloorCatch(track) is { } floor)
            ContactProps.FallOut(Middle(floor), floor.Size).Enter(root.Transform);
        foreach (TrackBox zone in track.FallOutZones)
            ContactProps.FallOut(Middle(zone), zone.Size).Turned(zone.Pose.Rotation).Enter(root.Transform);

        FlyOver.Intro([.. track.FlyOver.Select(leg => new FlyOver.Leg(leg.Points, leg.LookAt, leg.Speed * IntroPace))])
            .Copy(root.Transform);
        return (root, map);
    }

    /// <summary>A zone as wide and high as the arch at the finish line, and deep along the road.</summary>
    public static Pose AtFinish(TrackLayout track, out Vector3 size)
    {
        size = track.Finish.Size with { Z = ZoneDepth };
        return track.Finish.Pose;
    }

    private static SceneObject Smash(TrackLayout track, float timeOut)
    {
        (SceneObject root, _) = Solo(track, timeOut);
        Pose arch = AtFinish(track, out Vector3 size);
        SetterZones.StopResultCheck(arch, size).Enter(root.Transform);
        SetterZones.QuickStop(new Pose(arch.PointToWorld(new Vector3(0, 0, ZoneDepth)), arch.Rotation), size).Enter(root.Transform);
        return root;
    }

    /// <summary>
    /// Under a road raised high over the ground, a box over the whole floor puts back a car that is thrown off it
    /// anywhere. Near the ground the zones under the jumps do.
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

    private static Vector3 Middle(TrackBox box) => box.Pose.PointToWorld(new Vector3(0, box.Size.Y / 2, 0));

    private static WayPointContainer.RoutePoint RoutePoint(PathSample sample) => new(
        sample.Position, sample.Direction, sample.Up, sample.LeftWidth, sample.RightWidth, sample.SpeedLimit);

    private static Transform Gate(SceneObject root, string name, TrackBox gate, bool withTrigger)
    {
        Transform place = new SceneObject(name).At(gate.Pose.PointToWorld(new Vector3(0, GateHeight, 0)))
            .Turned(gate.Pose.Rotation).Enter(root.Transform).Transform;
        if (withTrigger)
        {
            ContactProps.Checkpoint(Middle(gate), gate.Size, racer => racer?.pointController?.SetCurrentCheckpoint(place))
                .Turned(gate.Pose.Rotation).Enter(root.Transform);
        }

        return place;
    }
}
