/// <summary>The standings: a row for each racer, which slides to its new slot whenever the racer's place changes.</summary>
[CompiledAhead]
public class UIRaceOrderController : Component
{
    public const float RowHeight = 85;

    public Template<UIRaceOrderItem>? itemTemplate;
    public List<UIRaceOrderItem> items = [];
    public List<int> cacheOrder = [];
    public bool isSetup;
    public float duration = 0.2f;

    private RacingManager.OrderChanged? _onOrderChanged;

    /// <summary>The first order builds the list; the rows follow their racers from then on.</summary>
    public void OnOrderChanged(List<PlayerStatistics> statistics)
    {
        if (isSetup)
            return;

        Setup(statistics);
        isSetup = true;
    }

    public void Setup(List<PlayerStatistics> statistics)
    {
        cacheOrder.Clear();
        for (int i = 0; i < statistics.Count; i++)
        {
            if (items.Count < i + 1)
            {
                if (itemTemplate is null)
                    return;
                items.Add(itemTemplate.Copy(Transform));
            }

            UIRaceOrderItem row = items[i];
            row.Owner.Active = true;
            if (row.Transform.Parent != Transform)
                row.Owner.Enter(Transform);
            row.SetStatistic(statistics[i]);
            row.SetDefaultPosition(i);
        }
    }

    public void HideAll()
    {
        foreach (UIRaceOrderItem row in items)
            row.IfAlive()?.Owner.Active = false;
    }

    /// <summary>
    /// A list built once comes back with the racers' current places: its rows let go of their racers while it was
    /// hidden, as at the end of a level that a revive goes on with, and no second order would build it again.
    /// </summary>
    protected override void OnEnable()
    {
        if (isSetup)
            Setup(RacingManager.vehicleStatistics);
        else
            HideAll();
        RacingManager.OnOrderChanged += _onOrderChanged ??= OnOrderChanged;
    }

    protected override void OnDisable() => RacingManager.OnOrderChanged -= _onOrderChanged;
}
