namespace Hangtime.Engine.CameraRig;

/// <summary>Decides which way a virtual camera looks, once it stands where its body put it.</summary>
public abstract class CameraAim
{
    public abstract Quaternion Turn(VirtualCamera camera, Vector3 position, Quaternion facing, float seconds, bool cut);
}
