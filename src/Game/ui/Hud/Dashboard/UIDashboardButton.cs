/*
 * Makes each instance one switch, chosen by _buttonType, over state that lives elsewhere: in the
 * car, the registry or the game clock. OnClicked changes that state, then saves, redraws and
 * finally tells the OnClick listeners. Check reads the state back and hands it to UpdateState,
 * which tints the image or swaps two objects, so the switch keeps no on/off value of its own. The
 * assists also pass through Preferences: Load puts the stored value on the car when the switch is
 * shown, and Save writes the car's value back.
 */
using static CarController;

/// <summary>
/// A small dashboard switch bound to the player's car: an assist, the lights, slow motion, recording, the camera,
/// the engine or the handbrake lamp. The four assists are remembered between games.
/// </summary>
[CompiledAhead]
public partial class UIDashboardButton : Component
{
    private const float SlowMotion = 0.2f;

    /// <summary>
    /// Set it before the switch is enabled: OnEnable uses it to choose what to load and whether to
    /// follow the record mode.
    /// </summary>
    public ButtonType _buttonType;
    public bool useStateColor;
    public Picture? image;
    public Color colorON = new(1, 1, 1, 1), colorOFF = new(1, 1, 1, 0.35f);
    public bool useStateImage;
    public SceneObject? objectON, objectOFF;
    public Picture? objectImageON;
    public ActionList OnClick = [];

    private CarController? playerVehicle;
    /// <summary>
    /// True while OnBehaviorChanged is subscribed, which happens only once the settings report that
    /// they are loaded.
    /// </summary>
    private bool _listensForBehaviour;

    public enum ButtonType
    {
        Start,
        ABS,
        ESP,
        TCS,
        SH,
        Headlights,
        LeftIndicator,
        RightIndicator,
        HazardLights,
        SlowMo,
        Record,
        Replay,
        Neutral,
        ChangeCamera,
        Park,
    }

    // The registry keeps the last race's car after its scene has gone.
    public CarController? PlayerVehicle =>
        playerVehicle = playerVehicle.IfAlive() ?? VehicleRegistry.Instance.activePlayerVehicle.IfAlive();

    /// <summary>
    /// Guards Load and Save, so that only these four types touch Preferences.
    /// </summary>
    private bool IsAssist => _buttonType is ButtonType.ABS or ButtonType.ESP or ButtonType.TCS or ButtonType.SH;

    public void OnClicked()
    {
        CarController? car = PlayerVehicle;
        // Cases that need a car fall through to nothing without one, and Park has no case at all;
        // saving, redrawing and the listeners still follow.
        switch (_buttonType)
        {
            case ButtonType.Start: car?.KillOrStartEngine(); break;
            case ButtonType.ABS when car is not null: car.ABS = !car.ABS; break;
            case ButtonType.ESP when car is not null: car.ESP = !car.ESP; break;
            case ButtonType.TCS when car is not null: car.TCS = !car.TCS; break;
            case ButtonType.SH when car is not null: car.steeringHelper = !car.steeringHelper; break;
            case ButtonType.Headlights when car is not null: car.lowBeamHeadLightsOn = !car.lowBeamHeadLightsOn; break;
            case ButtonType.LeftIndicator when car is not null: Indicate(car, IndicatorsOn.Left); break;
            case ButtonType.RightIndicator when car is not null: Indicate(car, IndicatorsOn.Right); break;
            case ButtonType.HazardLights when car is not null: Indicate(car, IndicatorsOn.All); break;
            // Toggles between 0.2 and 1: a scale of exactly 0.2 returns to 1, and any other value
            // goes to 0.2.
            case ButtonType.SlowMo: Clock.TimeScale = Clock.TimeScale == SlowMotion ? 1 : SlowMotion; break;
            case ButtonType.Record: VehicleFacade.StartStopRecord(); break;
            case ButtonType.Replay: VehicleFacade.StartStopReplay(); break;
            case ButtonType.Neutral: VehicleFacade.StopRecordReplay(); break;
            case ButtonType.ChangeCamera: VehicleFacade.ChangeCamera(); break;
        }

        Save();
        Check();
        // Last, so that listeners find the new state already saved and drawn.
        OnClick.Invoke();
    }

    /// <summary>
    /// The enum name is part of the stored key, ABS giving "KEY_ABS", so renaming an assist's
    /// member loses the player's saved choice.
    /// </summary>
    public string GetKey() => "KEY_" + _buttonType;

    public void Load()
    {
        if (!IsAssist || PlayerVehicle is not { } car)
            return;

        // An assist that was never saved reads as 1, so it starts switched on.
        bool on = Preferences.Read(GetKey(), 1) > 0;
        switch (_buttonType)
        {
            case ButtonType.ABS: car.ABS = on; break;
            case ButtonType.ESP: car.ESP = on; break;
            case ButtonType.TCS: car.TCS = on; break;
            // Only SH can arrive here, because IsAssist has already turned away the types that are
            // not assists.
            default: car.steeringHelper = on; break;
        }
    }

    public void Save()
    {
        if (IsAssist && PlayerVehicle is { } car)
            Preferences.Write(GetKey(), AssistOn(car) ? 1 : 0);
    }

    /// <summary>
    /// Types without a case, such as SlowMo or ChangeCamera, keep the look they have. Without a car
    /// nothing is redrawn, not even the record and replay states that come from the registry.
    /// </summary>
    public void Check()
    {
        if (PlayerVehicle is not { } car)
            return;

        switch (_buttonType)
        {
            case ButtonType.ABS or ButtonType.ESP or ButtonType.TCS or ButtonType.SH:
                UpdateState(AssistOn(car));
                break;
            case ButtonType.Headlights:
                UpdateState(car.lowBeamHeadLightsOn || car.highBeamHeadLightsOn);
                break;
            case ButtonType.LeftIndicator:
                // Hazard lights count for both sides, so with All the left, right and hazard
                // switches are lit together.
                UpdateState(car.indicatorsOn is IndicatorsOn.Left or IndicatorsOn.All);
                break;
            case ButtonType.RightIndicator:
                UpdateState(car.indicatorsOn is IndicatorsOn.Right or IndicatorsOn.All);
                break;
            case ButtonType.HazardLights:
                UpdateState(car.indicatorsOn == IndicatorsOn.All);
                break;
            case ButtonType.Record:
                UpdateState(VehicleRegistry.Instance.recordMode == VehicleRegistry.RecordMode.Record);
                break;
            case ButtonType.Replay:
                UpdateState(VehicleRegistry.Instance.recordMode == VehicleRegistry.RecordMode.Play);
                break;
        }
    }

    /// <summary>
    /// Colour and object swap are independent settings, so a switch may use either, both or
    /// neither.
    /// </summary>
    public void UpdateState(bool value)
    {
        if (useStateColor && image is not null)
            image.Color = value ? colorON : colorOFF;
        if (!useStateImage)
            return;

        objectON?.Active = value;
        objectOFF?.Active = !value;
    }

    /// <summary>
    /// Pressing the side that is on turns it off; any other press replaces it, so Left pressed
    /// during All gives Left, not Off.
    /// </summary>
    private static void Indicate(CarController car, IndicatorsOn side) =>
        car.indicatorsOn = car.indicatorsOn == side ? IndicatorsOn.Off : side;

    /// <summary>
    /// The last arm stands for SH, so call this only for the four assists, as Save and Check do.
    /// </summary>
    private bool AssistOn(CarController car) => _buttonType switch
    {
        ButtonType.ABS => car.ABS,
        ButtonType.ESP => car.ESP,
        ButtonType.TCS => car.TCS,
        _ => car.steeringHelper,
    };
}
