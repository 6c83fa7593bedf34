using Hangtime.Content.Props;
using Hangtime.Content.Tracks;

namespace Hangtime.Content.Levels;

/// <summary>
/// Turns a built track into the layout of a race: the grid, the path to the finish line, and a finish zone when the
/// line itself ends the level, as against the clock.
/// </summary>
public static class RaceLayout
{
    /// <summary>A finish zone is this deep along the road, so that no car crosses it between two physics steps.</summary>
    private const float FinishDepth = 8;

    /// <param name="timeOut">Seconds for the whole race; a car still driving then has lost.</param>
    /// <param name="finishZone">Whether the line itself ends the level, as in a run against the clock.</param>
    /// <param name="rivals">The race's own strength of its rivals, which holds while it stands; null for the usual.</param>
    public static Template<LevelMap> Template(
        string id, Func<TrackLayout> track, float timeOut, bool finishZone = false, Func<SceneObject>? rivals = null) =>
        new(id, () => Build(track(), timeOut, finishZone, rivals));

    private static SceneObject Build(TrackLayout track, float timeOut, bool finishZone, Func<SceneObject>? rivals)
    {
        (SceneObject root, LevelMap map) = LevelLayout.Begin(track, timeOut);
        rivals?.Invoke().Enter(root.Transform);
        SceneObject grid = new SceneObject("Grid").Enter(root.Transform);
        foreach ((int place, Pose pose) in track.Grid.Index())
            LevelLayout.Start(root, map, $"Start {place + 1}", pose, grid.Transform);

        // A race ends where its path does, so the path stops at the finish line and leaves the run-off beyond it.
        LevelLayout.Path(root, map, track, upTo: track.FinishDistance);
        LevelLayout.Gates(root, map, track, track.Grid[0]);
        if (finishZone)
        {
            TrackBox line = track.Finish;
            Vector3 beyond = line.Pose.PointToWorld(new Vector3(0, line.Size.Y / 2, FinishDepth / 2));
            ContactProps.Finish(beyond, line.Size with { Z = FinishDepth }).Turned(line.Pose.Rotation).Enter(root.Transform);
        }

        LevelLayout.FallOuts(root, track);
        LevelLayout.Intro(root, track);
        RaceDressing.Dress(root, track);
        return root;
    }
}
