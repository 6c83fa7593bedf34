using Hangtime.Content.Props;
using Hangtime.Content.Tracks;

namespace Hangtime.Content.Levels;

/// <summary>
/// Turns a built track into the layout of a level for one car alone: a stunt run, a megaramp or a long jump. It has
/// one place to start from, gates to come back to, zones that catch a fall, the down-force that eases off over every
/// gap, and the level's ending: a finish zone, or the bands of a landing that score the jump.
/// </summary>
public static class StuntLayout
{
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
        ContactProps.Finish(LevelLayout.Middle(line), line.Size with { Z = GateDepth }).Turned(line.Pose.Rotation).Enter(root.Transform);
    }

    private static SceneObject Build(TrackLayout track, float timeOut, Action<SceneObject, TrackLayout> ending)
    {
        (SceneObject root, LevelMap map) = LevelLayout.Begin(track, timeOut);

        // Alone on the track, the car starts in the middle of the front row.
        Pose start = track.Grid[0] with { Position = (track.Grid[0].Position + track.Grid[1].Position) / 2 };
        LevelLayout.Start(root, map, "Start", start);
        LevelLayout.Path(root, map, track, upTo: track.FinishDistance);
        LevelLayout.Gates(root, map, track, start, depth: GateDepth);
        LevelLayout.FallOuts(root, track);
        foreach ((float lip, float landing) in track.Course.Gaps)
            EaseOffOver(root, track.Course, lip, landing);

        ending(root, track);
        LevelLayout.Intro(root, track);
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

    /// <summary>A pose on the road at a path distance, facing the way the cars go.</summary>
    public static Pose PoseAt(Course course, float distance)
    {
        Station station = course.At(distance);
        return new Pose(station.Centre + station.Forward * (distance - station.Distance), station.Rotation);
    }
}
