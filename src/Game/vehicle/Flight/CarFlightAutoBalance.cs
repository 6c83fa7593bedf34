/// <summary>
/// Keeps a flying car from tumbling: while no wheel touches the ground it pulls the car's up toward world up and
/// damps its spin, with strengths that follow authored curves over the time spent in the air.
/// </summary>
public sealed class CarFlightAutoBalance : Component
{
    /// <summary>Below this speed, in km/h, nothing runs and no timer moves.</summary>
    private const float SlowestBalanced = 5;

    public PlayerControllerBase? controller;

    /// <summary>Torque for each kilogram of the car.</summary>
    public float flightStabilizationForce = 0.1f;

    /// <summary>Scales the torque by seconds in the air.</summary>
    public Curve flightStabilizationForceScalebyTime = Curve.Constant(1);

    /// <summary>Damping of the spin and share of the lean that is kept, by seconds in the air.</summary>
    public Curve flightStabilizationDampingByTime = Curve.Constant(0);

    /// <summary>One while flying, running down after landing; kept for inspection.</summary>
    public float afterFlightSlipperyTiresTime;

    public Body? rigid;
    public bool isValid;
    public float offsetUpRotation;
    public float flightTime;

    /// <summary>Length of one balance cycle: a flight longer than this starts again from the first second.</summary>
    public float maxTime = 4;

    public float runtimeRotation;

    protected override void OnStart()
    {
        controller ??= Owner.Get<PlayerControllerBase>();
        rigid = controller?.carController?.rigid;
        isValid = rigid is not null;
    }

    protected override void OnPhysicsStep()
    {
        if (!isValid || rigid is not { } body || controller?.carController is not { } car || car.speed <= SlowestBalanced)
            return;

        float dt = Clock.PhysicsStep;
        if (!car.anyGrounded && flightTime < maxTime)
            Balance(body, dt);
        else
            flightTime = 0;

        afterFlightSlipperyTiresTime = afterFlightSlipperyTiresTime > 0 ? afterFlightSlipperyTiresTime - dt : 0;
    }

    private void Balance(Body body, float dt)
    {
        Vector3 up = body.Rotation * Vector3.Up, right = body.Rotation * Vector3.Right;
        runtimeRotation = Vector3.Up.AngleTo(up, right);
        afterFlightSlipperyTiresTime = 1;
        flightTime += dt;
        float lean = flightStabilizationDampingByTime.At(flightTime);
        runtimeRotation = offsetUpRotation = lean * runtimeRotation;

        // The car is let keep a little of its pitch, so that it meets a down-slope nose first.
        Vector3 target = Quaternion.Around(right, 0.2f * runtimeRotation) * Vector3.Up;
        Vector3 axis = Vector3.Cross(up, target);

        float damping = Scalar.Clamp01(lean), kept = Scalar.Clamp01(dt * 0.5f);
        Vector3 spin = body.Spin;
        body.Spin = new Vector3(spin.X * (1 - damping), spin.Y - damping * spin.Y * (1 - kept), spin.Z * (1 - damping));

        float strength = body.Mass * flightStabilizationForce * flightStabilizationForceScalebyTime.At(flightTime);
        body.Twist(axis * strength);
    }
}
