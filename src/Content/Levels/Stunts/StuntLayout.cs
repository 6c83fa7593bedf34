using Hangtime.Content.Props;
using Hangtime.Content.Scenes;
using Hangtime.Content.Tracks;

namespace Hangtime.Content.Levels;

/// <summary>
/// Turns a built track into the layout of a level for one car alone: a stunt run, a megaramp or a long jump. It has
/// one place to start from, gates to come back to, zones that catch a fall, the down-force that eases off over every
/// gap, and the level's ending: a finish zone, or the bands of a landing that score the jump.
/// </summary>
public static class StuntLayout
{
    private const float GateHeight = 0.4f, IntroPace = 1.8f;

    /// <summary>Gates and the finish are deep along the road, so that no car at speed steps past one.</summary>
    private const float GateDepth = 6;

    /// <param name="timeOut">Seconds for the whole level; a car still driving then has lost.</param>
    /// <param name="ending">Puts the level's ending into its layout.</param>
    public static Template<LevelMap> Template(
        string id, Func<TrackLayout> track, float timeOut, Action<SceneObject, TrackLayout> ending) =>
        new(id, () => Build(track(), timeOut, ending));

    /// <summary>The finish of a stunt run or a megaramp: the level is won on reaching it.</summary>
    public static void FinishZone(SceneObject root, TrackLayout track)
    {
        TrackBox line = track.Finish;
        ContactProps.Finish(Middle(line), line.Size with { Z = GateDepth }).Turned(line.Pose.Rotation).Enter(root.Transform);
    }

    private static SceneObject Build(TrackLayout track, float timeOut, Action<SceneObject, TrackLayout> ending)
    {
        var map = new LevelMap { startCarControl = -1, teleportCheckPoint = true, _timeOut = timeOut };
        var root = new SceneObject("Layout", map) { Tag = "Level" };
        root.Holding(track.Root);

        // Alone on the track, the car starts in the middle of the front row.
        Pose start = track.Grid[0] with { Position = (track.Grid[0].Position + track.Grid[1].Position) / 2 };
        map.startPositions.Add(new SceneObject("Start").At(start.Position).Turned(start.Rotation).Enter(root.Transform).Transform);
        map.centerPosition = new SceneObject("Grid centre").Enter(root.Transform).Transform;

        map.waypoints = new SceneObject("Path", new WayPointContainer()).Enter(root.Transform)
            .Require<WayPointContainer>()
            .Lay([.. track.Path.Where(sample => sample.Distance <= track.FinishDistance).Select(RoutePoint)], loop: false);

        map.checkPoints.Add(Place(root, "Start gate", start));
        foreach ((int number, TrackBox gate) in track.Checkpoints.Index())
        {
            Transform place = Place(root, $"Gate {number + 1}", gate.Pose);
            ContactProps.Checkpoint(Middle(gate), gate.Size with { Z = GateDepth }, racer => racer?.pointController?.SetCurrentCheckpoint(place))
                .Turned(gate.Pose.Rotation).Enter(root.Transform);
        }

        if (FloorCatch(track) is { } floor)
            ContactProps.FallOut(Middle(floor), floor.Size).Enter(root.Transform);
        foreach (TrackBox zone in track.FallOutZones)
            ContactProps.FallOut(Middle(zone), zone.Size).Turned(zone.Pose.Rotation).Enter(root.Transform);

        foreach ((float lip, float landing) in track.Course.Gaps)
            EaseOffOver(root, track.Course, lip, landing);

        ending(root, track);
        FlyOver.Intro([.. track.FlyOver.Select(leg => new FlyOver.Leg(leg.Points, leg.LookAt, leg.Speed * IntroPace))])
            .Copy(root.Transform);
        return root;
    }

    /// <summary>
    /// Down-force presses a car toward its own floor, in the air too, and would pull a flying car short. It is eased
    /// off at the lip and given back by low gates all along the landing, wherever the car comes down.
    /// </summary>
    private static void EaseOffOver(SceneObject root, Course course, float lip, float landing)
    {
        SetterZones.DownForce(PoseAt(course, lip - Tricks.Depth / 2), Tricks.AirDownForce).Enter(root.Transform);
        for (float at = landing + Tricks.Depth / 2; at < LevelsOff(course, landing); at += Tricks.Depth)
            Tricks.Landed(PoseAt(course, at)).Enter(root.Transform);
    }

    /// <summary>Where a landing has come down to the level it curves out onto.</summary>
    public static float LevelsOff(Course course, float landing)
    {
        var stations = course.Stations;
        int i = course.IndexAt(landing);
        while (i + 1 < stations.Count && stations[i + 1].Centre.Y < stations[i].Centre.Y - 0.001f)
            i++;
        return stations[i].Distance;
    }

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

    /// <summary>A pose on the road at a path distance, facing the way the cars go.</summary>
    public static Pose PoseAt(Course course, float distance)
    {
        Station station = course.At(distance);
        return new Pose(station.Centre + station.Forward * (distance - station.Distance), station.Rotation);
    }

    private static Vector3 Middle(TrackBox box) => box.Pose.PointToWorld(new Vector3(0, box.Size.Y / 2, 0));

    private static WayPointContainer.RoutePoint RoutePoint(PathSample sample) => new(
        sample.Position, sample.Direction, sample.Up, sample.LeftWidth, sample.RightWidth, sample.SpeedLimit);

    private static Transform Place(SceneObject root, string name, Pose pose) =>
        new SceneObject(name).At(pose.PointToWorld(new Vector3(0, GateHeight, 0))).Turned(pose.Rotation)
            .Enter(root.Transform).Transform;
}
