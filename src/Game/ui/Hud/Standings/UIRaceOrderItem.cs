/// <summary>
/// One racer's row in the standings: its place and its name. A row that changes place turns over: it folds shut in
/// its old slot and opens in its new one, in full view all the while. Rows that slid past each other were drawn one
/// over the other at each overtake, and a row that faded out on the way left a gap, as if a racer had dropped out.
/// </summary>
[CompiledAhead]
public class UIRaceOrderItem : Component
{
    private const float SlideSeconds = 0.4f;

    public Label? textOrder, textName;
    public LayoutRect? rectTransform;
    public PlayerStatistics? playerStatistic;
    public Tween? tween;
    public int currentOrder = 1, lastOrder = 1;

    /// <summary>Shown only on the player's own row.</summary>
    public SceneObject? playerMark;

    private Action<float>? _updateOrder;

    private FadeGroup? _fade;

    private LayoutRect Rect => rectTransform ??= Owner.GetOrAdd<LayoutRect>();

    /// <summary>How much of the row shows: 1 at rest, less while it slides.</summary>
    public FadeGroup Fade => _fade ??= Owner.GetOrAdd<FadeGroup>();

    private Action<float> Listener => _updateOrder ??= UpdateOrder;

    public void SetStatistic(PlayerStatistics statistic)
    {
        playerStatistic?.RemoveListener(PlayerStatisticsId.ORDER, Listener);
        playerStatistic = statistic;
        textName?.Text = DriverOf(statistic);
        playerMark?.Active = statistic.id == 1;
        statistic.RegisterListener(PlayerStatisticsId.ORDER, Listener);
    }

    public void SetDefaultPosition(int index)
    {
        tween?.Stop();
        (Rect.Position, Fade.Alpha) = (CalculatePosition(index, UIRaceOrderController.RowHeight), 1);
        Turn(1, Rect.Position, Rect.Position);
        SetOrder(index + 1);
        lastOrder = index;
    }

    /// <param name="v">The racer's place, from 0 for the leader.</param>
    public void UpdateOrder(float v)
    {
        int current = (int)v;
        currentOrder = current;
        if (current == lastOrder)
            return;

        UpdatePosition(lastOrder, current, SlideSeconds, 0);
        lastOrder = current;
    }

    /// <param name="height">Unused: rows stand a fixed height apart.</param>
    public void UpdatePosition(int lastOrder, int current, float duration, float height)
    {
        if (lastOrder == current)
            return;

        SetOrder(current + 1);
        Vector2 slot = CalculatePosition(current, UIRaceOrderController.RowHeight);
        tween?.Stop();
        if (duration <= 0)
        {
            (Rect.Position, Fade.Alpha) = (slot, 1);
            Turn(1, slot, slot);
            return;
        }

        Fade.Alpha = 1;
        Vector2 from = Rect.Position;
        float turned = 0;
        tween = Tween.To(() => turned, value => Turn(turned = value, from, slot), 1, duration).Of(this);
    }

    /// <summary>Folded by the share of the turn: shut halfway, where it leaves its old slot for its new one.</summary>
    private void Turn(float share, Vector2 from, Vector2 to)
    {
        Rect.Position = share < 0.5f ? from : to;
        Vector3 scale = Transform.LocalScale;
        Transform.LocalScale = scale with { Y = MathF.Abs(1 - 2 * share) };
    }

    /// <summary>How much of its height the row shows: less than 1 while it turns over.</summary>
    public float Openness => Transform.LocalScale.Y;

    public void SetOrder(int order) => textOrder?.Write(order, "0");

    public void SetName(string name) => textName?.Text = name;

    public Vector2 CalculatePosition(int order, float height) => new(0, -order * height);

    /// <summary>
    /// As the tag over the car names it: by its driver, or by the car where it has none. The player's own row reads
    /// as the profile names the player ("YOU" unless renamed), whether or not the tag over its car is filled yet: the
    /// standings are built as the player's car joins the race, before its tag is.
    /// </summary>
    public static string DriverOf(PlayerStatistics statistic)
    {
        if (statistic.id == 1 && DataManager.FakeInfo is { name.Length: > 0 } player)
            return player.name.ToUpperInvariant();

        // The result table reads copies of the racers' statistics, taken as the race ended, which no car holds.
        if (statistic.driver.Length > 0)
            return statistic.driver.ToUpperInvariant();

        foreach (PlayerControllerBase racer in RacingManager.vehicles)
        {
            if (racer.statistics == statistic && racer.fakePlayer.IfAlive()?.fakePlayerData is { name.Length: > 0 } card)
                return card.name.ToUpperInvariant();
        }

        return statistic.name;
    }

    protected override void OnDisable()
    {
        tween?.Stop();
        _fade?.Alpha = 1;
        Turn(1, Rect.Position, Rect.Position);
        playerStatistic?.RemoveListener(PlayerStatisticsId.ORDER, Listener);
    }
}
