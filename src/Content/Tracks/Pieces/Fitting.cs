namespace Hangtime.Content.Tracks;

/// <summary>
/// Something set on a track: a prop, a pad or a hazard, built on the road at a distance along the piece it comes
/// with. The pose it is given lies on the road surface, facing the way the cars go.
/// </summary>
/// <param name="At">Metres from the start of its piece.</param>
/// <param name="Build">Makes the thing at its pose; it is placed in the level as it comes back.</param>
/// <param name="Across">Metres right of the centre line; negative is left.</param>
/// <param name="Rise">Metres above the road.</param>
public sealed record Fitting(float At, Func<Pose, SceneObject> Build, float Across = 0, float Rise = 0)
{
    /// <summary>The same thing, moved sideways or up.</summary>
    public Fitting Shifted(float across = 0, float rise = 0) => this with { Across = Across + across, Rise = Rise + rise };
}
