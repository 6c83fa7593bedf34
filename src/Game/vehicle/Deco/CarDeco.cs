/// <summary>
/// Turns a racer car's driving and damage into what is seen: lamps, indicators, boost and shield, damage smoke and
/// fire, rust, and the wreck's explosion.
/// </summary>
public sealed partial class CarDeco : Component
{
    public ActionList<bool> BrakeLight = new();
    public ActionList<bool> ReverseLight = new();
    public ActionList<bool> HeadLight = new();
    public ActionList<bool> IndicatorLightLeft = new();
    public ActionList<bool> IndicatorLightRight = new();
    public ActionList<bool> Booster = new();
    public ActionList<bool> Shield = new();
    public PlayerControllerBase? playerController;
    public ActionList<bool> OnCarDamaged = new();
    public PaintDatasListener? paintDatasListener;
    public WheelDatasListener? wheelDatasListener;
    public CarController.IndicatorsOn lastIndicatorLightState;
    public CarController.IndicatorsOn indicatorLightState;

    /// <summary>In seconds: the dark phase of a blink.</summary>
    public float indicatorLightDelayTime = 0.2f;

    public float indicatorLightDelayTimeLeft;

    /// <summary>In seconds: the lit phase of a blink.</summary>
    public float indicatorLightOnTime = 0.2f;

    public float indicatorLightOnTimeLeft;

    /// <summary>The hit points that the effects last showed; -1 asks for them to be shown again.</summary>
    public float currentHp;

    public Body? body;
    public List<SmokeFX> smokes = [];
    public List<OnHPPercentAction> TakeDamageActions = [];

    private Action<float>? _hpListener;

    public CarController? carController => playerController?.carController ?? (field ??= Owner.Get<CarController>());

    /// <summary>A hook for the racer's set-up.</summary>
    public void Init() { }

    /// <summary>A hook for after a teleport.</summary>
    public void ResetWheelRender() { }

    public void TestOnDamageTaken(int damage) => Log.Info($"Damage Taken: {damage}");

    protected override void OnCreate()
    {
        ItemDatas<WheelBase>.OnChanged += OnWheelChanged;
        ItemDatas<PaintBase>.OnChanged += OnPaintChanged;
    }

    protected override void OnStart()
    {
        playerController ??= Owner.Get<PlayerControllerBase>();
        foreach (SmokeFX smoke in smokes)
            smoke.Init();

        bool inGarage = GameStateManager.CurrentState == GameState.Main;
        BrakeLight.Invoke(inGarage);
        ReverseLight.Invoke(inGarage);
        HeadLight.Invoke(false);
        IndicatorLightLeft.Invoke(false);
        IndicatorLightRight.Invoke(false);

        currentHp = -1;
        _hpListener = OnHPPercentChanged;
        playerController?.statistics.RegisterListener((int)PlayerStatisticsId.HPPERCENT, _hpListener);
    }

    protected override void OnDestroy()
    {
        ItemDatas<WheelBase>.OnChanged -= OnWheelChanged;
        ItemDatas<PaintBase>.OnChanged -= OnPaintChanged;
        if (_hpListener is not null)
            playerController?.statistics.RemoveListener((int)PlayerStatisticsId.HPPERCENT, _hpListener);
    }

    private void OnWheelChanged(WheelBase wheel) => RefreshEffects();

    private void OnPaintChanged(PaintBase paint) => RefreshEffects();

    private void RefreshEffects()
    {
        currentHp = -1;
        UpdateEffects();
    }
}
