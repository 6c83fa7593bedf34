/// <summary>Keeps the vehicle settings in step with the player's sensitivities as they change.</summary>
public class GameplaySettingsListenner : Component
{
    /// <summary>
    /// The handlers below hear only changes made through this very object, so whoever edits the
    /// sensitivities must share it.
    /// </summary>
    public GameplaySettingData data = new();
    public ActionList<float> steeringWheelAngleChanged = [];

    public void OnSteeringWheelAngleChanged(float value) => VehicleSettings.Instance.steeringWheelInputScaler = value;

    public void OnGyroSensitivityChanged(float value) => VehicleSettings.Instance.gyroSensitivity = value;

    public void OnButtonSensitivityChanged(float value) => VehicleSettings.Instance.UIButtonSensitivity = value;

    protected override void OnCreate()
    {
        data.OnSteeringWheelAngleChanged.Add(OnSteeringWheelAngleChanged);
        data.OnGyroSensitivityChanged.Add(OnGyroSensitivityChanged);
        data.OnButtonSensitivityChanged.Add(OnButtonSensitivityChanged);
    }

    protected override void OnStart()
    {
        // The lists announce changes only, so the stored values are pushed once by hand here. They
        // come straight from the preferences and, unlike a value announced by a setter, have not
        // been clamped.
        OnSteeringWheelAngleChanged(data.steeringWheelSensitivity);
        OnGyroSensitivityChanged(data.gyroSensitivity);
        OnButtonSensitivityChanged(data.buttonSensitivity);
    }

    protected override void OnDestroy()
    {
        // Must run on the same data object that OnCreate subscribed to. If the field were replaced
        // in between, the old object would keep calling this destroyed component.
        data.OnSteeringWheelAngleChanged.Remove(OnSteeringWheelAngleChanged);
        data.OnGyroSensitivityChanged.Remove(OnGyroSensitivityChanged);
        data.OnButtonSensitivityChanged.Remove(OnButtonSensitivityChanged);
    }
}
