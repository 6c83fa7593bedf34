using Hangtime.Content.Props;
using Hangtime.Content.Scenes;
using Hangtime.Content.Tracks;

namespace Hangtime.Content.Levels;

/// <summary>
/// Turns a built track into the layout of a level: the grid, the path the racers follow, the gates that remember
/// where a fallen car goes back to, the zones that catch it, and the intro's sweep over the course.
/// </summary>
public static class RaceLayout
{
    /// <summary>A fallen car is put back this far above the road at its gate, so that it drops onto its wheels.</summary>
    private const float GateHeight = 0.4f;

    /// <summary>The intro sweeps faster than the track's own pace, so that the wait before the start stays short.</summary>
    private const float IntroPace = 1.8f;

    /// <summary>A finish zone is this deep along the road, so that no car crosses it between two physics steps.</summary>
    private const float FinishDepth = 8;

    /// <param name="timeOut">Seconds for the whole race; a car still driving then has lost.</param>
    /// <param name="finishZone">Whether the line itself ends the level, as in a run against the clock.</param>
    public static Template<LevelMap> Template(string id, Func<TrackLayout> track, float timeOut, bool finishZone = false) =>
        new(id, () => Build(track(), timeOut, finishZone));

    private static SceneObject Build(TrackLayout track, float timeOut, bool finishZone)
    {
        var map = new LevelMap { startCarControl = -1, teleportCheckPoint = true, _timeOut = timeOut };
        var root = new SceneObject("Layout", map) { Tag = "Level" };
        root.Holding(track.Root);

        SceneObject grid = new SceneObject("Grid").Enter(root.Transform);
        foreach ((int place, Pose pose) in track.Grid.Index())
            map.startPositions.Add(new SceneObject($"Start {place + 1}").At(pose.Position).Turned(pose.Rotation).Enter(grid.Transform).Transform);
        map.centerPosition = new SceneObject("Grid centre").Enter(root.Transform).Transform;

        // A race ends where its path does, so the path stops at the finish line and leaves the run-off beyond it.
        map.waypoints = new SceneObject("Path", new WayPointContainer()).Enter(root.Transform)
            .Require<WayPointContainer>()
            .Lay([.. track.Path.Where(sample => sample.Distance <= track.FinishDistance).Select(RoutePoint)], loop: false);

        // The start counts as the first gate, so that a car that falls before any other goes back to the grid.
        map.checkPoints.Add(Gate(root, "Start gate", new TrackBox(track.Grid[0], Vector3.One), withTrigger: false));
        foreach ((int number, TrackBox gate) in track.Checkpoints.Index())
            map.checkPoints.Add(Gate(root, $"Gate {number + 1}", gate, withTrigger: true));

        if (finishZone)
        {
            TrackBox line = track.Finish;
            Vector3 beyond = line.Pose.PointToWorld(new Vector3(0, line.Size.Y / 2, FinishDepth / 2));
            ContactProps.Finish(beyond, line.Size with { Z = FinishDepth }).Turned(line.Pose.Rotation).Enter(root.Transform);
        }

        if (FloorCatch(track) is { } floor)
            ContactProps.FallOut(Middle(floor), floor.Size).Enter(root.Transform);

        foreach (TrackBox zone in track.FallOutZones)
            ContactProps.FallOut(Middle(zone), zone.Size).Turned(zone.Pose.Rotation).Enter(root.Transform);

        FlyOver.Intro([.. track.FlyOver.Select(leg => new FlyOver.Leg(leg.Points, leg.LookAt, leg.Speed * IntroPace))])
            .Copy(root.Transform);
        return root;
    }

    /// <summary>
    /// Under a road raised high over the ground, a box over the whole floor puts back a car that falls from anywhere.
    /// Near the ground the zones under the jumps do.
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

    /// <summary>A place to come back to, facing the way of the race; its trigger marks it as the car's own.</summary>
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
