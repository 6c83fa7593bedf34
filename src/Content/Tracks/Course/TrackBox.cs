namespace Hangtime.Content.Tracks;

/// <summary>
/// A box laid along the track: a checkpoint's gate, the finish or a zone that catches a falling car. It stands on its
/// pose, which lies in the middle of its floor and faces the way the cars go; a gate's pose is on the road.
/// </summary>
public readonly record struct TrackBox(Pose Pose, Vector3 Size)
{
    public bool Contains(Vector3 point)
    {
        Vector3 local = Pose.PointToLocal(point);
        return MathF.Abs(local.X) <= Size.X / 2 && local.Y >= 0 && local.Y <= Size.Y && MathF.Abs(local.Z) <= Size.Z / 2;
    }
}
