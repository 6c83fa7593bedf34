using Hangtime.Engine.CameraRig;

public sealed partial class PlayerCameraController
{
    /// <summary>The cameras that one game mode films with.</summary>
    public sealed class ModeCamera
    {
        public GameMode mode;
        public List<VirtualCamera> activeCameras = [];
    }

    /// <summary>A camera's authored framing, kept so that it can be put back.</summary>
    public struct CameraPositionInfo
    {
        public Vector3 trackOffset;
        public Vector3 offset;
        public Quaternion rotation;
        public VirtualCamera? cameraBase;
    }

    /// <summary>The rig's views, as its states are known.</summary>
    public enum CameraStage
    {
        Fly,
        Run3rd,
        Die,
        Run1st,
        Run3dClimp,
        Fly3rd,
        Run3rdFreeMode,
    }
}
