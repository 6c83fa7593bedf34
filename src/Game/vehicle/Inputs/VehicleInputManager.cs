/// <summary>Fills the player's input record, from the keys and the pad or else from the on-screen controls.</summary>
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

        // The ramp stops at 1: beyond it, a stick held half way would creep on to full lock.
        steerInput = actions.steering.Value;
        inputs.steerInput = (steerInput * currentValue).Clamp(-1, 1);
        currentValue = steerInput == 0 ? 0 : MathF.Min(currentValue + Clock.Delta * testInputScalerSpeed, 1);

        // The booster buttons are on screen on a desktop too, where a click counts once.
        inputs.boostInput = actions.nitro.Value + screen.boostInput;
        inputs.shieldInput = actions.shield.Value + screen.shieldInput;
        screen.boostInput = screen.shieldInput = 0;
    }
}
