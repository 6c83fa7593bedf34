public sealed partial class VehicleWheel
{
    // Ackermann geometry: the degrees by which each front wheel of a car with this wheelbase follows a 6 m circle.
    private const float ReferenceWheelbase = 2.55f;
    /// <summary>
    /// atan(2.55 / (6 + 0.75)) for the outer wheel and atan(2.55 / (6 - 0.75)) for the inner, which
    /// runs on the tighter circle.
    /// </summary>
    private const float OuterLock = 20.6955f;
    private const float InnerLock = 25.9065f;

    public bool canPower, canSteer, canBrake, canHandbrake;
    public float powerMultiplier = 1, steeringMultiplier = 1, brakingMultiplier = 1, handbrakeMultiplier = 1;

    public void ApplyMotorTorque(float torque)
    {
        if (carController.TCS)
            torque = TractionControlled(torque);
        // The aid runs even when the torque is then dropped, so TCSAct stays current.
        wheelCollider.MotorTorque = IsOverDriven(carController) ? 0 : Felt(torque);
    }

    public void ApplyBrakeTorque(float torque)
    {
        CarController car = carController;
        if (car.ABS && car.handbrakeInput <= 0.1f)
        {
            // Torque of 1 or more counts as 1, so the threshold is compared with the slip itself.
            // While it is met the brake is let go entirely.
            car.ABSAct = Scalar.Clamp01(torque) * MathF.Abs(wheelHit.ForwardSlip) >= car.ABSThreshold;
            if (car.ABSAct)
                torque = 0;
        }

        wheelCollider.BrakeTorque = Felt(torque);
    }

    /// <param name="angle">The car's full lock, in degrees.</param>
    public void ApplySteering(float steerInput, float angle)
    {
        float geometry = steerInput * Side > 0 ? InnerLock : OuterLock;
        // A 40 degree lock gives a factor of 0.698 * 2.55 = 1.78: about 46 degrees on the inner
        // wheel and 37 on the outer at full input. Toe takes opposite signs on the two sides.
        wheelCollider.SteerAngle = steerInput * geometry * (angle * Scalar.ToRadians * ReferenceWheelbase) - toe * Side;
    }

    private static float Felt(float torque) => MathF.Abs(torque) > 1 ? torque : 0;

    /// <summary>
    /// Passing a gear's top speed cuts the drive only when the revs are also within 1.5% of their
    /// maximum.
    /// </summary>
    private static bool IsOverDriven(CarController car) => car.speed > car.maxspeed || !car.engineRunning
        || (car.speed > car.gears[car.currentGear].maxSpeed && car.engineRPM >= 0.985f * car.maxEngineRPM);

    private float TractionControlled(float torque)
    {
        CarController car = carController;
        float rpm = wheelCollider.Rpm, slip = MathF.Abs(wheelSlipAmountForward);
        car.TCSAct = (MathF.Abs(rpm) >= 1 || car.throttleInput > 0) && slip > friction.slip;
        if (!car.TCSAct)
            return torque;

        // The cut is taken twice: at slip 0.5 and strength 1, 100 becomes 50 and then 25. Stopping
        // at 0 keeps a cut above 1 from reversing the drive.
        float cut = slip * car.TCSStrength;
        torque -= torque * cut;
        return rpm > 1 || car.throttleInput > 0
            ? MathF.Max(0, torque - MathF.Max(0, torque * cut))
            : MathF.Min(0, torque + MathF.Max(0, -torque * cut));
    }

    private void StabilityBraking()
    {
        CarController car = carController;
        if (!car.ESP || car.brakeInput >= 0.5f || car.handbrakeInput >= 0.5f)
            return;

        if (car.underSteering && (this == car.FrontLeftWheel || this == car.FrontRightWheel))
            BrakeIfSlidingOutward(car.rearSlip);
        if (car.overSteering && (this == car.RearLeftWheel || this == car.RearRightWheel))
            BrakeIfSlidingOutward(car.frontSlip);

        // Only the wheel on the side that the slip's sign points to brakes: 0.2 gives 0.2 on the
        // right and 0 on the left. That 0 is written too, replacing the wheel's earlier brake
        // torque.
        void BrakeIfSlidingOutward(float slip) =>
            ApplyBrakeTorque(car.brakeTorque * car.ESPStrength * MathF.Max(slip * Side, 0));
    }
}
