/// <summary>Stands between the race and one racer car, the player's or a computer's.</summary>
public class PlayerControllerBase : Component
{
    public string modelId = "";
    public PlayerStatistics statistics = new();
    public Transform? carTranform;
    public CarController? carController;
    public bool useLapStopCheck;
    public bool isRun;
    public bool isSaveable = true;
    public float driverHelper;
    public bool speedAimFoward;
    public int lastControlSetting;
    public Action<int>? OnCarRepaired;

    public bool isBot
    {
        get => statistics.id == 0;
        set => statistics.id = value ? 0 : 1;
    }

    public int stoplap => statistics.stoplap;

    public int controlSetting => carController?.controlSetting ?? lastControlSetting;

    public void Init()
    {
        carController ??= Owner.GetBelow<CarController>();
        carTranform = carController?.Transform ?? Transform;
    }

    public void SetupToRun(GameMode mode)
    {
        speedAimFoward = mode == GameMode.Destroy;
        if (carController is { } car)
            (car.throttleInput, car.handbrakeInput) = (1, 1);
    }

    public void SetTeleportByCheckPoint(bool byCheckPoint)
    {
    }

    public void SetPosition(Vector3 position, Quaternion rotation)
    {
        if (carController is { } car)
            VehicleFacade.Transport(car, position, rotation);
        else
            (Transform.Position, Transform.Rotation) = (position, rotation);
    }

    public void Reset() => (statistics.speed, statistics.raceTime) = (0, 0);

    public void SetLastConfig() => lastControlSetting = controlSetting;

    public virtual void Run()
    {
        isRun = true;
        if (carController is { } car)
            car.canControl = controlSetting != 0;
    }

    public virtual void Stop(bool setState)
    {
        isRun = false;
        if (carController is { } car)
            car.canControl = false;
    }

    public void Save()
    {
    }

    public void RepairCar() => OnCarRepaired?.Invoke(statistics.hp = statistics.maxHp);

    public void SetControlSetting(int value, bool isPost = true)
    {
        lastControlSetting = value;
        if (carController is { } car)
            (car.controlSetting, car.canControl) = (value, value != 0 && car.canControl);
        if (isPost)
            statistics.PostValue((int)PlayerStatisticsId.CONTROLID, value, true);
    }

    public void SetControlSetting(CarControlSetting setting, bool isPost = true) =>
        SetControlSetting(GameplayController.SettingToControlFlag(setting), isPost);

    public void SetQuickStop(bool isQuickStop)
    {
        if (carController is { } car)
            car.isQuickStop = isQuickStop;
    }

    /// <summary>Asks to go back onto the track. A player with no teleport to spare has the level judged instead.</summary>
    public void CheckAndTeleport(float delayTeleport, bool isTrigger)
    {
        if (GameStateManager.CurrentState != GameState.Play)
            return;

        Log.Info($"DoTeleport {Owner.Name}");
        if (statistics.teleportCount > 1 || isBot)
            statistics.teleportCount -= 1;
        else
            GameplayController.CheckResultFailed();
    }
}
