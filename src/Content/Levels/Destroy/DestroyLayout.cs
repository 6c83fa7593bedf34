using Hangtime.Content.Props;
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
    private const float StartHeight = 0.3f;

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
        (SceneObject root, LevelMap map) = LevelLayout.Begin(track, timeOut);
        PathSample start = track.Path.First(sample => sample.Distance >= Start);
        var pose = new Pose(start.Position + start.Up * StartHeight, Quaternion.Facing(start.Direction, start.Up));
        LevelLayout.Start(root, map, "Start", pose);
        LevelLayout.Path(root, map, track);
        LevelLayout.Gates(root, map, track, pose);
        LevelLayout.FallOuts(root, track);
        LevelLayout.Intro(root, track);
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
}
