public sealed partial class CarController
{
    public VehicleInputs inputs = new();
    public float throttleInput;
    public float steerInput;
    public float clutchInput;
    public float boostInput;

    /// <summary>How long the throttle has been held, up to a second.</summary>
    public float launched;

    public float brakeInput { get; set; }

    public float handbrakeInput { get; set; }

    private static bool LevelIsOver => GameStateManager.CurrentState
        is GameState.WaitComplete or GameState.Complete or GameState.WaitGameOver or GameState.GameOver;

    private void Inputs()
    {
        // Otherwise the pedals and steering keep what was last written to them, and still go
        // through the limits below.
        if (canControl && (!externalController || AIHandleControl))
        {
            ReadPedals();
            ReadSteering();
            ReadBoost();
            handbrakeInput = inputs.handbrakeInput;
            // This comes before the clutch, which reads the NGear that SelectGate has just set.
            if (VehicleInputManager.hShifterUsed)
                SelectGate(inputs.gearInput);
            if (!useAutomaticClutch)
                clutchInput = NGear ? 1 : inputs.clutchInput;
        }

        if (fuelInput <= 0)
            engineRunning = false;
        // Cutting the throttle here takes the torque off the wheels for the whole of a shift.
        throttleInput = fuelInput <= 0 || changingGear || cutGas ? 0 : Scalar.Clamp01(throttleInput);
        boostInput = useNOS && NoS > 0 ? Scalar.Clamp01(boostInput) : 0;
        brakeInput = Scalar.Clamp01(brakeInput);
        handbrakeInput = Scalar.Clamp01(handbrakeInput);
        steerInput = Scalar.Clamp(steerInput, -1, 1);

        // A real wheel already sends the driver's exact angle, so the aids are switched off again
        // on every call while it is enabled.
        if (Settings.steeringWheelEnabled)
        {
            useSteeringLimiter = useCounterSteering = useSteeringSensitivity = false;
            steeringType = SteeringType.Constant;
        }

        // Comes last so that it overrides the driver: full foot brake, no handbrake, and forward,
        // which also ends the pedal swap.
        if (LevelIsOver)
            (handbrakeInput, brakeInput, direction) = (0, 1, 1);
    }

    private void ReadPedals()
    {
        bool swapped = PedalsSwapped;
        throttleInput = swapped ? inputs.brakeInput : inputs.throttleInput;
        // With the fully automatic box, cutGas releases the brake along with the throttle.
        brakeInput = IsFullyAutomatic && cutGas ? 0 : swapped ? inputs.throttleInput : inputs.brakeInput;
    }
}
