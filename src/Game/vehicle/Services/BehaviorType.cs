/// <summary>A driving style for all cars: which aids are on, the bounds on their strengths, and the tyres.</summary>
public sealed class BehaviorType
{
    public required string behaviorName;

    public bool steeringHelper = true;
    public bool tractionHelper = true;
    public bool angularDragHelper;
    public bool counterSteering = true;
    public bool limitSteering = true;
    public bool steeringSensitivity = true;
    public CarController.SteeringType steeringType;
    public bool ABS = true;
    public bool ESP = true;
    public bool TCS = true;
    public bool applyExternalWheelFrictions;
    public bool applyRelativeTorque;

    /// <summary>
    /// None still keeps a strength at or above zero, so a style that sets no bounds of its own has
    /// a floor but in effect no ceiling.
    /// </summary>
    public Limits highSpeedSteerAngle = Limits.None;
    public Limits highSpeedSteerAngleAtSpeed = Limits.None;
    public Limits counterSteeringFactor = Limits.None;
    public Limits steeringSensitivityFactor = Limits.None;
    public Limits steerHelperAngularVelStrength = Limits.None;
    public Limits steerHelperLinearVelStrength = Limits.None;
    public Limits tractionHelperStrength = Limits.None;
    public Limits angularDragHelperStrength = Limits.None;
    public float antiRollFrontHorizontalMinimum;
    public float antiRollRearHorizontalMinimum;
    public float gearShiftingDelayMaximum = 1;
    public float angularDrag;

    /// <summary>The tyres' grip before a wheel's handling factor scales it.</summary>
    public required SlipCurve forwardFriction;

    /// <inheritdoc cref="forwardFriction"/>
    public required SlipCurve sidewaysFriction;

    /// <summary>
    /// A bare default has both bounds at zero and would clamp every strength to 0, so the fields
    /// above start from None instead.
    /// </summary>
    public readonly record struct Limits(float Minimum, float Maximum)
    {
        /// <summary>
        /// Clamp(-0.5f) on this gives 0, while Clamp(3) stays 3.
        /// </summary>
        public static Limits None => new(0, float.MaxValue);

        /// <summary>
        /// With bounds of 0.1 and 0.5, a value of 0.05 rises to 0.1, 0.3 passes unchanged and 0.9
        /// falls to 0.5.
        /// </summary>
        public float Clamp(float value) => Scalar.Clamp(value, Minimum, Maximum);
    }
}
