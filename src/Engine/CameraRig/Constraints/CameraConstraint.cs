namespace Hangtime.Engine.CameraRig;

/// <summary>Moves a virtual camera on from where its body wants it, to keep it out of trouble.</summary>
public abstract class CameraConstraint
{
    public abstract Vector3 Adjust(VirtualCamera camera, Vector3 wanted, float seconds, bool cut);
}
