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

    /// <param name="timeOut">Seconds for the whole race; a car still driving then has lost.</param>
    public static Template<LevelMap> Template(string id, Func<TrackLayout> track, float timeOut) =>
        new(id, () => Build(track(), timeOut));

    private static SceneObject Build(TrackLayout track, float timeOut)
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

        foreach (TrackBox zone in track.FallOutZones)
            ContactProps.FallOut(Middle(zone), zone.Size).Turned(zone.Pose.Rotation).Enter(root.Transform);

        FlyOver.Intro([.. track.FlyOver.Select(leg => new FlyOver.Leg(leg.Points, leg.LookAt, leg.Speed * IntroPace))])
            .Copy(root.Transform);
        return root;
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
