namespace Hangtime.Content.Tracks;

/// <summary>A box laid along the track: a checkpoint's gate, the finish or a zone that catches a falling car.</summary>
public readonly record struct TrackBox(Pose Pose, Vector3 Size)
{
    public bool Contains(Vector3 point)
    {
        Vector3 local = Pose.PointToLocal(point);
        return MathF.Abs(local.X) <= Size.X / 2 && MathF.Abs(local.Y) <= Size.Y / 2 && MathF.Abs(local.Z) <= Size.Z / 2;
    }
}
