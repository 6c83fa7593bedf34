namespace Hangtime.Tests.Game.Hud;

public sealed class StandingsTests : GameTest
{
    private readonly UIRaceOrderController _list = new()
    {
        itemTemplate = new Template<UIRaceOrderItem>("Row", () => new SceneObject(
            "Row", new LayoutRect(), new UIRaceOrderItem { textOrder = new Label(), textName = new Label() })),
    };

    private static List<PlayerStatistics> Racers(int count) =>
        [.. Enumerable.Range(0, count).Select(i => new PlayerStatistics { id = i + 1, name = $"Racer {i}" })];

    private static Vector2 Slot(UIRaceOrderItem row) => row.Owner.Require<LayoutRect>().Position;

    [GameFact]
    public void TheFirstOrderLaysOutARowForEachRacerAndLaterOnesNeverRebuild()
    {
        Spawn(_list);
        List<PlayerStatistics> racers = Racers(6);
        RacingManager_OrderChanged(racers);

        Assert.Equal(Enumerable.Range(0, 6).Select(i => new Vector2(0, -85 * i)), _list.items.Select(Slot));
        Assert.Equal(["1", "2", "3", "4", "5", "6"], _list.items.Select(row => row.textOrder!.Text));
        Assert.Equal("Racer 5", _list.items[5].textName!.Text);

        RacingManager_OrderChanged(Racers(8));
        Assert.Equal(6, _list.items.Count);
        Assert.Same(racers[0], _list.items[0].playerStatistic);
    }

    [GameFact]
    public void ARowSlidesToItsRacersNewPlaceAndARepeatedPlaceChangesNothing()
    {
        Spawn(_list);
        List<PlayerStatistics> racers = Racers(6);
        RacingManager_OrderChanged(racers);
        UIRaceOrderItem row = _list.items[3];

        racers[3].order = 1;
        Assert.Equal("2", row.textOrder!.Text);
        Assert.Equal(new Vector2(0, -255), Slot(row));
        RunFor(0.25f);
        Assert.InRange(Slot(row).Y, -254, -86);
        racers[3].PostValue(PlayerStatisticsId.ORDER, 2);
        RunFor(0.5f);
        Assert.Equal(new Vector2(0, -170), Slot(row));

        row.textOrder.Text = "untouched";
        racers[3].PostValue(PlayerStatisticsId.ORDER, 2);
        Assert.Equal("untouched", row.textOrder.Text);
    }

    private static void RacingManager_OrderChanged(List<PlayerStatistics> racers)
    {
        foreach (UIRaceOrderController list in World.FindAll<UIRaceOrderController>())
            list.OnOrderChanged(racers);
    }
}
