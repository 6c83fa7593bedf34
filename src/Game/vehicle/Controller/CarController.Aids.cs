// What keeps the car pointing where the driver means it to.
public sealed partial class CarController
{
    public bool ABS = true;
    public bool TCS = true;
    public bool ESP = true;
    public bool steeringHelper = true;
    public bool tractionHelper = true;
    public bool angularDragHelper;

    public float ABSThreshold = 0.35f;
    public float TCSStrength = 0.5f;
    /// <summary>
    /// Compared with the sum of an axle's two wheels, so at 0.5 a sideways slip of 0.25 on each
    /// wheel is enough.
    /// </summary>
    public float ESPThreshold = 0.5f;
    public float ESPStrength = 0.25f;

    /// <summary>Half of this is the share of each turn of the nose that the car's path follows for free.</summary>
    public float steerHelperLinearVelStrength = 0.1f;

    /// <summary>How firmly the rate of turn is drawn to what the front wheels ask for.</summary>
    public float steerHelperAngularVelStrength = 0.1f;

    public float tractionHelperStrength = 0.1f;
    public float angularDragHelperStrength = 0.1f;

    public bool ABSAct, TCSAct, ESPAct;

    /// <summary>Stability control needs all the wheels.</summary>
    public bool ESPBroken;

    public float frontSlip, rearSlip;
    public bool underSteering, overSteering;

    private Transform? velocityDirection, steeringDirection;
    private float velocityAngle, angle, angularVelo, oldRotation;

    /// <summary>
    /// The slips keep their signs, so wheels that slide opposite ways cancel out: 0.3 and -0.3 give
    /// 0. Callers must take the absolute value themselves.
    /// </summary>
    private static float AxleSlip(VehicleWheel left, VehicleWheel right) =>
        left.wheelSlipAmountSideways + right.wheelSlipAmountSideways;

    private void CheckBehavior()
    {
        // With the override on, or with no preset selected, the car keeps its own tuning
        // untouched.
        if (overrideBehavior || Settings.selectedBehaviorType is not { } preset)
            return;

        (steeringHelper, tractionHelper) = (preset.steeringHelper, preset.tractionHelper);
        (useCounterSteering, useSteeringLimiter) = (preset.counterSteering, preset.limitSteering);
        (useSteeringSensitivity, steeringType) = (preset.steeringSensitivity, preset.steeringType);
        (ABS, ESP, TCS, angularDragHelper) = (preset.ABS, preset.ESP, preset.TCS, preset.angularDragHelper);

        // The preset's ranges only bound the car's own tuning: a value that already lies inside
        // its range stays as it is, so cars under one preset can still differ.
        steeringSensitivityFactor = preset.steeringSensitivityFactor.Clamp(steeringSensitivityFactor);
        highspeedsteerAngle = preset.highSpeedSteerAngle.Clamp(highspeedsteerAngle);
        highspeedsteerAngleAtspeed = preset.highSpeedSteerAngleAtSpeed.Clamp(highspeedsteerAngleAtspeed);
        counterSteeringFactor = preset.counterSteeringFactor.Clamp(counterSteeringFactor);
        steerHelperAngularVelStrength = preset.steerHelperAngularVelStrength.Clamp(steerHelperAngularVelStrength);
        steerHelperLinearVelStrength = preset.steerHelperLinearVelStrength.Clamp(steerHelperLinearVelStrength);
        tractionHelperStrength = preset.tractionHelperStrength.Clamp(tractionHelperStrength);
        angularDragHelperStrength = preset.angularDragHelperStrength.Clamp(angularDragHelperStrength);
        // Only a floor: a car with stiffer anti-roll than the preset asks for keeps it.
        antiRollFrontHorizontal = MathF.Max(antiRollFrontHorizontal, preset.antiRollFrontHorizontalMinimum);
        antiRollRearHorizontal = MathF.Max(antiRollRearHorizontal, preset.antiRollRearHorizontalMinimum);
        gearShiftingDelay = Scalar.Clamp(gearShiftingDelay, 0, preset.gearShiftingDelayMaximum);
        rigid.SpinDamping = Scalar.Clamp(rigid.SpinDamping, preset.angularDrag, 1);
        rigid.UseAutomaticInertia();
    }

    private void RunAids()
    {
        if (steeringHelper && isGrounded)
            SteerHelper();
        if (tractionHelper && isGrounded)
            TractionHelper();
        if (angularDragHelper)
            AngularDragHelper();
        // Without stability control nothing else here would lower the flag, so it is cleared by
        // hand lest the last slide stay reported.
        if (ESP)
            ESPCheck();
        else
            ESPAct = false;

        if (isGrounded && Settings.selectedBehaviorType is { applyRelativeTorque: true })
        {
            // At full steer and throttle the factor falls from 1.5 at rest to 0.5 at a speed of
            // 100, and stays there beyond. As an acceleration, the twist turns heavy and light
            // cars alike.
            float swing = steerInput * throttleInput * direction * (1.5f - Scalar.Clamp01(speed / 100));
            rigid.Twist(Transform.Up * swing, ForceKind.Acceleration);
        }
    }

