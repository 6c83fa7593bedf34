/// <summary>
/// One racer's row in the standings: its place and its name. A row that changes place fades out where it stands and
/// comes back a little short of its new slot, gliding the rest of the way in from the side that it came from. Rows
/// that trade places never show over each other, yet the eye still sees who went up and who went down.
/// </summary>
public class UIRaceOrderItem : Component
{
    private const float SlideSeconds = 0.5f;

    // Of a move's time, the share spent fading out; the rest is the glide in.
    private const float FadeShare = 0.4f;

    // How far short of its slot, in slots, a row comes back into sight: with two rows coming in from either side of
    // each other, they stand at least 1 - 2 * this apart.
    public const float GlideSlots = 0.15f;

    public Label? textOrder, textName;
    public LayoutRect? rectTransform;
    public PlayerStatistics? playerStatistic;
    public int currentOrder = 1, lastOrder = 1;

    /// <summary>Shown only on the player's own row.</summary>
    public SceneObject? playerMark;

    private Action<float>? _updateOrder;

    private FadeGroup? _fade;

    private LayoutRect Rect => rectTransform ??= Owner.GetOrAdd<LayoutRect>();

    /// <summary>How much of the row shows, from 0 while it changes place to 1.</summary>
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
        StopRoutines();
        (Rect.Position, Fade.Alpha) = (CalculatePosition(index, UIRaceOrderController.RowHeight), 1);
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

        StopRoutines();
        Vector2 slot = CalculatePosition(current, UIRaceOrderController.RowHeight);
        if (duration <= 0 || !IsRunning)
        {
            (Rect.Position, Fade.Alpha) = (slot, 1);
            SetOrder(current + 1);
            return;
        }

        Run(Move(current, slot, rising: current < lastOrder, duration));
    }

    public void SetOrder(int order) => textOrder?.Write(order, "0");

    public void SetName(string name) => textName?.Text = name;

    public Vector2 CalculatePosition(int order, float height) => new(0, -order * height);

    private IEnumerator<Wait> Move(int current, Vector2 slot, bool rising, float duration)
    {
        // A row caught in the middle of a move fades on from however far it had come back.
        float fadeOut = duration * FadeShare, glide = duration - fadeOut;
        for (float left = Fade.Alpha * fadeOut; left > 0; left -= Clock.Delta)
        {
            Fade.Alpha = left / fadeOut;
            yield return Wait.NextFrame;
        }

        SetOrder(current + 1);
        Vector2 from = slot + new Vector2(0, (rising ? -1 : 1) * GlideSlots * UIRaceOrderController.RowHeight);
        for (float done = 0; done < glide; done += Clock.Delta)
        {
            float share = Ease.OutCubic.At(done / glide);
            (Rect.Position, Fade.Alpha) = (Vector2.Lerp(from, slot, share), share);
            yield return Wait.NextFrame;
        }

        (Rect.Position, Fade.Alpha) = (slot, 1);
    }

    /// <summary>
    /// As the tag over the car names it: by its driver, or by the car where it has none. The player's own row reads
    /// as the profile names the player ("YOU" unless renamed), whether or not the tag over its car is filled yet: the
    /// standings are built as the player's car joins the race, before its tag is.
    /// </summary>
    public static string DriverOf(PlayerStatistics statistic)
    {
        if (statistic.id == 1 && DataManager.FakeInfo is { name.Length: > 0 } player)
            return player.name.ToUpperInvariant();

        foreach (PlayerControllerBase racer in RacingManager.vehicles)
        {
            if (racer.statistics == statistic && racer.fakePlayer.IfAlive()?.fakePlayerData is { name.Length: > 0 } card)
                return card.name.ToUpperInvariant();
        }

        return statistic.name;
    }

    protected override void OnDisable()
    {
        playerStatistic?.RemoveListener(PlayerStatisticsId.ORDER, Listener);
    }
}
