/// <summary>The sensitivities of the on-screen driving controls: their defaults and bounds, and the player's choice.</summary>
public class GameplaySettingData
{
    /// <summary>
    /// Each key names a stored preference. Changing its text leaves the player's earlier choice
    /// unread, and the getter falls back to the default.
    /// </summary>
    public const string KEY_UIBUTTONGRAVITY = "UIButtonGravity";
    public const string KEY_STEERINGWHEESENSITIVITY = "SteeringWheelSensitivity";
    public const string KEY_GYROSENSITIVITY = "GyroSensitivity";

    public float buttonSensitivityDefault = 1.25f;
    public float buttonSensitivityMin = 0.1f;
    public float buttonSensitivityMax = 3;
    /// <summary>
    /// Listeners belong to this one object. Another instance reads and writes the same stored value
    /// through the shared key, but its setter does not call the listeners added here.
    /// </summary>
    public ActionList<float> OnButtonSensitivityChanged = [];
    public float steeringWheelSensitivityDefault = 1;
    public float steeringWheelSensitivityMin = 0.5f;
    public float steeringWheelSensitivityMax = 2;
    public ActionList<float> OnSteeringWheelAngleChanged = [];
    public float gyroSensitivityDefault = 1.5f;
    public float gyroSensitivityMin = 0.1f;
    public float gyroSensitivityMax = 5;
    public ActionList<float> OnGyroSensitivityChanged = [];
    /// <summary>
    /// Filled only by the setter, with the clamped value. It stays 0 until then, since reading the
    /// property does not touch it.
    /// </summary>
    public float currentButtonSensitivity;
    public float currentSteeringWheelSensitivity;
    public float currentGyroSensitivity;

    /// <summary>A stored value is read back as it stands, even out of bounds.</summary>
    public float buttonSensitivity
    {
        get => Preferences.Read(KEY_UIBUTTONGRAVITY, buttonSensitivityDefault);
        // Store runs first, so a listener that reads the property back already finds the new
        // value. It is handed the clamped number: setting 4 announces 3.
        set => OnButtonSensitivityChanged.Invoke(currentButtonSensitivity =
            Store(KEY_UIBUTTONGRAVITY, value, buttonSensitivityMin, buttonSensitivityMax));
    }

    public float steeringWheelSensitivity
    {
        get => Preferences.Read(KEY_STEERINGWHEESENSITIVITY, steeringWheelSensitivityDefault);
        set => OnSteeringWheelAngleChanged.Invoke(currentSteeringWheelSensitivity =
            Store(KEY_STEERINGWHEESENSITIVITY, value, steeringWheelSensitivityMin, steeringWheelSensitivityMax));
    }

    public float gyroSensitivity
    {
        get => Preferences.Read(KEY_GYROSENSITIVITY, gyroSensitivityDefault);
        set => OnGyroSensitivityChanged.Invoke(currentGyroSensitivity =
            Store(KEY_GYROSENSITIVITY, value, gyroSensitivityMin, gyroSensitivityMax));
    }

    private static float Store(string key, float value, float min, float max)
    {
        // Clamped before the write and returned, so that the stored, current and announced values
        // agree. A button value of 0 becomes 0.1.
        value = Scalar.Clamp(value, min, max);
        Preferences.Write(key, value);
        return value;
    }
}