    private void SteerHelper()
    {
        // Made at the first run and then kept: the velocity marker's rotation is the memory that
        // the smoothing below starts from each time.
        steeringDirection ??= Marker("Steering Direction", side: 1);
        velocityDirection ??= Marker("Velocity Direction", side: -1);
        // One wheel without a contact normal ends the run before oldRotation is renewed, so the
        // next full run sees the whole turn made in between.
        foreach (VehicleWheel wheel in allWheelColliders)
        {
            if (wheel.wheelHit.Normal == Vector3.Zero)
                return;
        }

        float forwardSpeed = ForwardSpeed;
        // The yaw rate in degrees a second, faded out at forward speeds below 1 and turned round
        // in reverse. For example, 0.5 rad/s at speed 10 gives about 28.6, and a third of that,
        // 9.5 degrees, is what the velocity marker eases toward.
        velocityAngle = rigid.Spin.Y * Scalar.Clamp(forwardSpeed, -1, 1) * Scalar.ToDegrees;
        Quaternion turning = Quaternion.Lerp(
            velocityDirection.LocalRotation,
            Quaternion.FromAngles(0, Scalar.Clamp(velocityAngle / 3, -45, 45), 0),
            Scalar.Clamp01(20 * Clock.Delta));
        Quaternion wanted = Quaternion.FromAngles(0, FrontLeftPhysicsWheel.SteerAngle, 0);
        (velocityDirection.LocalRotation, steeringDirection.LocalRotation) = (turning, wanted);

        // Positive while the car turns less than the front wheels ask. With 20 degrees missing, a
        // strength of 0.1 and a forward speed of 10 or more, the nudge is 10 / 1000 * 20 * 0.1 =
        // 0.02 rad/s.
        float shortfall = turning.AngleTo(wanted) * (turning.Y < wanted.Y ? 1 : -1);
        float nudge = Scalar.Clamp(forwardSpeed, -10, 10) / 1000 * shortfall * steerHelperAngularVelStrength;
        rigid.Twist(Transform.Up * nudge, ForceKind.VelocityChange);

        float yaw = Transform.Angles.Y, turned = Scalar.TurnBetween(oldRotation, yaw);
        // A jump of 10 degrees or more is not taken for steering, so a car that was set down
        // facing elsewhere, or that turned while the helper was idle, does not get its path bent
        // by it.
        if (MathF.Abs(turned) < 10)
            rigid.Velocity = Quaternion.Around(Vector3.Up, turned * steerHelperLinearVelStrength / 2) * rigid.Velocity;
        oldRotation = yaw;

        Transform Marker(string name, float side) =>
            new SceneObject(name).At(side, 2, 0).Scaled(new Vector3(0.1f, 0.1f, 3)).Enter(Transform).Transform;
    }

    // Front tyres that are steered into a slide lose some grip, so that catching it does not flick the car back.
    private void TractionHelper()
    {
        Vector3 up = Transform.Up, travel = rigid.Velocity.OnPlane(up).Unit;
        // The angle between nose and path, in radians. Rounding can carry the product slightly
        // past 1, where the arcsine is NaN, hence the clamp.
        angle = -MathF.Asin(Scalar.Clamp(Vector3.Dot(Vector3.Cross(Transform.Forward, travel), up), -1, 1));
        angularVelo = rigid.Spin.Y;
        Ease(FrontLeftWheel);
        Ease(FrontRightWheel);

        // Opposite signs of slide angle and steer angle mark the case to soften. At a strength of
        // 0.1 and a spin of 2 rad/s the wheel keeps 0.8 of its sideways stiffness; otherwise it
        // gets the full 1 back.
        void Ease(VehicleWheel wheel) => wheel.tractionHelpedSidewaysStiffness =
            angle * wheel.wheelCollider.SteerAngle < 0
                ? 1 - Scalar.Clamp01(tractionHelperStrength * MathF.Abs(angularVelo))
                : 1;
    }

    /// <summary>
    /// Replaces whatever damping CheckBehavior set, growing with speed up to 10: a speed of 100 at
    /// strength 0.1 gives 0.1, and a standing car gets 0.
    /// </summary>
    private void AngularDragHelper() =>
        rigid.SpinDamping = Scalar.Clamp01(speed * angularDragHelperStrength / 1000) * 10;

    private void ESPCheck()
    {
        frontSlip = ESPBroken ? 0 : AxleSlip(FrontLeftWheel, FrontRightWheel);
        rearSlip = ESPBroken ? 0 : AxleSlip(RearLeftWheel, RearRightWheel);
        // A sliding front axle means understeer and a sliding rear one oversteer; both can hold at
        // once. A broken system reports neither, and its slips read 0.
        underSteering = !ESPBroken && MathF.Abs(frontSlip) >= ESPThreshold;
        overSteering = !ESPBroken && MathF.Abs(rearSlip) >= ESPThreshold;
        ESPAct = underSteering || overSteering;
    }
}
