/// <summary>Reads the player's devices each frame and hands the inputs to the racer, with an automatic handbrake.</summary>
public class PlayerInputController : Component
{
    public PlayerControllerBase? playerController;
    public VehicleInputs? inputs;
    public bool isActiveBot;

    /// <summary>How long the car has been steered hard at speed.</summary>
    public float brakeTime;

    public float steerTimeToMaxHandBrake = 5;
    public float speedToMaxHandBrake = 100;
    public float speedToHandBrake = 60;

    public void StopInput() => MobileButtons.Instance?.ResetInput();

    public void ActiveBot() => ActiveBot(!isActiveBot);

    public void ActiveBot(bool b) => ActiveBot(b, 0.03f);

    public void ActiveBot(bool b, float interval)
    {
        isActiveBot = b;

        // The driver takes or lets go of the car first, so that the record given here is the one the car reads.
        playerController?.carBot?.AutoActive(b, interval);
        if (playerController?.carController is { } car)
            car.inputs = b ? new VehicleInputs() : VehicleInputManager.inputs;
    }

    public virtual void UpdateInput()
    {
        if (playerController is not { } racer || racer.isBot)
            return;

        inputs = VehicleInputManager.GetInputs();
        if (racer.state != PlayerControllerBase.PlayerState.Stop)
            racer.UpdateControlInput(AutoHandbrake(inputs));
    }

    /// <summary>
    /// Hard steering at speed brakes more and more; braking forward pulls the handbrake; a car left alone coasts
    /// against a light brake and is held below walking pace; an airborne car gets no throttle but a boost.
    /// </summary>
    public VehicleInputs AutoHandbrake(VehicleInputs record)
    {
        if (playerController?.carController is not { } car
            || VehicleSettings.Instance.mobileController == VehicleSettings.MobileController.Gyro)
        {
            return record;
        }

        float speed = car.speed;
        if (MathF.Abs(record.steerInput) > 0.2f && speed > speedToHandBrake)
        {
            brakeTime += Clock.Delta;
            record.brakeInput = Scalar.Clamp01(brakeTime / steerTimeToMaxHandBrake)
                * Scalar.Clamp01(speed / speedToMaxHandBrake);
        }
        else
        {
            if (record.brakeInput > 0 && Vector3.Dot(car.Transform.Forward, car.rigid.Velocity) > 0 && speed > 7)
                record.handbrakeInput = 1;
            else if (record is { brakeInput: 0, steerInput: 0, handbrakeInput: 0, throttleInput: 0 } && speed > 4)
                LightBrake(record, car);
            else if (record is { brakeInput: 0, steerInput: 0, handbrakeInput: 0, throttleInput: 0 })
                record.handbrakeInput = 1;
            brakeTime = 0;
        }

        if (!car.anyGrounded && record.boostInput == 0)
            record.throttleInput = 0;
        return record;
    }

    // Backing up, the automatic box reads the throttle as the brake: the brake pedal there would be a touch of reverse
    // throttle, and a car let go while backing would speed on backwards for ever.
    private static void LightBrake(VehicleInputs record, CarController car)
    {
        if (car.PedalsSwapped)
            record.throttleInput = 0.2f;
        else
            record.brakeInput = 0.2f;
    }

    protected override void OnCreate()
    {
        playerController = Owner.Get<PlayerControllerBase>();
        if (playerController?.state == PlayerControllerBase.PlayerState.Stop)
            StopInput();
    }

    protected override void OnFrame()
    {
        if (isActiveBot || playerController?.state
                is not (PlayerControllerBase.PlayerState.Run or PlayerControllerBase.PlayerState.Ready))
        {
            return;
        }

        UpdateInput();
    }
}
