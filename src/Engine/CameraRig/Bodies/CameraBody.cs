namespace Hangtime.Engine.CameraRig;

/// <summary>Decides where a virtual camera stands, from what it follows.</summary>
public abstract class CameraBody
{
    /// <summary>Where the camera wants to be now; with <paramref name="cut"/> nothing is smoothed.</summary>
    public abstract Vector3 Place(VirtualCamera camera, Vector3 standing, float seconds, bool cut);
}
