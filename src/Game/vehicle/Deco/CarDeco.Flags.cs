public sealed partial class CarDeco
{
    public bool isCarDamage
    {
        get;
        set => Change(ref field, value, OnCarDamaged);
    }

    public bool headLightOn
    {
        get;
        set => Change(ref field, value, HeadLight);
    }

    public bool brakeLightOn
    {
        get;
        set => Change(ref field, value, BrakeLight);
    }

    public bool reverseLightOn
    {
        get;
        set => Change(ref field, value, ReverseLight);
    }

    public bool booster
    {
        get;
        set => Change(ref field, value, Booster);
    }

    public bool shield
    {
        get;
        set => Change(ref field, value, Shield);
    }

    public bool indicatorLightLeftOn
    {
        get;
        set => Change(ref field, value, IndicatorLightLeft);
    }

    public bool indicatorLightRightOn
    {
        get;
        set => Change(ref field, value, IndicatorLightRight);
    }

    /// <summary>
    /// Listeners run before the flag is stored, so one that reads the property back during the call
    /// still sees the old value. An unchanged value is silent: the flags start false, so the brake
    /// and reverse lamps that OnStart lights in the garage stay lit until their flag has gone true
    /// and back to false.
    /// </summary>
    private static void Change(ref bool flag, bool value, ActionList<bool>? announce)
    {
        if (flag != value)
            announce?.Invoke(value);
        flag = value;
    }

    /// <summary>
    /// Polls the car and leaves it to the setters to turn state into change events. Without a car
    /// the flags keep their last values; without a player controller the shield comparison is with
    /// null and gives false.
    /// </summary>
    protected override void OnFrame()
    {
        if (carController is not { } car)
            return;

        brakeLightOn = car.brakeInput >= 0.1f;
        reverseLightOn = car.direction == -1;
        UpdateIndicators(car);
        booster = car.isActiveNos;
        isCarDamage = car.damage.repaired;
        shield = playerController?.statistics.shield > 0;
    }

    private void UpdateIndicators(CarController car)
    {
        indicatorLightState = car.indicatorsOn;
        headLightOn = car.lowBeamHeadLightsOn || car.highBeamHeadLightsOn;
        // A new state shows at once and starts a full lit phase, cutting short the one that was
        // running. A change to Off darkens both lamps here, before the return below leaves the
        // timers standing.
        if (indicatorLightState != lastIndicatorLightState)
        {
            ShowIndicators();
            RestartBlink();
        }

        lastIndicatorLightState = indicatorLightState;
        if (indicatorLightState == CarController.IndicatorsOn.Off)
            return;

        // The dark time runs only once the lit time is spent, so 0.2 s of each gives a blink of
        // about 0.4 s.
        if (indicatorLightOnTimeLeft > 0)
        {
            indicatorLightOnTimeLeft -= Clock.Delta;
            ShowIndicators();
        }
        else if (indicatorLightDelayTimeLeft > 0)
        {
            indicatorLightDelayTimeLeft -= Clock.Delta;
            (indicatorLightLeftOn, indicatorLightRightOn) = (false, false);
            // Refills both timers on the last dark frame; the lamps light again on the next frame,
            // through the branch above.
            if (indicatorLightDelayTimeLeft <= 0)
                RestartBlink();
        }
    }

    private void RestartBlink() =>
        (indicatorLightDelayTimeLeft, indicatorLightOnTimeLeft) = (indicatorLightDelayTime, indicatorLightOnTime);

    private void ShowIndicators()
    {
        CarController.IndicatorsOn state = indicatorLightState;
        indicatorLightRightOn = state is CarController.IndicatorsOn.Right or CarController.IndicatorsOn.All;
        indicatorLightLeftOn = state is CarController.IndicatorsOn.Left or CarController.IndicatorsOn.All;
    }
}
