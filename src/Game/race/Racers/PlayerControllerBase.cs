/// <summary>
/// The racer on every car of a race, the player's and each computer's: it stands between the race and the car's
/// physics. A racer is a computer car exactly when its statistics id is 0.
/// </summary>
[CompiledAhead]
public partial class PlayerControllerBase : Component
{
    public string modelId = "";
    public PlayerStats playerStats = new();
    public PlayerStatistics statistics = new();

    /// <summary>The drain of a car left with few hit points.</summary>
    public float timeReduceHP = 5;

    public int damageOnReduceHP = 100;

    public Transform? carTranform;
    public AIPointController? pointController;
    public CarController? carController;
    public CarContact? contactController;
    public CarDeco? deco;
    public UIFakePlayer? fakePlayer;
    public AutoPilot? carBot;
    public SceneObject? hoodCamera;

    public float teleportTime = 5;
    public bool teleportProcess;
    public bool damageProcess;

    /// <summary>How long the computer driver may be stuck before it asks for a teleport.</summary>
    public float teleportCountdown;

    public bool _isBot;
    public bool autoRaceRegister = true;
    public bool useLapStopCheck;
    public bool isRun;
    public bool isSaveable = true;

    /// <summary>How much the computer driver is helped along.</summary>
    public float driverHelper;

    public int uncontactLayer;
    public int carLayer;
    public bool _autoBalance;
    public SpinController? spinController;
    public CarFlightAutoBalance? carFlightAutoBalance;
    public CarDamageSaver damageSaver = new();
    public Action<int>? OnCarRepaired;

    public bool requireRepare { get; set; }

    public bool speedAimFoward { get; set; }

    public bool delayExplosion { get; set; }

    public int stoplap => statistics.stoplap;

    /// <summary>The in-air balance is wanted. The balancing itself is the car's own.</summary>
    public bool autoBalance
    {
        get => _autoBalance;
        set
        {
            _autoBalance = value;
            (carFlightAutoBalance ??= Owner.Get<CarFlightAutoBalance>())?.Enabled = value;
        }
    }

    public void ActiveHoodCamera(bool active) => hoodCamera?.Active = active;

    /// <summary>Prepares the racer once its car is there.</summary>
    public void Init()
    {
        damageSaver = new CarDamageSaver();
        uncontactLayer = Layers.Named("UnContactPlayer");
        carLayer = Layers.Named("Player");
        carController ??= Owner.Get<CarController>() ?? Owner.GetBelow<CarController>();
        if (carController is { } car)
        {
            car.controlSetting = 0;
            carTranform ??= car.Transform;
            contactController ??= car.Owner.Get<CarContact>();
            carBot ??= car.Owner.Get<AutoPilot>();
            pointController ??= car.Owner.Get<AIPointController>();
            car.resetCarCallback = () => CheckAndTeleport(0, false);
            car.holdToActive = false;
        }

        deco ??= Owner.Get<CarDeco>();
        spinController ??= Owner.Get<SpinController>();
        carFlightAutoBalance ??= Owner.Get<CarFlightAutoBalance>();
        carFlightAutoBalance?.Enabled = _autoBalance;
        deco?.Init();
        (teleportProcess, damageProcess) = (false, false);
        statistics.maxHp = playerStats.maxHp;
        statistics.hp = statistics.maxHp;
        SetState(PlayerState.Init);
    }

    public void SetInfo(string name, string countryId) => (statistics.name, statistics.countryID) = (name, countryId);

    protected override void OnEnable()
    {
        if (autoRaceRegister)
            RacingManager.Register(this);
    }

    protected override void OnFrame()
    {
        if (isRun && GameStateManager.CurrentState == GameState.Play)
        {
            UpdateStatistis();
        }
        else if (GameStateManager.CurrentState
                 is GameState.WaitComplete or GameState.Complete or GameState.WaitGameOver or GameState.GameOver)
        {
            HoldAtTheEnd();
        }
    }

    // A disabled car keeps no promises: its delayed calls and its shield end with it.
    protected override void OnDisable()
    {
        RacingManager.Remove(this);
        StopShield();
        StopRoutines();
    }

    protected override void OnDestroy()
    {
        StopRoutines();
        if (playerStats.isClone)
            playerStats = new PlayerStats();
    }

    private void HoldAtTheEnd()
    {
        if (carController is not { } car)
            return;

        (car.throttleInput, car.brakeInput, car.direction) = (0, 1, 1);
        car.KillEngine();
        car.StopNOS();
    }
}
