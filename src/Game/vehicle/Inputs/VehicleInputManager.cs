/// <summary>Fills the player's input record, from the keys and the pad or else from the on-screen controls.</summary>
[CompiledAhead]
public static partial class VehicleInputManager
{
    public const int ShifterNeutral = -2;
    public const int ShifterReverse = -1;

    public static readonly VehicleInputs inputs = new();

    public static bool gyroUsed;
    public static bool hShifterUsed;
    public static int shifterGear = ShifterNeutral;

    /// <summary>How fast held steering winds on, in shares of the full lock each second.</summary>
    public static float testInputScalerSpeed = 0.75f;

    /// <summary>The share of the steering that has wound on so far.</summary>
    public static float currentValue = 1;

    public static float steerInput;

    public static VehicleInputActions inputActions =>
        field ??= Assets.Require<VehicleInputActions>(VehicleInputActions.AssetPath);

    /// <summary>Refreshes the shared record. Whoever drives the player's car calls it every frame.</summary>
    public static VehicleInputs GetInputs()
    {
        RaiseDeviceEvents(inputActions);
        if (VehicleSettings.Instance.mobileControllerEnabled)
            ReadScreen(MobileButtons.mobileInputs);
        else
            ReadDevices(inputActions, MobileButtons.mobileInputs);

        inputs.orbitX = UIDragAndZoomArea.orbitX;
        inputs.orbitY = UIDragAndZoomArea.orbitY;
        inputs.scroll = UIDragAndZoomArea.zoom;
        return inputs;
    }

    // Shares of the full lock a second: as set at a standstill, half of it at 100 km/h. With the handbrake pulled the
    // player means to throw the car round, and the lock comes at once.
    private static float WindOnRate => inputs.handbrakeInput > 0
        ? testInputScalerSpeed
        : testInputScalerSpeed / (1 + (VehicleRegistry.Instance.activePlayerVehicle?.speed ?? 0) / SlowerEvery);

    private const float SlowerEvery = 100;

    private static void ReadScreen(VehicleInputs screen)
    {
        inputs.throttleInput = screen.throttleInput;
        inputs.brakeInput = screen.brakeInput;
        inputs.steerInput = screen.steerInput;
        inputs.handbrakeInput = screen.handbrakeInput;
        inputs.boostInput = screen.boostInput;
        inputs.shieldInput = screen.shieldInput;
    }

    private static void ReadDevices(VehicleInputActions actions, VehicleInputs screen)
    {
        inputs.throttleInput = actions.throttle.Value;
        inputs.brakeInput = actions.brake.Value;
        inputs.handbrakeInput = actions.handbrake.Value;
        inputs.clutchInput = actions.clutch.Value;
        inputs.gearInput = shifterGear;

        // The ramp stops at 1: beyond it, a stick held half way would creep on to full lock. It winds on slower the
        // faster the car goes, so that a tap is a small correction and a held key a smooth arc.
        float last = steerInput;
        steerInput = actions.steering.Value;
        if (steerInput == 0 || MathF.Sign(steerInput) != MathF.Sign(last))
            currentValue = 0;
        inputs.steerInput = (steerInput * currentValue).Clamp(-1, 1);
        currentValue = steerInput == 0 ? 0 : MathF.Min(currentValue + Clock.Delta * WindOnRate, 1);

        // The booster buttons are on screen on a desktop too, where a click counts once.
        inputs.boostInput = actions.nitro.Value + screen.boostInput;
        inputs.shieldInput = actions.shield.Value + screen.shieldInput;
        screen.boostInput = screen.shieldInput = 0;
    }
}
