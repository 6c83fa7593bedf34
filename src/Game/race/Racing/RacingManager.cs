/// <summary>The race board of a level: its racers, their order, and the results at the end.</summary>
public class RacingManager : Component
{
    public static List<PlayerControllerBase> vehicles = [];
    public static int vehiclesCount;
    public static List<PlayerStatistics> vehicleStatistics = [];
    public static PlayerStatistics? playerStatistics;

    private static readonly IComparer<PlayerStatistics> SortByDistance =
        Comparer<PlayerStatistics>.Create(static (a, b) => b.distance.CompareTo(a.distance));

    private static readonly IComparer<PlayerStatistics> SortByTime =
        Comparer<PlayerStatistics>.Create(static (a, b) => a.raceTime.CompareTo(b.raceTime));

    public bool isRun;
    public int lapCount;

    public delegate void OrderChanged(List<PlayerStatistics> statistics);

    public static event OrderChanged? OnOrderChanged;

    public static RacingManager? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static List<PlayerStatistics>? vehicleStatisticsResult { get; set; }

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
    }

    public static void Remove(PlayerControllerBase vehicle)
    {
        vehicles.Remove(vehicle);
        vehicleStatistics.Remove(vehicle.statistics);
        vehiclesCount = vehicleStatistics.Count;
        if (playerStatistics == vehicle.statistics)
            playerStatistics = null;
    }

    /// <summary>Readies the board for a level. The computer cars of a race are the board's to bring.</summary>
    public IEnumerator<Wait> Init(
        LevelMap levelMap, GameplayController.ModeData mode, VehicleBase vehicleBase, int remodeCarCount)
    {
        lapCount = mode.lap;
        vehicles.Clear();
        yield return Wait.NextFrame;
    }

    public void Run(int lap)
    {
        foreach (PlayerControllerBase vehicle in vehicles)
        {
            vehicle.statistics.stoplap = lap;
            vehicle.SetLastConfig();
            vehicle.Run();
        }
    }

    public void UpdatePositonsOrder(bool sortByDst)
    {
        vehicleStatistics.Sort(sortByDst ? SortByDistance : SortByTime);
        bool changed = false;
        for (int i = 0; i < vehiclesCount && i < vehicleStatistics.Count; i++)
        {
            changed |= vehicleStatistics[i].order != i;
            vehicleStatistics[i].order = i;
        }

        if (changed)
            OnOrderChanged?.Invoke(vehicleStatistics);
    }

    public void GetResult() => vehicleStatisticsResult = vehicleStatistics.ConvertAll(static each => each.Clone());

    public void UpdateTargetsGameover(bool isSortByDst)
    {
        playerStatistics?.distance = 0;
        UpdatePositonsOrder(isSortByDst);
    }

    public void UpdateTargetsGamecompled(GameMode mode)
    {
        if (mode is GameMode.Jump or GameMode.Stunt or GameMode.Megaramp)
            vehicleStatistics.ForEach(static each => each.lap = each.stoplap);
    }

    protected override void OnCreate() => (instance, vehicles) = (this, []);

    protected override void OnFrame()
    {
        if (isRun)
            UpdatePositonsOrder(true);
    }
}
