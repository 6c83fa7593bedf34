/// <summary>
/// Makes one car drive, the player's or a computer's: each frame it reads its input record, and each physics step it
/// runs the engine, the gearbox and the aids and commands the wheels. Speeds are in km/h and torques in newton-metres.
/// </summary>
[CompiledAhead]
public sealed partial class CarController : VehicleComponent
{
    /// <summary>Off, the car ignores its input record and keeps the inputs that it has.</summary>
    public bool canControl = true;

    /// <summary>Keeps the car's own aids whichever behaviour the settings select.</summary>
    public bool overrideBehavior;

    /// <summary>Something other than the player drives the car.</summary>
    public bool externalController;

    /// <summary>The car reads its input record even under an external controller.</summary>
    public bool AIHandleControl;

    public bool isPlayer;

    /// <summary>The racer's control word, which is only kept here.</summary>
    public int controlSetting;

    public required Body rigid;

    /// <summary>Marks the centre of mass.</summary>
    public required Transform COM;

    /// <summary>Newtons for each metre a second of forward speed.</summary>
    public float downForce = 25;

    public float speed;
    public float maxspeed = 240;

    /// <summary>Turns metres a second into <see cref="speed"/>.</summary>
    public float mphtospeed = 3.6f;

    public delegate void CarDelegate(CarController car);

    public static event CarDelegate? OnPlayerSpawned, OnPlayerDestroyed;

    /// <summary>In metres a second; negative when rolling backward.</summary>
    private float ForwardSpeed => Vector3.Dot(rigid.Velocity, Transform.Forward);

    public void SetCanControl(bool state) => canControl = state;

    public void SetExternalControl(bool state) => externalController = state;

    internal static CarController Carrying(Component part) =>
        part.Owner.GetAbove<CarController>() ?? throw new InvalidOperationException($"{part} is not part of a car.");

    protected override void OnCreate()
    {
        if (Settings.overrideFixedTimeStep)
            Clock.PhysicsStep = Settings.fixedTimeStep;
        rigid.SpinLimit = Settings.maxAngularVelocity;

        SetUpEngine();
        SetUpWheels();
        SetUpDamage();
        CheckBehavior();
        SoundManager.OnVolumeChanged += OnSoundManagerVolumeChanged;
        OnSoundManagerVolumeChanged(SoundManager.volume);
    }

    protected override void OnEnable()
    {
        (currentGear, changingGear) = (0, false);
        VehicleRegistry.Enlist(this);
        VehicleRegistry.OnBehaviorChanged += CheckBehavior;
        ListenToSwitches();
        Run(AnnounceSpawn());
    }

    protected override void OnFrame()
    {
        CatchBoostPress();
        BrakeSound();
        ResetCar();
        UpdateDamage();
        TurnSteeringWheel();
        indicatorTimer += Clock.Delta;
    }

    // The pedals, the steering and the gear lever are read on the step that uses them, so that a car is driven the
    // same at any frame rate: read once a frame, they would move twice a step at 144 frames and once in two at 24.
    protected override void OnPhysicsStep()
    {
        RefreshDrivetrain();
        speed = rigid.Velocity.Length() * mphtospeed;
        Inputs();
        AutomaticReverse();
        launched = Scalar.Clamp01(launched + Clock.Delta * (throttleInput >= 0.1f ? throttleInput : -1));
        CheckDrift();

        if (!isQuickStop)
            Engine();
        EngineSounds();
        if (!isQuickStop)
            Wheels();
        AdvanceGearChange();
        if (canControl)
        {
            GearBox();
            Clutch();
        }

        AntiRollBars();
        BrakeDrag();
        CheckGrounded();
        RevLimiter();
        Turbo();
        FollowBoostInput();
        NOS();
        Fuel();
        EngineHeat();
        RunAids();

        rigid.CentreOfMass = Transform.PointToLocal(COM.Position);
        rigid.PushAt(-Transform.Up * downForce * Scalar.Clamp(ForwardSpeed, 0, 300), COM.Position);
        LimitSpeed();
        if (isQuickStop)
            StopHelper();
    }

    protected override void OnDisable()
    {
        VehicleRegistry.Strike(this);
        VehicleRegistry.OnBehaviorChanged -= CheckBehavior;
        IgnoreSwitches();
    }

    protected override void OnDestroy()
    {
        damage.CleanDeattachWheels();
        damage.DestroyMesh();
        SoundManager.OnVolumeChanged -= OnSoundManagerVolumeChanged;
        if (!externalController)
            OnPlayerDestroyed?.Invoke(this);
    }

    private IEnumerator<Wait> AnnounceSpawn()
    {
        yield return Wait.EndOfFrame;
        if (!externalController)
            OnPlayerSpawned?.Invoke(this);
    }
}
