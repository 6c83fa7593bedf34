public sealed partial class CarController
{
    public required VehicleWheel FrontLeftWheel, FrontRightWheel, RearLeftWheel, RearRightWheel;

    /// <summary>The wheels' models.</summary>
    public required Transform FrontLeftWheelTransform, FrontRightWheelTransform;

    /// <inheritdoc cref="FrontLeftWheelTransform"/>
    public required Transform RearLeftWheelTransform, RearRightWheelTransform;

    public bool hasExtraWheels;
    public VehicleWheel[] ExtraRearWheelsCollider = [];
    public Transform[] ExtraRearWheelsTransform = [];

    /// <summary>In the order of the tree, by which saved damage and the display number them.</summary>
    public VehicleWheel[] allWheelColliders = [];

    public WheelType wheelTypeChoise = WheelType.RWD;

    /// <summary>Each wheel keeps its authored <see cref="VehicleWheel.canPower"/> whatever the layout.</summary>
    public bool overrideAllWheels;

    /// <summary>
    /// The divisor that shares out the engine's torque; its users raise it to at least 1, so that 0
    /// does not divide.
    /// </summary>
    public int poweredWheels;
    public SubSteps configureVehicleSubsteps = new(10, 5, 5);
    public float brakeTorque = 2000;

    /// <summary>Newtons, with one wheel of the pair fully compressed and the other hanging free.</summary>
    public float antiRollFrontHorizontal = 1000, antiRollRearHorizontal = 1000, antiRollVertical = 10000;

    /// <summary>Every wheel touches the ground.</summary>
    public bool isGrounded;

    public bool anyGrounded;
    public int wheelGroundedCount;

    public enum WheelType
    {
        FWD,
        RWD,
        AWD,
        BIASED,
    }

    public PhysicsWheel FrontLeftPhysicsWheel => FrontLeftWheel.wheelCollider;

    public PhysicsWheel FrontRightPhysicsWheel => FrontRightWheel.wheelCollider;

    public PhysicsWheel RearLeftPhysicsWheel => RearLeftWheel.wheelCollider;

    public PhysicsWheel RearRightPhysicsWheel => RearRightWheel.wheelCollider;

    public Transform FrontLeftPhysicsTransform => FrontLeftWheel.Transform;

    public Transform FrontRightPhysicsTransform => FrontRightWheel.Transform;

    public Transform RearLeftPhysicsTransform => RearLeftWheel.Transform;

    public Transform RearRightPhysicsTransform => RearRightWheel.Transform;

    /// <summary>
    /// The mean over the powered wheels, without sign, so that reversing counts like driving
    /// forward.
    /// </summary>
    private float DrivenWheelRpm
    {
        get
        {
            float sum = 0;
            foreach (VehicleWheel wheel in allWheelColliders)
                sum += wheel.canPower ? MathF.Abs(wheel.wheelCollider.Rpm) : 0;
            return sum / Math.Max(poweredWheels, 1);
        }
    }

    /// <summary>
    /// Extra rear wheels are driven only under AWD and BIASED, as the first two layouts name just
    /// the wheels of one axle.
    /// </summary>
    internal bool Drives(VehicleWheel wheel) => wheelTypeChoise switch
    {
        WheelType.FWD => wheel == FrontLeftWheel || wheel == FrontRightWheel,
        WheelType.RWD => wheel == RearLeftWheel || wheel == RearRightWheel,
        _ => true,
    };

    private void SetUpWheels()
    {
        // Inactive wheels are included, so switching one off does not shift the numbers of the
        // others.
        allWheelColliders = [.. Owner.AllBelow<VehicleWheel>(evenInactive: true)];
        foreach (VehicleWheel wheel in allWheelColliders)
            wheel.wheelCollider.SubSteps = configureVehicleSubsteps;

        (FrontLeftWheel.wheelModel, FrontRightWheel.wheelModel) = (FrontLeftWheelTransform, FrontRightWheelTransform);
        (RearLeftWheel.wheelModel, RearRightWheel.wheelModel) = (RearLeftWheelTransform, RearRightWheelTransform);
        // Zip stops at the shorter list: four wheels with two models leave the last two wheels as
        // they are.
        foreach ((VehicleWheel wheel, Transform model) in ExtraRearWheelsCollider.Zip(ExtraRearWheelsTransform))
            wheel.wheelModel = model;

        // Must come before the first ReadSteering, which divides by it.
        orgSteerAngle = steerAngle;
        if (steerAngleCurve.IsEmpty)
            steerAngleCurve = Curve.Smooth((0, 40), (120, 7), (200, 5));
    }

    private void Wheels()
    {
        // The sign of direction drives the wheels backward in reverse and gives nothing in
        // neutral. Full throttle, a clutch of 0.25 and 400 from the curve give 300; a ratio of
        // 3.5, the final 3.23 and two powered wheels make that 1695.75 at each.
        float atGearbox = throttleInput * direction * (1 - clutchInput) * engineTorqueCurve.At(engineRPM);
        float atEachWheel = atGearbox * gears[currentGear].maxRatio * finalRatio / Math.Max(poweredWheels, 1);
        foreach (VehicleWheel wheel in allWheelColliders)
        {
            if (wheel.canPower)
                wheel.ApplyMotorTorque(atEachWheel * wheel.powerMultiplier);
            else
                wheel.wheelCollider.MotorTorque = 0;

            wheel.ApplySteering(wheel.canSteer ? steerInput * wheel.steeringMultiplier : 0, steerAngle);
            if (BrakeShare(wheel) is { } share)
                wheel.ApplyBrakeTorque(brakeTorque * share);
        }
    }

    /// <returns>Null where the brake is to stay as it is.</returns>
    private float? BrakeShare(VehicleWheel wheel)
    {
        // The first rule that fits wins: handbrake, foot brake, crawling, then ESP. A handbrake
        // above 0.5 therefore hides the foot brake, and wheels without a handbrake keep the torque
        // they had.
        if (!wheel.canBrake)
            return 0;
        if (handbrakeInput > 0.5f)
            return wheel.canHandbrake ? handbrakeInput * wheel.handbrakeMultiplier : null;
        if (brakeInput >= 0.05f)
            return brakeInput * wheel.brakingMultiplier;
        // With a brakeTorque of 2000 this is 200 at the wheel.
        if (IsCrawling)
            return RollingResistance;
        // While ESPAct is set, writing 0 would wipe out the torque already on the wheel.
        return ESPAct ? null : 0;
    }

    // A tyre's rolling resistance is too small to matter at speed, but without it a car let go at a walking pace, or
    // rocking back on its springs after a stop, would roll on at a few centimetres a second for ever.
    private const float RollingResistance = 0.1f, CrawlSpeed = 1.5f;

    private bool IsCrawling => speed < CrawlSpeed && throttleInput < 0.05f && anyGrounded;

    /// <summary>
    /// The first two bars resist roll across each axle, the last two resist pitch along each side.
    /// </summary>
    private void AntiRollBars()
    {
        AntiRollBar(FrontLeftWheel, FrontRightWheel, antiRollFrontHorizontal);
        AntiRollBar(RearLeftWheel, RearRightWheel, antiRollRearHorizontal);
        AntiRollBar(FrontLeftWheel, RearLeftWheel, antiRollVertical);
        AntiRollBar(FrontRightWheel, RearRightWheel, antiRollVertical);
    }

    private void AntiRollBar(VehicleWheel first, VehicleWheel second, float stiffness)
    {
        if (!first.Owner.InPlay || !second.Owner.InPlay)
            return;

        // Droop runs from 0, compressed, to 1, hanging. At 0.2 and 0.8 with a stiffness of 1000
        // the force is -600: the first corner is pushed up by 600 and the second down by as much,
        // which levels the body.
        float force = (Droop(first.wheelCollider) - Droop(second.wheelCollider)) * stiffness;
        Lift(first.wheelCollider, -force);
        Lift(second.wheelCollider, force);

        // How far the contact point lies below the wheel's mount, less the radius, as a share of
        // the travel: 0.5 below, a radius of 0.35 and a travel of 0.2 give 0.75.
        static float Droop(PhysicsWheel wheel) => wheel.IsGrounded
            ? (-wheel.Transform.PointToLocal(wheel.Ground.Point).Y - wheel.Radius) / wheel.SuspensionDistance
            : 1;

        void Lift(PhysicsWheel wheel, float newtons)
        {
            // A wheel in the air has no ground to push against, so only its partner's corner is
            // moved.
            if (wheel.IsGrounded)
                rigid.PushAt(wheel.Transform.Up * newtons, wheel.Transform.Position);
        }
    }

    /// <summary>
    /// Both flags come from one count, so they agree with each other until the next call.
    /// </summary>
    private void CheckGrounded()
    {
        wheelGroundedCount = 0;
        foreach (VehicleWheel wheel in allWheelColliders)
            wheelGroundedCount += wheel.wheelCollider.IsGrounded ? 1 : 0;
        anyGrounded = wheelGroundedCount > 0;
        isGrounded = wheelGroundedCount == allWheelColliders.Length;
    }
}
