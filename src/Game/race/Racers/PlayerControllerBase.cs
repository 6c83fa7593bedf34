/// <summary>
/// Stands between the race and one racer's car, the player's or a computer's: its state, its live values, the
/// inputs that reach the car and the teleport back onto the path.
/// </summary>
public partial class PlayerControllerBase : Component
{
    public PlayerStatistics statistics = new();
    public Transform? carTranform;
    public AIPointController? pointController;
    public CarController? carController;
    public UIFakePlayer? fakePlayer;
    public AutoPilot? carBot;

    /// <summary>What <see cref="teleportCountdown"/> starts from.</summary>
    public float teleportTime = 5;

    public bool teleportProcess;
    public bool damageProcess;

    /// <summary>The time a computer car may stand stuck before it asks for a teleport.</summary>
    public float teleportCountdown;

    public bool _isBot;
    public bool useLapStopCheck;

    /// <summary>The car races; its values are refreshed only meanwhile.</summary>
    public bool isRun;

    public float driverHelper;

    private PlayerState _state, _last;

    /// <summary>After every real change, with the state before it and the state now.</summary>
    public event Action<PlayerState, PlayerState>? OnStateChanged;

    public int stoplap => statistics.stoplap;

    public PlayerState state
    {
        get => _state;
        private set
        {
            if (value == _state)
                return;

            (_last, _state) = (_state, value);
            if (value is PlayerState.Stop or PlayerState.Complete or PlayerState.Failed)
            {
                pointController?.Stop();
                Stop(setState: false);
            }

            OnStateChanged?.Invoke(_last, _state);
        }
    }

    public virtual bool isBot
    {
        get => statistics.id == 0;
        set
        {
            _isBot = value;
            statistics.id = value ? 0 : 1;
            if (carBot is not null)
                carBot.isBot = value;
        }
    }

    public void Init()
    {
        carController ??= Owner.Get<CarController>() ?? Owner.GetBelow<CarController>();
        if (carController is not null)
        {
            carController.controlSetting = 0;
            carTranform ??= carController.Transform;
            carBot ??= carController.Owner.Get<AutoPilot>();
            carController.holdToActive = false;
        }

        pointController ??= Owner.Get<AIPointController>();
        (teleportProcess, damageProcess) = (false, false);
        state = PlayerState.Init;
    }

    public virtual void Run()
    {
        if (carController is not null)
            (carController.canControl, carController.driftingNow) = (true, false);
        isRun = true;
        teleportCountdown = teleportTime;
        pointController?.Run();
        state = PlayerState.Run;
    }

    public virtual void Stop(bool setState)
    {
        if (setState)
            state = PlayerState.Stop;
        isRun = false;
        pointController?.Stop();
        if (carController is null)
            return;

        carController.steerInput = Rng.Game.Chance(0.5f) ? -1 : 1;
        (carController.brakeInput, carController.canControl) = (1, false);
    }

    public void SetControlSetting(int value, bool isPost)
    {
        if (carController is null)
            return;

        carController.controlSetting = value;
        if (value == 0)
            carController.canControl = false;
    }

    /// <summary>Lets through only what the control word allows.</summary>
    public VehicleInputs ControlSettingUpdate(VehicleInputs inputs)
    {
        if (inputs.boostInput > 0)
            inputs.throttleInput = 1;

        int word = carController?.controlSetting ?? -1;
        if (word > 0)
        {
            if (word != 4)
                inputs.boostInput = 0;
            if (word != 2)
                inputs.steerInput = 0;
            if (word == 4 && !(inputs.boostInput > 0 && carController!.NoS > 0))
                (inputs.throttleInput, inputs.handbrakeInput) = (0, 0.8f);
            else if (word == 4)
                inputs.throttleInput = inputs.boostInput;
            if (word == 1)
                (inputs.throttleInput, inputs.handbrakeInput) = (0, 0.8f);
        }
        else if (word == 0)
        {
            (inputs.throttleInput, inputs.boostInput, inputs.shieldInput, inputs.steerInput) = (0, 0, 0, 0);
            inputs.handbrakeInput = 0.8f;
        }

        return inputs;
    }

    public void UpdateControlInput(VehicleInputs inputs) => ControlSettingUpdate(inputs);

    /// <summary>For the finish: the lap becomes the stop lap, and the values are refreshed at once.</summary>
    public void CompleteLap()
    {
        statistics.lap = statistics.stoplap;
        UpdateStatistis();
    }

    private void UpdateStatistis()
    {
        if (carController is not null)
            statistics.speed = carController.speed;
        if (!teleportProcess && pointController is not null && statistics.lap != statistics.stoplap)
            statistics.lap = pointController.lapCount;
        if (GameStateManager.CurrentState == GameState.Play && isRun)
            statistics.raceTime += Clock.Delta;
        if (pointController is not null)
            statistics.distance = pointController.currentDistance;
    }

    protected override void OnFrame()
    {
        if (isRun && GameStateManager.CurrentState == GameState.Play)
            UpdateStatistis();
    }
}
