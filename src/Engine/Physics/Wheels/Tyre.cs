namespace Hangtime.Engine.Physics;

/// <summary>
/// A wheel's turning and its grip; x is forward and y is to the right. The force is solved for the slip at the end of
/// the step, together with the spin and the brake. Taken from the slip at the start, it would overshoot many times over
/// at low speed and shake the car.
/// </summary>
internal struct Tyre
{
    // Slip is a speed over a speed; these are in m/s.
    private const float LeastDivisor = 3;
    private const float FastestRim = 150;

    // A slip curve gives no force without slip, so a parked car would creep. Between these speeds it turns to holding.
    private const float Holding = 0.5f;
    private const float Rolling = 2;

    // A hard landing loads a tyre fifty times over for an instant, and that much grip would flip the car.
    private const float HeaviestLoad = 1.5f;

    private const float Tiny = 1e-4f;

    private Lever _forward;
    private Lever _right;
    private SlipCurve _forwardGrip;
    private SlipCurve _sidewaysGrip;
    private Vector2 _impulse;
    private float _radius;
    private float _mostLoad;

    // The wheel is reckoned at its rim: a speed, and what an impulse there does to it.
    private float _rimGive;
    private float _freeRim;
    private float _braking;

    /// <summary>In rad/s.</summary>
    public float Spin { get; private set; }

    public Vector2 Slip { get; private set; }

    public readonly Vector3 Impulse => _forward.Direction * _impulse.X + _right.Direction * _impulse.Y;

    public void Prepare(PhysicsWheel wheel, float spin, float seconds)
    {
        (_radius, _forwardGrip, _sidewaysGrip) = (wheel.Radius, wheel.ForwardGrip, wheel.SidewaysGrip);
        float inertia = MathF.Max(wheel.Mass * _radius * _radius / 2, Tiny);
        float damped = inertia + wheel.DampingRate * seconds;
        _rimGive = _radius * _radius / damped;
        _freeRim = (inertia * spin + wheel.MotorTorque * seconds) / damped * _radius;
        _braking = MathF.Abs(wheel.BrakeTorque) * seconds / damped * _radius;
        Spin = spin;
    }

    public void Lift()
    {
        (_impulse, Slip) = (default, default);
        Spin = RimAfter(0) / _radius;
    }

    /// <param name="weight">The whole body's, as an impulse over the step.</param>
    public void Stand(in Lever forward, in Lever right, float weight, ref Motion motion)
    {
        (_forward, _right, _mostLoad) = (forward, right, weight * HeaviestLoad);
        forward.Push(_impulse.X, ref motion);
        right.Push(_impulse.Y, ref motion);
    }

    /// <param name="load">The impulse that presses the tyre on the ground.</param>
    public void Solve(float load, ref Motion motion)
    {
        load = MathF.Min(load, _mostLoad);
        var travel = new Vector2(_forward.Speed(motion), _right.Speed(motion));
        Vector2 give = GiveAt(travel, load);
        Vector2 unheld = travel - _impulse * new Vector2(_forward.Give, _right.Give);
        var impulse = new Vector2(DriveImpulse(unheld.X, give.X), -unheld.Y / (_right.Give + give.Y));

        Vector2 most = load * new Vector2(MostGrip(_forwardGrip), MostGrip(_sidewaysGrip));
        impulse /= MathF.Max(1, (impulse / Vector2.Max(most, new Vector2(Tiny * Tiny))).Length());

        _forward.Push(impulse.X - _impulse.X, ref motion);
        _right.Push(impulse.Y - _impulse.Y, ref motion);
        _impulse = impulse;
        Spin = RimAfter(impulse.X) / _radius;
    }

    private static float MostGrip(in SlipCurve curve) => curve.Stiffness * MathF.Max(curve.PeakGrip, curve.SlideGrip);

    /// <summary>
    /// The sliding speed that each N·s takes at the present slip. Both directions draw on one grip: each is measured
    /// against its own peak, and a wheel that spins or locks has little left to hold the car sideways.
    /// </summary>
    private Vector2 GiveAt(Vector2 travel, float load)
    {
        float rim = Spin * _radius, speed = travel.Length(), fastest = MathF.Max(speed, MathF.Abs(rim));
        Vector2 divisor = Vector2.Max(new Vector2(fastest, speed), new Vector2(LeastDivisor));
        Vector2 slip = new Vector2(rim - travel.X, travel.Y) / divisor;
        Slip = Vector2.Clamp(slip, -Vector2.One, Vector2.One);

        Vector2 peak = Vector2.Max(new Vector2(_forwardGrip.PeakSlip, _sidewaysGrip.PeakSlip), new Vector2(Tiny));
        Vector2 combined = peak * MathF.Max((slip / peak).Length(), Tiny);
        Vector2 grip = load * new Vector2(_forwardGrip.GripAt(combined.X), _sidewaysGrip.GripAt(combined.Y));
        float rolling = Scalar.Fraction(Holding, Rolling, fastest);
        return rolling * combined * divisor / Vector2.Max(grip, new Vector2(Tiny * Tiny));
    }

    // First as if the brake held the wheel still. If it cannot, it drags with all it has.
    private readonly float DriveImpulse(float unheld, float give)
    {
        float locked = -unheld / (_forward.Give + give);
        float unbraked = _freeRim - locked * _rimGive;
        return MathF.Abs(unbraked) <= _braking
            ? locked
            : (_freeRim - MathF.CopySign(_braking, unbraked) - unheld) / (_forward.Give + give + _rimGive);
    }

    private readonly float RimAfter(float impulse) =>
        Scalar.Clamp(Scalar.StepToward(_freeRim - impulse * _rimGive, 0, _braking), -FastestRim, FastestRim);
}
