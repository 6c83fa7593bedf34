// The one sensitivity slider, which edits whichever on-screen control type is chosen.
public sealed partial class SettingsControls
{
    /// <summary>
    /// A toggle going off is ignored, so only the newly chosen type is stored. The slider is
    /// refreshed last because it reads the chosen type back from the vehicle settings.
    /// </summary>
    private void ChooseType(bool on, VehicleSettings.MobileController type)
    {
        if (!on)
            return;

        VehicleFacade.SetMobileController(type);
        Preferences.Save();
        ShowSensitivity();
    }

    /// <summary>
    /// Takes the range and value together from the chosen type's own set; a type other than wheel
    /// or gyro uses the button set.
    /// </summary>
    private void ShowSensitivity()
    {
        if (sensitivity is null)
            return;

        GameplaySettingData data = gameplaySettingData;
        (float min, float max, float value) = VehicleSettings.Instance.mobileController switch
        {
            VehicleSettings.MobileController.SteeringWheel => (data.steeringWheelSensitivityMin,
                data.steeringWheelSensitivityMax, data.steeringWheelSensitivity),
            VehicleSettings.MobileController.Gyro => (data.gyroSensitivityMin, data.gyroSensitivityMax,
                data.gyroSensitivity),
            _ => (data.buttonSensitivityMin, data.buttonSensitivityMax, data.buttonSensitivity),
        };
        (sensitivity.Min, sensitivity.Max) = (min, max);
        // The range is already in place, so the value lands on the right scale. It is set quietly
        // because showing a stored value is not a change by the player.
        sensitivity.SetQuietly(value);
    }

    /// <summary>
    /// The slider's value goes into the gameplay data first. The vehicle settings then take the
    /// matching current value from that data, not the raw slider value, so the write must come
    /// before the read.
    /// </summary>
    private void SetSensitivity(float value)
    {
        VehicleSettings settings = VehicleSettings.Instance;
        switch (settings.mobileController)
        {
            case VehicleSettings.MobileController.SteeringWheel:
                gameplaySettingData.steeringWheelSensitivity = value;
                settings.steeringWheelInputScaler = gameplaySettingData.currentSteeringWheelSensitivity;
                break;
            case VehicleSettings.MobileController.Gyro:
                gameplaySettingData.gyroSensitivity = value;
                settings.gyroSensitivity = gameplaySettingData.currentGyroSensitivity;
                break;
            default:
                gameplaySettingData.buttonSensitivity = value;
                settings.UIButtonSensitivity = gameplaySettingData.currentButtonSensitivity;
                break;
        }

        Preferences.Save();
    }
}
