/*
 * Checks the live standings list, from its first layout to rows trading places. The first order
 * builds one row per racer, and after that each row follows the order posted by its own
 * PlayerStatistics. Moves are stepped frame by frame, because an overlap would exist only while
 * rows pass each other. Rows avoid it by folding, which Openness measures.
 */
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

        // Slots go down in steps of 85, so the sixth row lies at -425.
        Assert.Equal(Enumerable.Range(0, 6).Select(i => new Vector2(0, -85 * i)), _list.items.Select(Slot));
        Assert.Equal(["1", "2", "3", "4", "5", "6"], _list.items.Select(row => row.textOrder!.Text));
        Assert.Equal("Racer 5", _list.items[5].textName!.Text);

        // A second order with eight other racers changes nothing: six rows remain, still bound to
        // the first statistics.
        RacingManager_OrderChanged(Racers(8));
        Assert.Equal(6, _list.items.Count);
        Assert.Same(racers[0], _list.items[0].playerStatistic);
    }

    [GameFact]
    public void RowsThatTradePlacesStayInViewNeverDrawOverEachOtherAndSettleInTheirNewSlots()
    {
        Spawn(_list);
        List<PlayerStatistics> racers = Racers(6);
        RacingManager_OrderChanged(racers);
        (UIRaceOrderItem rising, UIRaceOrderItem sinking) = (_list.items[3], _list.items[2]);

        (racers[3].order, racers[2].order) = (2, 3);
        // 0.6 seconds is enough for the whole move. The rows are checked before each step, so the
        // frame in which the orders were set is covered too.
        for (float ran = 0; ran < 0.6f; ran += FrameLength)
        {
            Assert.All(_list.items, row => Assert.Equal(1f, row.Fade.Alpha));
            AssertNoRowOverlaps();
            RunFrames();
        }

        // Orders count from zero: order 2 gives slot 2 * -85 = -170 and the text "3", order 3
        // gives -255 and "4".
        Assert.Equal((new Vector2(0, -170), new Vector2(0, -255)), (Slot(rising), Slot(sinking)));
        Assert.All(_list.items, row => Assert.Equal(1f, row.Openness, 0.001f));
        Assert.Equal(("3", "4", 1f, 1f), (rising.textOrder!.Text, sinking.textOrder!.Text, rising.Fade.Alpha, sinking.Fade.Alpha));

        // Overtaking again halfway through the move, the row goes on to the newer place.
        (racers[3].order, racers[1].order) = (1, 2);
        // The wait stops partway through the move, so the next change of order meets a row that is
        // still moving.
        RunFor(0.25f);
        (racers[3].order, racers[0].order) = (0, 1);
        for (float ran = 0; ran < 0.6f; ran += FrameLength)
        {
            AssertNoRowOverlaps();
            RunFrames();
        }

        Assert.Equal((Vector2.Zero, "1", 1f), (Slot(rising), rising.textOrder.Text, rising.Fade.Alpha));

        // The marker text would be overwritten by any redraw; posting the order the row already
        // has must leave it.
        rising.textOrder.Text = "untouched";
        racers[3].PostValue(PlayerStatisticsId.ORDER, 0);
        Assert.Equal("untouched", rising.textOrder.Text);
    }

    /// <summary>Each row covers its height about its slot, folded by how far it has turned over.</summary>
    private void AssertNoRowOverlaps()
    {
        // Sorting by position makes neighbours in this list neighbours on screen, even while two
        // rows are trading slots. A row at openness 0.5 covers a quarter of RowHeight on either
        // side of its middle.
        var spans = _list.items
            .Select(row => (Middle: Slot(row).Y, Half: UIRaceOrderController.RowHeight / 2 * row.Openness))
            .OrderBy(span => span.Middle).ToList();
        for (int i = 1; i < spans.Count; i++)
        {
            // The 0.01 allows for rounding where two rows just touch.
            Assert.True(spans[i].Middle - spans[i].Half >= spans[i - 1].Middle + spans[i - 1].Half - 0.01f,
                $"Rows at {spans[i - 1].Middle} and {spans[i].Middle} overlap");
        }
    }

    /// <summary>
    /// Hands the order straight to the lists found in the world, so a list must be spawned before
    /// this is called.
    /// </summary>
    private static void RacingManager_OrderChanged(List<PlayerStatistics> racers)
    {
        foreach (UIRaceOrderController list in World.FindAll<UIRaceOrderController>())
            list.OnOrderChanged(racers);
    }
}
