namespace Hangtime.Content.Tracks;

/// <summary>
/// A built track: the scene that shows it and that cars drive on, and everything a race needs to know of it, in
/// plain data. Nothing here is started or watched; the level hands it to the parts of a race.
/// </summary>
public sealed record TrackLayout(
    SceneObject Root,
    Course Course,
    IReadOnlyList<PathSample> Path,
    IReadOnlyList<Pose> Grid,
    IReadOnlyList<TrackBox> Checkpoints,
    TrackBox Finish,
    IReadOnlyList<TrackBox> FallOutZones,
    IReadOnlyList<FlyOverLeg> FlyOver)
{
    /// <summary>Path distance of the finish line.</summary>
    public float FinishDistance { get; init; }

    public float Length => Path[^1].Distance;
}
