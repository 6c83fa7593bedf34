namespace Hangtime.Engine.CameraRig;

/// <summary>Looks at what it is told to look at, a little off it if wanted, turning there smoothly.</summary>
public sealed class LookAtAim : CameraAim
{
    /// <summary>In the space of the target: a point above the roof frames a car better than its middle.</summary>
    public Vector3 TrackedOffset { get; set; }

    /// <summary>How quickly it turns toward the target; 0 turns there at once.</summary>
    public float Rate { get; set; }

    public override Quaternion Turn(VirtualCamera camera, Vector3 position, Quaternion facing, float seconds, bool cut)
    {
        if (camera.LookTarget is not { } target)
            return facing;

        Vector3 way = target.PointToWorld(TrackedOffset) - position;
        if (way.LengthSquared() < 1e-8f)
            return facing;

        Quaternion wanted = Quaternion.Facing(way);
        return cut || Rate <= 0 ? wanted : Quaternion.Slerp(facing, wanted, Scalar.Approach(Rate, seconds));
    }
}
