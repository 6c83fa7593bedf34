public sealed partial class CarController
{
    /// <summary>
    /// GearShiftDown relies on this being one below the first gear, so that 0 - 1 asks for reverse.
    /// </summary>
    private const int ReverseGear = -1;

    // By the number of gears, from one to eight.
    private static readonly float[][] GearRatios =
    [
        [2.25f],
        [2.5f, 1],
        [2.75f, 1.5f, 0.85f],
        [3, 2, 1.05f, 0.85f],
        [3.25f, 2.25f, 1.35f, 1, 0.85f],
        [3.5f, 2.5f, 1.5f, 1.05f, 0.95f, 0.85f],
        [3.75f, 2.75f, 1.65f, 1.25f, 1.05f, 0.95f, 0.85f],
        [4, 3, 2.2f, 1.65f, 1.25f, 1.05f, 0.95f, 0.85f],
    ];

    public Gear[] gears = [];
    public int totalGears = 6;

    /// <summary>Counted from 0. Reverse and neutral use the first gear too.</summary>
    public int currentGear;

    /// <summary>In neutral.</summary>
    public bool NGear;

    public float finalRatio = 3.23f;
    public float gearShiftingDelay = 0.35f;

    /// <summary>The share of a gear's top speed from which it may be left for the next.</summary>
    public float gearShiftingThreshold = 0.75f;

    /// <summary>How much the clutch slips when pulling away.</summary>
    public float clutchInertia = 0.25f;

    public float gearShiftUpRPM = 6500;
    public float gearShiftDownRPM = 3500;
    public bool changingGear;

    /// <summary>1 forward, -1 in reverse and 0 in neutral.</summary>
    public int direction = 1;

    public bool canGoReverseNow;
    /// <summary>
    /// Turns off AutomaticReverse and the pedal swap, while GearBox goes on shifting up and down by
    /// itself.
    /// </summary>
    public bool semiAutomaticGear;

    /// <summary>
    /// A 0-based gear or ReverseGear; it becomes currentGear only when the shift ends.
    /// </summary>
    private int _nextGear;
    private float _shiftTimeLeft;

    /// <summary>
    /// A car under an external controller gets the automatic box whatever the player has chosen.
    /// </summary>
    public bool automaticGear => Settings.useAutomaticGear || externalController;

    public bool autoReverse => Settings.autoReverse || externalController;

    public bool useAutomaticClutch => Settings.useAutomaticClutch;

    private bool IsFullyAutomatic => automaticGear && !semiAutomaticGear;

    /// <summary>
    /// Out of a forward gear the automatic box swaps the pedals, so that the key that stopped the car now backs it up
    /// and the throttle brakes.
    /// </summary>
    public bool PedalsSwapped => IsFullyAutomatic && direction != 1;

    /// <summary>
    /// Asked both before an automatic shift into reverse and again when it ends, as control may be
    /// lost in between.
    /// </summary>
    private bool ReverseWouldEngage => canControl && !isQuickStop;

    private bool HasHigherGear => currentGear < gears.Length - 1;

    public void InitGears()
    {
        // Null when totalGears is not 1 to 8. The gears then get a ratio of 0, and Wheels passes
        // no torque through them.
        float[]? ratios = GearRatios.ElementAtOrDefault(totalGears - 1);
        gears = new Gear[totalGears];
        for (int i = 0; i < totalGears; i++)
        {
            // The top speeds divide maxspeed evenly. With 240, six gears and a threshold of 0.75,
            // the first gear tops out at 40 and may be left from 30, the second at 80 and from 60.
            float shiftAt = maxspeed * Scalar.Clamp01(gearShiftingThreshold) * ((i + 1f) / totalGears);
            gears[i] = new Gear();
            gears[i].SetGear(ratios?[i] ?? 0, Whole(maxspeed / totalGears * (i + 1)), Whole(shiftAt));
        }

        // C# leaves the cast of an infinite float to int unspecified, so a fixed value stands in
        // for it. As a shift speed it is met at any speed, which leaves the choice to the revs.
        static int Whole(float speed) => float.IsInfinity(speed) ? int.MinValue : (int)speed;
    }

    public void GearShiftUp()
    {
        // In reverse currentGear is 0 as well, so a plain + 1 would skip the first gear.
        if (HasHigherGear && !changingGear)
            ChangeGear(direction == -1 ? 0 : currentGear + 1);
    }

    public void GearShiftDown()
    {
        if (currentGear >= 0)
            ChangeGear(currentGear - 1);
    }

    public void GearShiftTo(int gear)
    {
        if (gear >= ReverseGear && gear < gears.Length && gear != currentGear)
            ChangeGear(gear);
    }

    // Counted down in physics steps, so that a shift allocates nothing and takes as long at any frame rate.
    private void ChangeGear(int gear)
    {
        (changingGear, _nextGear, _shiftTimeLeft) = (true, gear, gearShiftingDelay);
        if (Settings.useTelemetry)
            Log.Info(FormattableString.Invariant($"Shifted to: {gear}"));
        GearShiftSound();
    }

    /// <summary>
    /// Ends a shift that ChangeGear began. Until then the old gear and direction stay in force and
    /// Inputs holds the throttle at 0.
    /// </summary>
    private void AdvanceGearChange()
    {
        // The timer runs only during a shift. Half a step of tolerance absorbs rounding: 0.3 s in
        // steps of 0.02 ends on the 15th step, even if a sliver above 0 is left.
        if (!changingGear || (_shiftTimeLeft -= Clock.Delta) > Clock.Delta / 2)
            return;

        // If reverse is refused by now, the car lands in the first gear, facing forward.
        bool backward = _nextGear == ReverseGear && ReverseWouldEngage;
        currentGear = Math.Max(_nextGear, 0);
        direction = NGear ? 0 : backward ? -1 : 1;
        changingGear = false;
    }

    /// <summary>
    /// The H-shifter puts the gear in at once, without gearShiftingDelay. Gates outside the box are
    /// pulled to its nearest gear: with six gears, gate 8 gives index 5.
    /// </summary>
    private void SelectGate(int gate)
    {
        NGear = gate == VehicleInputManager.ShifterNeutral;
        direction = gate == VehicleInputManager.ShifterReverse ? -1 : 1;
        currentGear = Math.Max(0, Math.Min(gate, gears.Length - 1));
    }

    private void AutomaticReverse()
    {
        if (!engineRunning || !IsFullyAutomatic || VehicleInputManager.hShifterUsed || changingGear)
            return;

        // The pedals are not yet swapped here, so brakeInput is the brake key. Once in reverse
        // that key feeds throttleInput, and letting it go near standstill brings back the first
        // gear.
        if (direction != -1 && brakeInput > 0.9f && ForwardSpeed < 1 && canGoReverseNow && ReverseWouldEngage)
            ChangeGear(ReverseGear);
        else if (direction == -1 && throttleInput < 0.1f && ForwardSpeed > -1)
            ChangeGear(0);
    }

    private void GearBox()
    {
        if (automaticGear && !VehicleInputManager.hShifterUsed && !changingGear)
        {
            // Speed alone is not enough to shift up: the engine must also have reached
            // gearShiftUpRPM.
            bool hasRunOut = speed >= gears[currentGear].targetSpeedForNextGear && engineRPM >= gearShiftUpRPM;
            if (direction == 1 && HasHigherGear && hasRunOut)
                GearShiftUp();
            else if (direction != -1 && currentGear > 0 && speed < gears[currentGear - 1].targetSpeedForNextGear)
                GearShiftDown();
        }

        ReverseSound();
    }

    private void Clutch()
    {
        if (!useAutomaticClutch)
            return;

        // Above the first gear the clutch opens only for a shift. In the first, before the
        // throttle has been held for 0.25 s, it closes with speed: 1 / 4 is 0.25 at speed 4, and
        // below 1 the clamp caps it.
        float target = currentGear > 0 ? (changingGear ? 1 : 0) : launched >= 0.25f ? PullingAway() : 1 / speed;
        // These open the clutch at once, while other changes are eased, by 0.4 of the gap in a
        // step of 0.02 s.
        bool disengaged = cutGas || handbrakeInput >= 0.1f || NGear;
        clutchInput = disengaged ? 1 : Scalar.Clamp01(Scalar.Lerp(clutchInput, target, Clock.Delta * 20));

        float PullingAway()
        {
            // The slip fades as the driven wheels spin up. Half way there, an inertia of 0.25
            // leaves 0.125: full throttle holds the clutch at that, half throttle at 0.5625 and
            // none at 1. The Max keeps the divisor positive.
            float slip = Scalar.Lerp(clutchInertia, 0, DrivenWheelRpm / Math.Max(gears[0].targetSpeedForNextGear, 1));
            return Scalar.Lerp(1, slip, MathF.Abs(throttleInput));
        }
    }

    public sealed class Gear
    {
        public float maxRatio;
        public int maxSpeed;
        public int targetSpeedForNextGear;

        public void SetGear(float ratio, int speed, int targetSpeed) =>
            (maxRatio, maxSpeed, targetSpeedForNextGear) = (ratio, speed, targetSpeed);
    }
}
