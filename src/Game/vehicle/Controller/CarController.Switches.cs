// The lamps' switches, and the keys that work them and the gearbox.
public sealed partial class CarController
{
    public bool lowBeamHeadLightsOn;
    public bool highBeamHeadLightsOn;
    public IndicatorsOn indicatorsOn;

    /// <summary>Seconds since the indicators were switched, which keeps them blinking in step.</summary>
    public float indicatorTimer;

    /// <summary>The driver wants to let go of whatever the car is towing.</summary>
    public event Action? OnTrailerDetach;

    public enum IndicatorsOn
    {
        Off,
        Right,
        Left,
        All,
    }

    // Each is made once, since a listener can be taken off its event only as the very delegate that was put on.
    private Switches Handlers => field ??= new Switches(
        ForDriver(KillOrStartEngine),
        ForDriver(() => lowBeamHeadLightsOn = !lowBeamHeadLightsOn),
        ForDriver(() => highBeamHeadLightsOn = !highBeamHeadLightsOn),
        ForDriver(() => ToggleIndicators(IndicatorsOn.Left)),
        ForDriver(() => ToggleIndicators(IndicatorsOn.Right)),
        ForDriver(() => ToggleIndicators(IndicatorsOn.All)),
        ForDriver(GearShiftUp),
        ForDriver(GearShiftDown),
        ForDriver(() => OnTrailerDetach?.Invoke()));

    /// <summary>
    /// The keys belong to the player, so a car under an external controller ignores them.
    /// </summary>
    private bool ObeysSwitches => canControl && !externalController;

    /// <summary>
    /// The events outlive any one car. Each line here needs its match in IgnoreSwitches, or a
    /// discarded car would stay referenced and go on answering the keys. Calling this twice in a
    /// row would run each handler twice, and a lamp toggled twice does not change.
    /// </summary>
    private void ListenToSwitches()
    {
        VehicleInputManager.OnStartStopEngine += Handlers.Ignition;
        VehicleInputManager.OnLowBeamHeadlights += Handlers.LowBeam;
        VehicleInputManager.OnHighBeamHeadlights += Handlers.HighBeam;
        VehicleInputManager.OnIndicatorLeft += Handlers.Left;
        VehicleInputManager.OnIndicatorRight += Handlers.Right;
        VehicleInputManager.OnIndicatorHazard += Handlers.Hazard;
        VehicleInputManager.OnGearShiftUp += Handlers.ShiftUp;
        VehicleInputManager.OnGearShiftDown += Handlers.ShiftDown;
        VehicleInputManager.OnTrailerDetach += Handlers.Unhitch;
        // Needs no stored delegate: two delegates made from the same method of the same object are
        // equal, so -= finds it.
        VehicleInputManager.OnNGear += HoldNeutral;
    }

    /// <summary>
    /// Taking off a handler that was not put on does nothing, so this may run without
    /// ListenToSwitches before it.
    /// </summary>
    private void IgnoreSwitches()
    {
        VehicleInputManager.OnStartStopEngine -= Handlers.Ignition;
        VehicleInputManager.OnLowBeamHeadlights -= Handlers.LowBeam;
        VehicleInputManager.OnHighBeamHeadlights -= Handlers.HighBeam;
        VehicleInputManager.OnIndicatorLeft -= Handlers.Left;
        VehicleInputManager.OnIndicatorRight -= Handlers.Right;
        VehicleInputManager.OnIndicatorHazard -= Handlers.Hazard;
        VehicleInputManager.OnGearShiftUp -= Handlers.ShiftUp;
        VehicleInputManager.OnGearShiftDown -= Handlers.ShiftDown;
        VehicleInputManager.OnTrailerDetach -= Handlers.Unhitch;
        VehicleInputManager.OnNGear -= HoldNeutral;
    }

    /// <summary>
    /// The check is made at each key press and not when the handler is built, so the handlers can
    /// stay subscribed while control comes and goes.
    /// </summary>
    private Action ForDriver(Action work) => () =>
    {
        if (ObeysSwitches)
            work();
    };

    private void HoldNeutral(bool held)
    {
        // A car that does not obey the keys is taken out of neutral even if the key is held.
        NGear = held && ObeysSwitches;
        // A shift that ends in neutral leaves direction at 0, which would hold the wheels' torque
        // at 0 after the key is released.
        if (!NGear && direction == 0)
            direction = 1;
    }

    /// <summary>
    /// The same side again switches off, while another side takes over directly: Left, then All,
    /// gives All. The timer restarts either way, so blinking begins at the start of its cycle.
    /// </summary>
    private void ToggleIndicators(IndicatorsOn side) =>
        (indicatorsOn, indicatorTimer) = (indicatorsOn == side ? IndicatorsOn.Off : side, 0);

    private sealed record Switches(
        Action Ignition, Action LowBeam, Action HighBeam, Action Left, Action Right, Action Hazard,
        Action ShiftUp, Action ShiftDown, Action Unhitch);
}
