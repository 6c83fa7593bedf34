/*
 * Gathers touch and tilt controls into one static record that is changed in place, so holders of
 * the reference see each update. Every frame, while mobile control is enabled, the tilt is
 * smoothed, the buttons, wheel and stick are copied into fields, and Feed combines those fields
 * into the record if there is an active player vehicle. The static setters and ResetInput write to
 * the record outside that frame path.
 */
using static VehicleSettings;

/// <summary>Reads the on-screen buttons, wheel and stick, and the tilt, into one input record.</summary>
[CompiledAhead]
public sealed partial class MobileButtons : VehicleComponent
{
    public static readonly VehicleInputs mobileInputs = new();

    /// <summary>The tilt through its curve, before the player's sensitivity.</summary>
    public static float gyroValue;

    private static MobileButtons? instance;

    public HoldButton? gasButton, gradualGasButton, brakeButton, handbrakeButton, leftButton, rightButton;
    public HoldButton? leftNOSButton, NOSButtonSteeringWheel, shieldButtonLeft, gearButton;
    public UIJoystick? joystick;

    /// <summary>Scales the tilt by its own size, to soften the middle.</summary>
    public Curve gyroCurve = Curve.Constant(1);

    public float throttleInput, brakeInput, handbrakeInput, boostInput, shieldInput;
    public float leftInput, rightInput, steeringWheelInput, gyroInput, joystickInput;
    public float horizontalInput, verticalInput;
    public bool canUseNos;
    public Vector3 orgBrakeButtonPos;

    /// <summary>Reads the tilt; held only while the tilt steers.</summary>
    public Func<float>? accelerometer;

    /// <summary>
    /// Looks the component up again when the cached one is gone, and may still give null, hence the
    /// null checks in the callers.
    /// </summary>
    public static MobileButtons? Instance => instance = instance.IfAlive() ?? World.Find<MobileButtons>();

    public UISteeringWheel? steeringWheel { get; set; }

    /// <summary>
    /// The button is written too because the next frame reads boost back from it; a value set only
    /// on the record would be overwritten. From there the button's own rise or fall takes over.
    /// </summary>
    public static void SetBoosterInput(float value)
    {
        mobileInputs.boostInput = value;
        Instance?.boostInput = value;
        Instance?.leftNOSButton?.input = value;
    }

    public static void SetShieldInput(float value)
    {
        mobileInputs.shieldInput = value;
        Instance?.shieldInput = value;
        Instance?.shieldButtonLeft?.input = value;
    }

    /// <summary>
    /// Clears the values read, not the buttons themselves, so a pedal still held counts again at
    /// the next frame's read.
    /// </summary>
    public void ResetInput()
    {
        throttleInput = brakeInput = handbrakeInput = boostInput = shieldInput = 0;
        leftInput = rightInput = steeringWheelInput = gyroInput = joystickInput = 0;
        Feed();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => orgBrakeButtonPos = brakeButton?.Transform.Position ?? default;

    protected override void OnFrame()
    {
        if (!Settings.mobileControllerEnabled)
            return;

        ReadTilt();
        throttleInput = Read(gasButton) + Read(gradualGasButton);
        (brakeInput, handbrakeInput) = (Read(brakeButton), Read(handbrakeButton));
        (leftInput, rightInput) = (Read(leftButton), Read(rightButton));
        // Either boost button will do, and both together still give at most 1: 0.7 and 0.6 make 1,
        // not 1.3.
        boostInput = Scalar.Clamp01(Read(leftNOSButton) + Read(NOSButtonSteeringWheel));
        shieldInput = Read(shieldButtonLeft).Clamp();
        steeringWheelInput = steeringWheel?.input ?? 0;
        joystickInput = joystick?.inputHorizontal ?? 0;

        // With no active vehicle the fields above still follow the controls, but the record keeps
        // what it was last given.
        if (VehicleRegistry.Instance.activePlayerVehicle is { } car)
        {
            canUseNos = car.useNOS;
            Feed();
        }

        static float Read(HoldButton? button) => button?.input ?? 0;
    }

    private void ReadTilt()
    {
        if (currentController != MobileController.Gyro || accelerometer?.Invoke() is not { } tilt)
        {
            gyroInput = 0;
            return;
        }

        // The curve is sampled by the size of the tilt, so left and right are shaped alike and the
        // sign survives. The input then closes part of the gap each frame: half of it at 0.01 s,
        // since 0.01 * 50 is 0.5.
        gyroValue = tilt * gyroCurve.At(MathF.Abs(tilt));
        gyroInput = Scalar.Lerp(gyroInput, gyroValue * Settings.gyroSensitivity, Clock.Delta * 50);
    }

    private void Feed()
    {
        // Left and right oppose each other, so 1 on the right and 0.4 on the left steer by 0.6.
        // The sum is passed on without a clamp.
        horizontalInput = rightInput - leftInput + steeringWheelInput + gyroInput + joystickInput;
        verticalInput = throttleInput - brakeInput;
        mobileInputs.throttleInput = throttleInput;
        mobileInputs.brakeInput = brakeInput;
        mobileInputs.steerInput = horizontalInput;
        mobileInputs.handbrakeInput = handbrakeInput;
        mobileInputs.boostInput = boostInput;
        mobileInputs.shieldInput = shieldInput;
    }
}
