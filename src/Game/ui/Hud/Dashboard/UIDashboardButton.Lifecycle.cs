// What the switch listens to while it is on show, and its live lamps.
public partial class UIDashboardButton
{
    public void VehicleRegistry_RecordModeChanged(VehicleRegistry.RecordMode mode) => Check();

    public void VehicleRegistry_OnBehaviorChanged()
    {
        // Stores the assist as the car now has it, then redraws from the same value; for other
        // button types Save does nothing.
        Save();
        Check();
    }

    public void GameplaySettingManager_OnLoaded()
    {
        // OnLoaded may come more than once while the switch is on show; the flag keeps a single
        // subscription, as a second would run the handler twice per change.
        if (_listensForBehaviour)
            return;

        VehicleRegistry.OnBehaviorChanged += VehicleRegistry_OnBehaviorChanged;
        _listensForBehaviour = true;
    }

    protected override void OnCreate()
    {
        objectImageON ??= objectON?.Get<Picture>();
        Owner.Get<Button>()?.OnClick.Add(OnClicked);
    }

    protected override void OnEnable()
    {
        // Load comes first because Check draws what the car holds, which Load has just set.
        Load();
        Check();
        if (_buttonType is ButtonType.Record or ButtonType.Replay)
            VehicleRegistry.RecordModeChanged += VehicleRegistry_RecordModeChanged;
        GameplaySettingManager.OnLoaded += GameplaySettingManager_OnLoaded;
    }

    protected override void OnDisable()
    {
        VehicleRegistry.RecordModeChanged -= VehicleRegistry_RecordModeChanged;
        GameplaySettingManager.OnLoaded -= GameplaySettingManager_OnLoaded;
        VehicleRegistry.OnBehaviorChanged -= VehicleRegistry_OnBehaviorChanged;
        // Cleared with the subscription, so that the next OnLoaded after showing again can
        // subscribe anew.
        _listensForBehaviour = false;
    }

    protected override void OnFrame()
    {
        if (objectImageON is null || PlayerVehicle is not { } car)
            return;

        // Null means that there is nothing live to show, as for an assist that is switched off,
        // and the picture keeps its colour. With ABS on, the lamp is lit only while ABSAct is
        // true.
        bool? lit = _buttonType switch
        {
            ButtonType.ABS when car.ABS => car.ABSAct,
            ButtonType.ESP when car.ESP => car.ESPAct,
            ButtonType.TCS when car.TCS => car.TCSAct,
            ButtonType.SH when car.steeringHelper => car.underSteering,
            ButtonType.Park => car.handbrakeInput > 0.1f,
            _ => null,
        };
        if (lit is { } on)
            objectImageON.Color = on ? colorON : colorOFF;
    }
}
