using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

// The standings at the top left: a row for each racer, which slides to its new place.
[CompiledAhead]
public static partial class RaceDisplay
{
    private const int MostRacers = 6;

    // The rows are laid out a full slot apart and the whole list is drawn small, so that six rows fit beside the road.
    private const float ListScale = 0.4f;
    private const float RowWidth = 560, RowHeight = 78;

    private static LayoutRect Standings(RaceModeLayout modes)
    {
        var order = new UIRaceOrderController { itemTemplate = new Template<UIRaceOrderItem>("Standing", StandingRow) };
        LayoutRect list = Box().Named("Rows").Sized(RowWidth, UIRaceOrderController.RowHeight * MostRacers)
            .Pinned(Anchor.TopLeft, 10, -10);
        list.Transform.LocalScale = new Vector3(ListScale, ListScale, 1);
        list.With(order);

        float width = RowWidth * ListScale + 20, height = UIRaceOrderController.RowHeight * MostRacers * ListScale + 14;
        Picture plate = Plate(Theme.PanelSlant).Named("Standings").Sized(width, height).Holding(list);
        return modes.Only(Box(plate.Pinned(Anchor.TopLeft)).Sized(width, height).Docked(Anchor.TopLeft), GameMode.Pvp);
    }

    private static SceneObject StandingRow()
    {
        Picture mark = Shape(Theme.Raised, rounding: 6).Filling()
            .Holding(Shape(Theme.Accent, rounding: 3).Sized(12, RowHeight - 16).Pinned(Anchor.Left, 10));
        var row = new UIRaceOrderItem { playerMark = mark.Owner };
        LayoutRect box = Box(
                mark,
                Number("1", 52).Colored(Theme.Accent).Aligned(Anchor.Centre).Sized(80, RowHeight).Pinned(Anchor.Left, 28)
                    .As(out Label place),
                Heading("", 40).Sized(RowWidth - 140, RowHeight).Pinned(Anchor.Left, 120).As(out Label name))
            .Named("Standing")
            .Sized(RowWidth, RowHeight)
            .Pinned(Anchor.TopLeft)
            .With(row);
        (row.textOrder, row.textName) = (place, name);
        return box.Owner;
    }
}
