/// <summary>
/// Performs the trick spins that level props ask for: whole turns about one of the car's axes while it flies, ending
/// aligned with the ground it will land on, or facing a target. One spin at a time; it counts nothing.
/// </summary>
public sealed partial class SpinController : Component
{
    /// <summary>Game seconds that a spin waits on the ground for the car to take off.</summary>
    private const float AirborneTimeOut = 1.5f;

    public PlayerControllerBase? controller;

    /// <summary>What counts as ground to land on.</summary>
    public LayerMask groundLayer = LayerMask.All;

    public SceneObject? wheelHolder;

    /// <summary>Spin progress from 0 to 1 over the spin's time, from 0 to 1.</summary>
    public Curve rotateCurve = Curve.Smooth((0, 0), (1, 1));

    public Routine? spinRoutine;

    private Body? Body => controller?.carController?.rigid;

    private bool Grounded => controller?.carController?.anyGrounded ?? false;

    /// <summary>A spin that ends facing a node's forward direction after a set time.</summary>
    public void DoSpin(SpinAxis spinAxis, float amount, float duration, int clockwise, Transform target)
    {
        if (spinRoutine is { IsRunning: true } || Body is not { } body)
            return;

        var spin = new Spin(spinAxis, MaxAngle(amount), clockwise, body.Velocity.Unit, target.Forward, duration);
        spinRoutine = Run(Spinning(spin, minDuration: null));
    }

    /// <summary>A spin that lasts the predicted flight and ends aligned with the ground it will land on.</summary>
    public void DoSpin(SpinAxis spinAxis, float amount, int clockwise, float minDuration)
    {
        if (spinRoutine is { IsRunning: true } || Body is not { } body)
            return;

        Vector3 along = body.Velocity.Unit;
        var spin = new Spin(spinAxis, MaxAngle(amount), clockwise, along, along, 0);
        spinRoutine = Run(Spinning(spin, minDuration));
    }

    public void StopSpin()
    {
        spinRoutine?.Stop();
        spinRoutine = null;
        if (Body is { } body)
        {
            // The turn already asked of the next step is taken back with the rest.
            body.TurnTo(body.Rotation);
            body.Spin = Vector3.Zero;
        }
    }

    protected override void OnCreate() => controller ??= Owner.Get<PlayerControllerBase>();

    private static float MaxAngle(float amount) => amount * 2 * MathF.PI * 57.29578f;

    /// <summary>
    /// Steps after each physics step, by the step's game time: a spin then takes the same flight at any frame rate,
    /// and slows with the game in slow motion.
    /// </summary>
    private IEnumerator<Wait> Spinning(Spin spin, float? minDuration)
    {
        float timeOut = AirborneTimeOut;
        while (Grounded)
        {
            timeOut -= Clock.PhysicsStep;
            yield return Wait.PhysicsStep;
            if (timeOut < 0)
            {
                spinRoutine = null;
                yield break;
            }
        }

        if (minDuration is { } shortest)
        {
            if (Body is not { } body || (controller?.carTranform ?? controller?.carController?.Transform) is not { } car
                || PredictSpinTargetPosition(car.Position, body.Velocity, car.Up) is not { } landing
                || landing.FlightTime < shortest)
            {
                spinRoutine = null;
                yield break;
            }

            spin = spin with { Duration = landing.FlightTime, TargetForward = landing.Forward };
        }

        float elapsed = 0;
        while (SpinUpdate(spin, ref elapsed) < 1)
            yield return Wait.PhysicsStep;

        Body?.Spin = Vector3.Zero;
        spinRoutine = null;
    }

    /// <returns>The progress of the spin before this step, from 0 to 1.</returns>
    private float SpinUpdate(in Spin spin, ref float elapsed)
    {
        float progress = spin.Duration > 0 ? Scalar.Clamp01(elapsed / spin.Duration) : 1;
        float a = rotateCurve.At(progress);
        Vector3 forward = Turned(spin.StartForward, spin.TargetForward, a);
        float angle = Scalar.Clamp01(a) * spin.MaxAngle * spin.Clockwise;
        Quaternion? turn = spin.Axis switch
        {
            SpinAxis.Yaw => Quaternion.FromAngles(0, angle, 0),
            SpinAxis.Pitch => Quaternion.FromAngles(angle, 0, 0),
            SpinAxis.Roll => Quaternion.FromAngles(0, 0, angle),
            _ => null,
        };
        if (turn is { } spun && Body is { } body)
        {
            body.TurnTo(Quaternion.Facing(forward, Vector3.Up) * spun);

            // The pose is the spin's to give: a leftover turn of the body's own would carry it off between steps.
            body.Spin = Vector3.Zero;
        }

        elapsed += Clock.PhysicsStep;
        return progress;
    }

    /// <summary>A direction part of the way to another, turning in the plane of the two.</summary>
    private static Vector3 Turned(Vector3 from, Vector3 to, float fraction)
    {
        if (from == Vector3.Zero || to == Vector3.Zero)
            return to == Vector3.Zero ? from : to;

        float angle = from.AngleTo(to);
        return angle < 1e-3f ? to : Quaternion.Slerp(Quaternion.Identity, Quaternion.Between(from, to), fraction) * from;
    }

    private readonly record struct Spin(
        SpinAxis Axis, float MaxAngle, int Clockwise, Vector3 StartForward, Vector3 TargetForward, float Duration);
}
