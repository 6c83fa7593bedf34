public sealed partial class CarController
{
    public SteeringType steeringType;

    /// <summary>The full lock in degrees, by speed.</summary>
    public Curve steerAngleCurve = Curve.Empty;

    /// <summary>The full lock at the present speed, in degrees.</summary>
    public float steerAngle = 40;

    /// <summary>
    /// The lock as authored, taken by SetUpWheels before driving; steerAngle is measured against
    /// it.
    /// </summary>
    public float orgSteerAngle;
    public float highspeedsteerAngle = 5;
    public float highspeedsteerAngleAtspeed = 120;

    public bool useSteeringLimiter = true;
    public bool useCounterSteering = true;
    public bool useSteeringSensitivity = true;
    public float counterSteeringFactor = 0.5f;
    public float steeringSensitivityFactor = 0.5f;
    public float counterSteerInput;
    public float oldSteeringInput;

    /// <summary>How far the steering moved in the last frame.</summary>
    public float steeringDifference;

    public bool driftingNow;

    /// <summary>Positive while the tail slides to the right.</summary>
    public float driftAngle;

    /// <summary>The model of the wheel in the cockpit.</summary>
    public Transform? SteeringWheel;

    public SteeringWheelRotateAround steeringWheelRotateAround;
    public float steeringWheelAngleMultiplier = 11;

    /// <summary>
    /// Taken at the first turn, as every later turn is laid on this pose and not on the previous
    /// one.
    /// </summary>
    private Quaternion? _steeringWheelAtRest;

    public enum SteeringType
    {
        Curve,
        Simple,
        Constant,
    }

    /// <summary>
    /// The order matters: TurnSteeringWheel uses the number as the index of the vector's element.
    /// </summary>
    public enum SteeringWheelRotateAround
    {
        XAxis,
        YAxis,
        ZAxis,
    }

    /// <summary>
    /// In the Simple case, a lock of 40 falling to 5 at 120 gives 22.5 at speed 60.
    /// </summary>
    private float FullLock => steeringType switch
    {
        SteeringType.Curve => steerAngleCurve.At(speed),
        SteeringType.Simple => Scalar.Lerp(orgSteerAngle, highspeedsteerAngle, speed / highspeedsteerAngleAtspeed),
        _ => orgSteerAngle,
    };

    private void ReadSteering()
    {
        oldSteeringInput = steerInput;
        // The counter steer comes from the previous call, since SteeringAssistance runs further
        // down.
        float target = inputs.steerInput + counterSteerInput;
        // Input units a second: with a factor of 0.5 it is 2.5 at the full authored lock and 3.75
        // at half of it, so the steering answers faster as the lock narrows.
        float rate = steeringSensitivityFactor * Scalar.Lerp(10, 5, steerAngle / orgSteerAngle);
        steerInput = useSteeringSensitivity ? Scalar.StepToward(steerInput, target, rate * Clock.Delta) : target;
        SteeringAssistance();
        // Measured after the aids, so it includes what they changed.
        steeringDifference = steerInput - oldSteeringInput;
    }

    private void SteeringAssistance()
    {
        if (speed < 5)
            return;

        if (useSteeringLimiter)
        {
            float slip = 0;
            foreach (VehicleWheel wheel in allWheelColliders)
                slip += wheel.wheelSlipAmountSideways / allWheelColliders.Length;

            // A mean slip of 0.3 leaves the driver -0.7 to 0.7. From 1 upward nothing is left and
            // the car steers itself: a slip of 1.5 makes the limit -0.5 and the input 0.5, on the
            // side of the slip.
            float limit = Scalar.Clamp(1 - MathF.Abs(slip), -1, 1);
            steerInput = limit > 0 ? Scalar.Clamp(steerInput, -limit, limit) : -Scalar.Sign(slip) * limit;
        }

        if (useCounterSteering)
            counterSteerInput = counterSteeringFactor * driftAngle;
    }

    private void CheckDrift()
    {
        float slip = AxleSlip(RearLeftWheel, RearRightWheel);
        // The slip needed grows with speed: over 0.5 at speed 50. A slip of 0.6 there gives a
        // driftAngle of 0.408, which SteeringAssistance turns into 0.204 of counter steer at a
        // factor of 0.5. Up to speed 25 the angle stays 0, though driftingNow may be set.
        driftingNow = MathF.Abs(slip) > speed * 0.01f;
        driftAngle = driftingNow && speed > 25 ? slip * 0.68f : 0;
    }

    private void TurnSteeringWheel()
    {
        if (SteeringWheel is null)
            return;

        Vector3 axis = Vector3.Zero.WithElement((int)steeringWheelRotateAround, 1);
        _steeringWheelAtRest ??= SteeringWheel.LocalRotation;
        // Half input at a lock of 40 turns the model by 11 * 0.5 * 40 = 220 degrees.
        float turn = -steeringWheelAngleMultiplier * steerInput * steerAngle;
        SteeringWheel.LocalRotation = _steeringWheelAtRest.Value * Quaternion.Around(axis, turn);
    }
}
