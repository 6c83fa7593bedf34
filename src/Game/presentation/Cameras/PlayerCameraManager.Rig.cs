// A level whose camera rig has views for its mode is filmed by the rig; the follow camera then stays off, so that one
// thing alone moves the camera.
public sealed partial class PlayerCameraManager
{
    /// <summary>The rig that films the level in place of the follow camera, if any.</summary>
    public static PlayerCameraController? Rig
    {
        get
        {
            if (cameras is null)
                return null;

            foreach (CameraControllerBase camera in cameras)
            {
                if (camera is PlayerCameraController { HasViews: true } rig)
                    return rig;
            }

            return null;
        }
    }

    /// <summary>The next view of whichever camera films the race: what the camera key and the camera button do.</summary>
    public static void ChangeCamera()
    {
        if (Rig is { } rig)
            rig.ChangeView();
        else
            VehicleFacade.ChangeCamera();
    }

    protected override void OnEnable() => VehicleInputManager.OnChangeCamera += ChangeByKey;

    protected override void OnDisable() => VehicleInputManager.OnChangeCamera -= ChangeByKey;

    // The follow camera hears the key by itself while it has the camera.
    private static void ChangeByKey() => Rig?.ChangeView();
}
