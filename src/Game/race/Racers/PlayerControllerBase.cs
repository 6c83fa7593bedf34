/// <summary>
/// Stands between the race and one racer car, the player's or a computer's: its live values, its damage intake and
/// wreck, its way back onto the track, its repair and the saved damage of its model.
/// </summary>
public partial class PlayerControllerBase : Component
{
    /// <summary>The catalogue id of the car's model, which names its damage file.</summary>
    public string modelId = "";

    public PlayerStatistics statistics = new();
    public Transform? carTranform;
    public CarController? carController;
    public CarContact? contactController;
    public CarDeco? deco;
    public bool teleportProcess;
    public bool damageProcess;
    public bool isSaveable = true;
    public CarDamageSaver damageSaver = new();
    public Action<int>? OnCarRepaired;

    private bool _isBot;
    private bool _autoBalance;

    public int stoplap => statistics.stoplap;

    public bool autoBalance
    {
        get => _autoBalance;
        set => _autoBalance = value;
    }

    /// <summary>A computer car is one whose statistics id is 0; the player's car has 1.</summary>
    public virtual bool isBot
    {
        get => statistics.id == 0;
        set
        {
            _isBot = value;
            statistics.id = value ? 0 : 1;
            if (value)
                statistics.teleportCount = 99999;
        }
    }

    public void Init()
    {
        damageSaver = new CarDamageSaver();
        carController ??= Owner.Get<CarController>() ?? Owner.GetBelow<CarController>();
        deco ??= Owner.Get<CarDeco>();
        deco?.Init();
        if (carController is not null)
        {
            carTranform ??= carController.Transform;
            contactController ??= carController.Owner.Get<CarContact>();
        }

        (teleportProcess, damageProcess) = (false, false);
        statistics.hp = statistics.maxHp;
    }

    public void Save()
    {
        damageSaver ??= new CarDamageSaver();
        if (isSaveable)
            damageSaver.Save(this);
    }

    public void Load() => damageSaver.Load(this);

    protected override void OnDisable() => Tween.StopAll(Owner);

    protected override void OnDestroy() => Tween.StopAll(Owner);
}
