/// <summary>A settings control that picks a mobile control type and edits its sensitivity with a slider.</summary>
public class UIChangeControllerButton : Component
{
    public SettingType settingType;
    public GameplaySettingData gameplaySettingData = new();
    public Slider? slider;
    public VehicleSettings.MobileController controller;
    public Toggle? toggle;
    public float currentValue;

    /// <summary>
    /// Read from the vehicle settings each time, so it follows a control type that was picked
    /// elsewhere.
    /// </summary>
    private bool IsChosen => controller == VehicleSettings.Instance.mobileController;

    public void SetMinMax()
    {
        if (slider is null)
            return;

        (float min, float max, float value) = settingType switch
        {
            SettingType.ButtonSensitivity => (gameplaySettingData.buttonSensitivityMin,
                gameplaySettingData.buttonSensitivityMax, gameplaySettingData.buttonSensitivity),
            SettingType.SteeringWheelSensitivity => (gameplaySettingData.steeringWheelSensitivityMin,
                gameplaySettingData.steeringWheelSensitivityMax, gameplaySettingData.steeringWheelSensitivity),
            _ => (gameplaySettingData.gyroSensitivityMin, gameplaySettingData.gyroSensitivityMax,
                gameplaySettingData.gyroSensitivity),
        };
        (slider.Min, slider.Max) = (min, max);
        // Set quietly, after the bounds, so that refreshing the slider does not come back through
        // SliderMoved and get stored as a choice of the player's.
        slider.SetQuietly(value);
    }

    public void UpdateValue(float value)
    {
        // The property setter clamps, stores and announces the value. Gyro is the fallback here as
        // in SetMinMax, and a new setting type needs a case in both, or its slider would edit the
        // gyro sensitivity.
        switch (settingType)
        {
            case SettingType.ButtonSensitivity:
                gameplaySettingData.buttonSensitivity = value;
                break;
            case SettingType.SteeringWheelSensitivity:
                gameplaySettingData.steeringWheelSensitivity = value;
                break;
            default:
                gameplaySettingData.gyroSensitivity = value;
                break;
        }
    }

    /// <summary>
    /// The new type is not looked at: whichever was chosen, the slider is reloaded from the stored
    /// value.
    /// </summary>
    public void VehicleFacade_OnControllerChanged(VehicleSettings.MobileController type) => SetMinMax();

    public void SwitchController(bool on)
    {
        // The slider shows only while its control type is on. Switching off merely hides it,
        // because the control that is switched on is the one that names the new type.
        slider?.Owner.Active = on;
        if (on)
            VehicleFacade.SetMobileController(controller);
        SetMinMax();
    }

    protected override void OnStart()
    {
        toggle ??= Owner.Get<Toggle>();
        toggle?.OnChanged.Add(SwitchController);
        SetMinMax();
        if (slider is not null)
        {
            // Hidden first, whatever the scene had, so that only the chosen control brings its
            // slider back below.
            slider.Owner.Active = false;
            slider.OnChanged.Add(SliderMoved);
        }

        // As if switched: the chosen type shows its slider from the first.
        bool chosen = IsChosen;
        // Set quietly because SwitchController is called directly just after. That way it runs
        // once, and also when there is no toggle.
        toggle?.SetQuietly(chosen);
        if (chosen)
            SwitchController(true);
    }

    protected override void OnEnable()
    {
        if (toggle is null)
            return;

        SetMinMax();
        toggle.IsOn = IsChosen;
        VehicleFacade.OnControllerChanged += VehicleFacade_OnControllerChanged;
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so this needs no check for an OnEnable
    /// that left early.
    /// </summary>
    protected override void OnDisable() => VehicleFacade.OnControllerChanged -= VehicleFacade_OnControllerChanged;

    private void SliderMoved(float value)
    {
        if (value != currentValue)
            UpdateValue(value);
    }
}
