// The control word: which of the driver's controls reach the car.
public partial class PlayerControllerBase
{
    /// <summary>
    /// The handbrake applied whenever the control word denies the driver the throttle.
    /// </summary>
    private const float HeldHandbrake = 0.8f;

    /// <summary>
    /// Reads 0 without a car, which ControlSettingUpdate treats as everything denied.
    /// </summary>
    public int controlSetting => carController?.controlSetting ?? 0;

    /// <summary>
    /// A word of 0 also takes canControl away, but another word does not give it back; Run does
    /// that.
    /// </summary>
    public void SetControlSetting(int word, bool isPost)
    {
        if (carController is { } car)
        {
            car.controlSetting = word;
            if (word == 0)
                car.canControl = false;
        }

        if (isPost)
            statistics.PostValue(PlayerStatisticsId.CONTROLID, word, autoRegister: true);
    }

    public void SetControlSetting(CarControlSetting setting, bool isPost) =>
        SetControlSetting(ControlWord.Of(setting), isPost);

    public void SetControlSetting(IEnumerable<CarControlSetting> settings, bool isPost) =>
        SetControlSetting(ControlWord.Of(settings), isPost);

    /// <summary>
    /// Only a word of Nitro alone keeps the boost and only one of Steering alone keeps the steering: other words
    /// take both away, whatever else they allow.
    /// </summary>
    public VehicleInputs ControlSettingUpdate(VehicleInputs inputs)
    {
        // Boosting implies full throttle. This comes before the word is applied, so that the word
        // can still overrule it.
        if (inputs.boostInput > 0)
            inputs.throttleInput = 1;

        // A negative word matches neither branch below, and the inputs pass with only the boost
        // rule applied.
        int word = controlSetting;
        if (word > 0)
        {
            // The word is compared whole, not bit by bit: 6 is neither 4 nor 2, so it loses boost
            // and steering alike but keeps its throttle.
            if (word != 4)
                inputs.boostInput = 0;
            if (word != 2)
                inputs.steerInput = 0;
            if (word == 4)
            {
                inputs.steerInput = 0;
                // With energy in the tank the throttle follows the boost, so a boost of 0.5 lowers
                // the 1 set above to 0.5; with an empty tank or no boost the car is held on its
                // handbrake.
                if (inputs.boostInput > 0 && carController is { NoS: > 0 })
                    inputs.throttleInput = inputs.boostInput;
                else
                    (inputs.throttleInput, inputs.handbrakeInput) = (0, HeldHandbrake);
            }
            else if (word == 1)
            {
                (inputs.steerInput, inputs.throttleInput, inputs.handbrakeInput) = (0, 0, HeldHandbrake);
            }
        }
        else if (word == 0)
        {
            (inputs.throttleInput, inputs.boostInput, inputs.shieldInput, inputs.steerInput) = (0, 0, 0, 0);
            // The brake input is left as the driver gave it.
            inputs.handbrakeInput = HeldHandbrake;
        }

        return inputs;
    }

    /// <summary>
    /// Reports five of the inputs through the player's events; the shield input is not among them.
    /// </summary>
    public void UpdateControlInput(VehicleInputs inputs)
    {
        ControlSettingUpdate(inputs);
        PlayerEvents events = playerStats.playerEvents;
        events.ThrottleInputUpdate(inputs.throttleInput);
        events.BrakeInputUpdate(inputs.brakeInput);
        events.SteerInputUpdate(inputs.steerInput);
        events.HandbrakeInputUpdate(inputs.handbrakeInput);
        events.BoostInputUpdate(inputs.boostInput);
    }

    /// <summary>
    /// Holds until it is set to false, which Teleport also does.
    /// </summary>
    public void SetQuickStop(bool value) => carController?.isQuickStop = value;
}
