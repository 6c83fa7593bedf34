public partial class PlayerControllerBase
{
    private const float SettleTime = 0.2f;

    private BodyLocks _lastRigidbodyConstraints;
    private VehicleInputs? _lastInput;

    public float downForce { get; private set; }

    public int lastControlSetting { get; private set; }

    public BodyLocks lastRigidbodyConstraints => _lastRigidbodyConstraints;

    public VehicleInputs? lastInput => _lastInput;

    public void SetupToRun(GameMode mode)
    {
        _lapCompleted = false;
        pointController?.SetupPoint();
        // A rival revs on its handbrake. The player's own controls take its car over on the next frame, and a throttle
        // held until then spun its wheels for as many steps as a frame has: the car stood 5 to 12 mm off its mark,
        // further the lower the frame rate, and the race began differently at each.
        if (carController is { } car)
            (car.throttleInput, car.handbrakeInput) = (isBot ? 1 : 0, 1);
        speedAimFoward = mode == GameMode.Destroy;
    }

    public void SetTeleportByCheckPoint(bool value)
    {
        carController?.resetCarByCheckPoint = value;
        pointController?.telepointCheckPoint = value;
    }

    /// <summary>Puts the car on its mark and lets it settle there without falling or being knocked.</summary>
    public void SetPosition(Vector3 position, Quaternion rotation)
    {
        if (carController is not { rigid: { } body } car || carTranform is null)
            return;

        VehicleFacade.Transport(car, position, rotation);
        (body.UsesGravity, body.Kinematic) = (false, true);
        body.UseAutomaticInertia();
        Run(Settle(body));
    }

    public void Reset()
    {
        if (carController is not { } car)
            return;

        car.rigid.Velocity = car.rigid.Spin = Vector3.Zero;
        car.Transform.LocalPosition = Vector3.Zero;
        car.Transform.LocalRotation = Quaternion.Identity;
        (statistics.speed, statistics.raceTime) = (0, 0);
    }

    /// <summary>What a teleport puts back.</summary>
    public void SetLastConfig()
    {
        if (carController is not { } car)
            return;

        (downForce, lastControlSetting) = (car.downForce, car.controlSetting);
        (_lastRigidbodyConstraints, _lastInput) = (car.rigid.Locks, car.inputs);
    }

    // Counted in physics steps, not frames: a car let go after so many frames would land at a different moment of its
    // engine's revving at each frame rate, and start its race a few millimetres from where it starts at another.
    private static IEnumerator<Wait> Settle(Body body)
    {
        for (float held = 0; held < SettleTime; held += Clock.PhysicsStep)
            yield return Wait.PhysicsStep;

        (body.UsesGravity, body.Kinematic) = (true, false);
        body.UseAutomaticInertia();
    }
}
