// The driver's own choice of view, from a key or a button of the race display.
public sealed partial class PlayerCameraManager
{
    /// <summary>Moves the follow camera on to its next view.</summary>
    public static void ChangeCamera() => VehicleFacade.ChangeCamera();
}
