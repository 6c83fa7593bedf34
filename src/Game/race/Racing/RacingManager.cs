/// <summary>
/// The race board of a level: who races, in what order, and how they finished. It also brings out the level's
/// computer cars.
/// </summary>
[CompiledAhead]
public partial class RacingManager : Component
{
    public static RacingManager? instance;
    public static List<PlayerControllerBase> vehicles = [];
    public static int vehiclesCount;
    public static readonly List<PlayerStatistics> vehicleStatistics = [];
    public static PlayerStatistics? playerStatistics;

    public delegate void OrderChanged(List<PlayerStatistics> order);

    public static event OrderChanged? OnOrderChanged;

    /// <summary>Not read by the race: it is kept for the authored look of a start.</summary>
    public Curve accelerationRateCurve = Curve.Empty;

    public bool isOrderChanged;

    public static List<PlayerStatistics>? vehicleStatisticsResult { get; set; }

    public bool isRun { get; set; }

    public int lapCount { get; set; }

    /// <summary>
    /// Also run again once a racer knows whether it is the player's, since a car is enabled, and so registered,
    /// before it is told.
    /// </summary>
    public static void Register(PlayerControllerBase vehicle)
    {
        if (instance is null)
            return;

        if (!vehicles.Contains(vehicle))
            vehicles.Add(vehicle);
        if (!vehicleStatistics.Contains(vehicle.statistics))
            vehicleStatistics.Add(vehicle.statistics);
        vehiclesCount = vehicleStatistics.Count;
        if (!vehicle.isBot)
            playerStatistics = vehicle.statistics;
        else if (playerStatistics == vehicle.statistics)
            playerStatistics = null;
    }

    /// <summary>Safe in any order of teardown: with no board, or for a racer that never had a card.</summary>
    public static void Remove(PlayerControllerBase vehicle)
    {
        vehicles.Remove(vehicle);
        if (vehicle.IsAlive())
        {
            vehicleStatistics.Remove(vehicle.statistics);
            if (vehicle.fakePlayer.IfAlive()?.fakePlayerData is { } card)
                GameStats.PlayerList.Remove(card);
        }

        vehiclesCount = vehicleStatistics.Count;
        if (playerStatistics == vehicle.statistics)
            playerStatistics = null;
    }

    public void Run(int lap)
    {
        bool lapStop = Player.playerController.IfAlive()?.useLapStopCheck ?? false;
        foreach (PlayerControllerBase racer in vehicles.ToArray())
        {
            racer.carBot?.aimToline = GameplayController.Mode != GameMode.Pvp;
            racer.useLapStopCheck = lapStop;
            racer.statistics.stoplap = lap;
            racer.SetLastConfig();
            racer.Run();
        }
    }

    public void GetResult() => vehicleStatisticsResult = vehicleStatistics.ConvertAll(static racer => racer.Clone());

    public void UpdateTargetsGameover(bool isSortByDst)
    {
        playerStatistics?.distance = 0;
        UpdatePositonsOrder(isSortByDst);
    }

    protected override void OnCreate()
    {
        instance = this;
        vehicles = [];
    }

    protected override void OnFrame()
    {
        if (isRun)
            UpdatePositonsOrder(true);
    }

    protected override void OnDestroy()
    {
        for (int i = vehicles.Count - 1; i >= 0; i--)
        {
            if (vehicles[i].IfAlive() is { isBot: true } bot)
                bot.Owner.Destroy();
        }

        if (instance == this)
            instance = null;
    }
}
