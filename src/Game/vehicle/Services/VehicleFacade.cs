/// <summary>What the rest of the game asks of the vehicle layer.</summary>
public static class VehicleFacade
{
    /// <summary>
    /// The choice is stored under this key as the enum's number, so reordering MobileController
    /// changes what a stored choice means.
    /// </summary>
    public const string KEY_MOBILECONTROLLER = "mobilecontroller";

    public delegate void OnControllerChangedDelegate(VehicleSettings.MobileController controller);

    /// <summary>
    /// Static, so it holds its subscribers until they remove themselves, as the registry does when
    /// it is destroyed.
    /// </summary>
    public static event OnControllerChangedDelegate? OnControllerChanged;

    public static void RegisterPlayerVehicle(CarController car) => VehicleRegistry.Instance.RegisterPlayer(car);

    public static void SetControl(CarController car, bool canControl) => car.SetCanControl(canControl);

    /// <summary>
    /// The settings change before the event, so a handler that reads them sees the new controller.
    /// The stored choice is written last: until the handlers return, GetCurrentMobileController
    /// still gives the old one.
    /// </summary>
    public static void SetMobileController(VehicleSettings.MobileController controller)
    {
        VehicleSettings.Instance.mobileController = controller;
        OnControllerChanged?.Invoke(controller);
        Preferences.Write(KEY_MOBILECONTROLLER, (int)controller);
    }

    /// <summary>
    /// Reads the stored choice, not the one in the settings; with nothing stored, 0 gives
    /// TouchScreen.
    /// </summary>
    public static VehicleSettings.MobileController GetCurrentMobileController() =>
        (VehicleSettings.MobileController)Preferences.Read(KEY_MOBILECONTROLLER, 0);

    public static void StartStopRecord() => VehicleRegistry.Instance.Record();

    public static void StartStopReplay() => VehicleRegistry.Instance.Play();

    public static void StopRecordReplay() => VehicleRegistry.Instance.Stop();

    public static void ChangeCamera() => VehicleRegistry.Instance.ChangeCamera();

    public static void Transport(CarController? car, Vector3 position, Quaternion rotation) =>
        VehicleRegistry.Instance.Transport(car, position, rotation);
}
