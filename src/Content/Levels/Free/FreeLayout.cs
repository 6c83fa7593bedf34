using Hangtime.Content.Props;
using Hangtime.Content.Tracks;

namespace Hangtime.Content.Levels;

/// <summary>
/// A playground for one car: the course to roam and its toys, a finish zone past the arch, and beyond it a zone where
/// the car pulls up.
/// </summary>
public static class FreeLayout
{
    /// <param name="timeOut">Seconds before the level is lost; a playground gives plenty.</param>
    public static Template<LevelMap> Template(string id, Func<TrackLayout> track, float timeOut) =>
        new(id, () => Build(track(), timeOut));

    private static SceneObject Build(TrackLayout track, float timeOut)
    {
        (SceneObject root, _) = DestroyLayout.Solo(track, timeOut);
        Pose arch = DestroyLayout.AtFinish(track, out Vector3 size);
        ContactProps.Finish(arch.PointToWorld(new Vector3(0, size.Y / 2, size.Z / 2)), size).Turned(arch.Rotation)
            .Enter(root.Transform);

        // Past the arch the car pulls up by itself, so that a playground does not end with the car running off.
        SetterZones.StopCar(new Pose(arch.PointToWorld(new Vector3(0, 0, size.Z + 10)), arch.Rotation), size with { Z = 8 })
            .Enter(root.Transform);

        // The line itself counts the lap done, and once the car has pulled up its engine falls quiet.
        SetterZones.CompleteLap(new Pose(arch.PointToWorld(new Vector3(0, 0, -4)), arch.Rotation), size with { Z = 6 })
            .Enter(root.Transform);
        SetterZones.Engine(new Pose(arch.PointToWorld(new Vector3(0, 0, size.Z + 40)), arch.Rotation), running: false, size with { Z = 8 })
            .Enter(root.Transform);
        return root;
    }
}
