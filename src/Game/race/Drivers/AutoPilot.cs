/// <summary>
/// Drives a racer's car with no one at the wheel: from the path tracker's bearings and speed limit and three rays cast
/// ahead, it works throttle, brake, steering, handbrake and nitro, asks for a teleport when the car is stuck, stops
/// the car at the end of its race and shows its place on the name tag.
/// </summary>
[CompiledAhead]
public sealed partial class AutoPilot : Component
{
    public PlayerControllerBase? playerController;

    /// <summary>How near its current point the car stops at its last lap; below 0 it never stops itself.</summary>
    public float stopDistane = 5;

    /// <summary>The look-ahead bearing, in degrees, that takes full lock; beyond it the handbrake may help.</summary>
    public float turnMaxAngleValue = 35;

    /// <summary>Above this speed the handbrake helps round a sharp bend.</summary>
    public float maxTurnSpeed = 100;

    /// <summary>From this bearing of the aim point, in degrees, a slow car turns round on full lock.</summary>
    public float turnReverseAngle = 70;

    public float speedToStartTurnReverse = 20;

    /// <summary>From 0.1 to 1: shortens the time between two looks at the road, to nothing at 1.</summary>
    public float controllingSensitiviey = 1;

    public float updateInterval = 0.1f;

    /// <summary>Seconds from the start of the race to this driver's first look at the road: how quick off the line.</summary>
    public float startReaction;
    public float timeInterval;
    public bool isDrift;

    /// <summary>From 0 to 1: how far the drive assist looks from the current heading toward the aim's.</summary>
    public float rateTargetToTurnPredict;

    public Vector3 driverHelperDir;

    /// <summary>Near its current point, within this, an obstacle on the steering side turns the wheel back.</summary>
    public float maxAimDriveRange = 10;

    public PlayerControllerBase? _player;

    /// <summary>Falls from 1 to 0 as this car draws ahead of <see cref="player"/>.</summary>
    public float botMaxInput = 1;

    /// <summary>The top-speed factor by the share of the race driven, from 0 at the start to 1 at the finish.</summary>
    public Curve botSpeedMultiByLevelDistance = Curve.Constant(1);

    public bool trackPlayer = true;

    /// <summary>The lead over <see cref="player"/> at which the catch-up factor reaches 0.</summary>
    public float trackDistance = 40;

    public float _speedRate;

    /// <summary>Also steers back onto the path's line.</summary>
    public bool aimToline;

    public bool _isBot;
    public float timeSpeedUp;

    /// <summary>The record that the car reads.</summary>
    public VehicleInputs? inputs;

    public float throttle, brake, steer, booster, shield, handBrake;

    /// <summary>Seconds between two boosts.</summary>
    public float delayToBooster = 10;

    public float delayBoosterTimeLeft;

    public Routine? SkipDriveVerlocityRoutine;

    // The record the car read before the driver took over, such as the player's keys, handed back when it lets go.
    private VehicleInputs? _heldInputs;

    /// <summary>The racer whose lead holds this car back; the game leaves it unset.</summary>
    public PlayerControllerBase? player
    {
        get => _player;
        set => _player = value;
    }

    public float speedRate => _speedRate;

    public bool isBot
    {
        get => _isBot;
        set => _isBot = value;
    }

    public AIPointController? pointController => playerController?.pointController;

    public CarController? carController => playerController?.carController;

    /// <param name="overInerval">When above 0, the wait before the first look at the road.</param>
    public void AutoActive(bool b, float overInerval)
    {
        if (overInerval > 0)
            timeInterval = overInerval;
        if (carController is { } car)
        {
            (car.externalController, car.AIHandleControl) = (b, b);
            HandOverInputs(car, b);
        }

        isBot = b;
    }

    /// <summary>Takes the wheel as the race starts, with a record of its own for the car to read.</summary>
    public void Run()
    {
        if (!isBot)
            return;

        inputs = new VehicleInputs();
        timeInterval = startReaction;

        // The rays sweep from the start of the race, not from whichever frame the car was brought out on: every
        // driver then looks on the same steps at any frame rate.
        sensorInterval = 0;
        AutoActive(isBot, -1);
    }

    protected override void OnCreate() => FindRacer();

    // A racer controller added after the driver is found when both start.
    protected override void OnStart()
    {
        if (playerController is null)
            FindRacer();
        if (playerController is null)
            return;

        playerController.statistics.RegisterListener((int)PlayerStatisticsId.ORDER, ShowOrder);
        playerController.teleportCountdown = playerController.teleportTime;
    }

    protected override void OnDestroy()
    {
        if (playerController is null)
            return;

        playerController.OnStateChanged -= OnRacerStateChanged;
        playerController.statistics.RemoveListener((int)PlayerStatisticsId.ORDER, ShowOrder);
    }

    // The driver looks at the road on the physics step, as the car reads its pedals: a driver that looked once a
    // frame would take the bends of a level differently at each frame rate.
    protected override void OnPhysicsStep()
    {
        if (!isBot)
            return;

        if (playerController is { isRun: true } racer)
        {
            Look(racer);
            DriveAssist();
        }

        if (sensorInterval < 0)
        {
            sensorInterval = SensorPeriod;
            SensorSweep();
        }
        else
        {
            sensorInterval -= Clock.PhysicsStep;
        }
    }

    private void Look(PlayerControllerBase racer)
    {
        if (timeInterval <= 0)
        {
            ControllerUpdate();
            timeInterval = updateInterval - updateInterval * Scalar.Clamp(controllingSensitiviey, 0.1f, 1);
        }
        else
        {
            timeInterval -= Clock.PhysicsStep;
        }

        TeleportCheck();
        ReduceBotInput();
        if (racer.useLapStopCheck)
            StopCheck(GameplayController.Mode == GameMode.Pvp);
    }

    // The driver writes a record of its own, so that no key pressed meanwhile fights it for the car.
    private void HandOverInputs(CarController car, bool driving)
    {
        if (driving && car.inputs != inputs)
        {
            _heldInputs ??= car.inputs;
            car.inputs = inputs ??= new VehicleInputs();
        }
        else if (!driving && _heldInputs is { } held)
        {
            // Whoever handed the car over may already have given it a record of its own: that one stands.
            if (car.inputs == inputs)
                car.inputs = held;
            _heldInputs = null;
        }
    }

    private void FindRacer()
    {
        playerController = Owner.Get<PlayerControllerBase>();
        if (playerController is not null)
            playerController.OnStateChanged += OnRacerStateChanged;
    }

    private void OnRacerStateChanged(PlayerControllerBase.PlayerState last, PlayerControllerBase.PlayerState current)
    {
        if (current == PlayerControllerBase.PlayerState.Run && isBot)
            Run();
    }

    private void ShowOrder(float order)
    {
        if (playerController?.fakePlayer is { } tag)
            tag.rank = (int)order + 1;
    }
}
