public sealed partial class CarController
{
    // The engine may be asked for this much beyond its limit, so that it does reach the limiter.
    private const float OverRev = 500;

    /// <summary>Torque by revs.</summary>
    public Curve engineTorqueCurve = Curve.Empty;

    /// <summary>
    /// Off, RefreshDrivetrain leaves the authored curve alone, even an empty one.
    /// </summary>
    public bool autoGenerateEngineRPMCurve = true;
    public float maxEngineTorque = 300;
    public float maxEngineTorqueAtRPM = 5500;
    public float minEngineRPM = 1000;
    public float maxEngineRPM = 7000;
    public float engineRPM;
    public float engineRPMRaw;

    /// <summary>About how many seconds the revs take to follow the throttle.</summary>
    public float engineInertia = 0.15f;

    public bool useRevLimiter = true;
    public bool useExhaustFlame = true;
    public bool engineRunning;
    public float fuelInput;

    /// <summary>The rev limiter is holding the throttle shut.</summary>
    public bool cutGas;

    public bool useTurbo;
    public float turboBoost;

    public bool useFuelConsumption;
    public float fuelTankCapacity = 62;
    public float fuelTank = 62;

    /// <summary>Litres a second at the rev limit.</summary>
    public float fuelConsumptionRate = 0.1f;

    public bool useEngineHeat;

    /// <summary>In degrees Celsius.</summary>
    public float engineHeat = 15;

    public float engineCoolingWaterThreshold = 90;
    public float engineHeatRate = 1;
    public float engineCoolRate = 1;

    // What the torque curve was last made from.
    private float oldEngineTorque, oldMaxTorqueAtRPM, oldMinEngineRPM, oldMaxEngineRPM;

    public bool runEngineAtAwake => Settings.runEngineAtAwake;

    /// <summary>
    /// Can pass 1, since the revs may overshoot the limit: 7500 of 7000 is about 1.07. Users that
    /// need a true share clamp it.
    /// </summary>
    private float RevShare => engineRPM / maxEngineRPM;

    public void StartEngine()
    {
        if (!engineRunning)
            Run(Crank());
    }

    public void StartEngine(bool instantStart)
    {
        if (instantStart)
            (engineRunning, fuelInput) = (true, 1);
        else
            StartEngine();
    }

    public void KillEngine() => (engineRunning, fuelInput) = (false, 0);

    public void KillOrStartEngine() => SetEngine(!engineRunning);

    public void SetEngine(bool state)
    {
        if (state)
            StartEngine();
        else
            KillEngine();
    }

    public void CreateEngineCurve()
    {
        // With the default values: 150 at 1000 rpm, the full 300 at 5500 and 200 at 7000.
        engineTorqueCurve = Curve.Smooth(
            (minEngineRPM, maxEngineTorque / 2),
            (maxEngineTorqueAtRPM, maxEngineTorque),
            (maxEngineRPM, maxEngineTorque / 1.5f));
        RememberCurveInputs();
    }

    private void RememberCurveInputs() => (oldEngineTorque, oldMaxTorqueAtRPM, oldMinEngineRPM, oldMaxEngineRPM) =
        (maxEngineTorque, maxEngineTorqueAtRPM, minEngineRPM, maxEngineRPM);

    private void SetUpEngine()
    {
        gearShiftingThreshold = Scalar.Clamp(gearShiftingThreshold, 0.25f, 1);
        // Too large an inertia is reset to 0.15 and not capped: 0.5 becomes 0.15 while 0.4 stays.
        // Too small a one is raised to 0.02, which keeps the lag in Engine above zero.
        engineInertia = engineInertia > 0.4f ? 0.15f : MathF.Max(engineInertia, 0.02f);
        // Marks an authored curve as up to date, so the first refresh does not replace it unless
        // it is empty.
        RememberCurveInputs();
        if (runEngineAtAwake || externalController)
            StartEngine(instantStart: true);
    }

    private IEnumerator<Wait> Crank()
    {
        PlayAndDiscard("Engine Start AudioSource", engineStartClip, engineSoundPosition, (1, 10), volume: 1);
        yield return Wait.Seconds(1);
        // Only now does the engine count as running and get fuel, a second after the starter is
        // heard.
        StartEngine(instantStart: true);
    }

