/// <summary>Which sensitivity a settings control edits.</summary>
public enum SettingType
{
    ButtonSensitivity = 0,
    SteeringWheelSensitivity = 1,
    GyroSensitivity = 2,
}
