namespace Hangtime.Engine.CameraRig;

/// <summary>Looks the way that what it follows faces, as a camera fixed to it would.</summary>
public sealed class TurnWithTarget : CameraAim
{
    /// <summary>How quickly it turns after the target; 0 turns with it rigidly.</summary>
    public float Rate { get; set; }

    public override Quaternion Turn(VirtualCamera camera, Vector3 position, Quaternion facing, float seconds, bool cut)
    {
        if (camera.FollowTarget is not { } target)
            return facing;

        return cut || Rate <= 0 ? target.Rotation
            : Quaternion.Slerp(facing, target.Rotation, Scalar.Approach(Rate, seconds));
    }
}