    private void RefreshDrivetrain()
    {
        bool curveIsStale = engineTorqueCurve.IsEmpty
            || (oldEngineTorque, oldMaxTorqueAtRPM, oldMinEngineRPM, oldMaxEngineRPM)
            != (maxEngineTorque, maxEngineTorqueAtRPM, minEngineRPM, maxEngineRPM);
        if (autoGenerateEngineRPMCurve && curveIsStale)
            CreateEngineCurve();

        // Has to come before Engine, which reads the current gear's ratio by index.
        if (gears.Length == 0)
        {
            Log.Info("Gear can not be 0! Recreating gears...");
            InitGears();
        }

        poweredWheels = 0;
        foreach (VehicleWheel wheel in allWheelColliders)
            poweredWheels += wheel.canPower ? 1 : 0;
    }

    private void Engine()
    {
        steerAngle = FullLock;

        // A clutch input of 1 means disengaged. Then full throttle asks for 7500 rpm and the
        // wheels add nothing; at 0 the target is the idle 1000 plus what the wheels drive through
        // the gear.
        float free = Scalar.Lerp(minEngineRPM, maxEngineRPM + OverRev, clutchInput * throttleInput);
        float driven = finalRatio * DrivenWheelRpm * gears[currentGear].maxRatio * (1 - clutchInput);
        // The lag shrinks as revs rise with the clutch engaged. With inertia 0.15 and clutch 0 it
        // is 0.1125 s at no revs and 0.084 s at the limit; with clutch 1 it is 0.135 s at all
        // revs.
        float easing = clutchInput < 0.75f ? -0.25f : MathF.Min(clutchInput, 1) - 1;
        float lag = engineInertia * (1 + clutchInput / 5) * (1 + easing * Scalar.Clamp01(RevShare)) * 0.75f;
        // The spring's rate starts at zero in each run, so the revs carry no momentum over from
        // the last one.
        float fromRest = 0;
        engineRPMRaw = Scalar.Spring(engineRPMRaw, fuelInput * (free + driven), ref fromRest, lag, Clock.Delta);
        engineRPMRaw = Scalar.Clamp(engineRPMRaw, 0, maxEngineRPM + OverRev);

        // At the limit the clutch is eased open, which cuts the wheels' share of the target in
        // later runs.
        if (engineRPM >= maxEngineRPM)
            clutchInput += Clock.Delta * 10;
        // Closes part of the gap to the raw revs: in a 0.02 s step half of it with the clutch
        // engaged, and an eighth with it open.
        engineRPM = Scalar.Lerp(engineRPM, engineRPMRaw, Clock.Delta * Scalar.Clamp(1 - clutchInput, 0.25f, 1) * 25);

        // When neither case holds, the flag stays as it was. So a car braked hard to a stop does
        // not gain reverse until the brake drops below 0.5.
        if (autoReverse || (brakeInput < 0.5f && speed < 5))
            canGoReverseNow = true;
        else if (brakeInput > 0 && ForwardSpeed > 1)
            canGoReverseNow = false;
    }

    private void RevLimiter()
    {
        // The gap between the two bounds keeps the limiter from flickering: with a 7000 limit it
        // shuts at 7000 and opens only below 6825.
        if (useRevLimiter && engineRPM >= maxEngineRPM)
            cutGas = true;
        else if (engineRPM < 0.975f * maxEngineRPM)
            cutGas = false;
    }

    private void Turbo()
    {
        const float FullBoost = 30;
        if (!useTurbo)
            return;

        // The tenth power keeps boost for near-full throttle or revs: 0.5 gives about 0.001, while
        // 0.9 of both gives about 0.7, a target of 21.
        float demand = Scalar.Clamp01(MathF.Pow(throttleInput, 10) + MathF.Pow(RevShare, 10));
        turboBoost = Scalar.Lerp(turboBoost, demand * FullBoost, Clock.Delta * 10);
        TurboSound(turboBoost / FullBoost);
    }

    private void Fuel()
    {
        if (!useFuelConsumption)
            return;

        // The clamp makes an empty tank exactly 0, so the equality test below is sound. A full 62
        // litres last 620 seconds at the limit.
        fuelTank = Scalar.Clamp(fuelTank - RevShare * fuelConsumptionRate * Clock.Delta, 0, fuelTankCapacity);
        if (fuelTank == 0)
            fuelInput = 0;
    }

    private void EngineHeat()
    {
        const float Ambient = 15;
        if (!useEngineHeat)
            return;

        // Up to the threshold only a tenth of the cooling works, so the engine warms up. With the
        // default rates, full revs add 0.9 degrees a second below 90 and nothing above it, where
        // half revs cool by 0.5.
        float cooling = engineCoolRate * (engineHeat > engineCoolingWaterThreshold ? 1 : 0.1f);
        engineHeat = MathF.Max(Ambient, engineHeat + (RevShare * engineHeatRate - cooling) * Clock.Delta);
    }
}
