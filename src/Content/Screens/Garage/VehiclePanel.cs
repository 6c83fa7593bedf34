using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>
/// The panel of the car on show: its name and class, how far it is upgraded, and a row for each of its four stats with
/// the price of the next level.
/// </summary>
public static class VehiclePanel
{
    /// <summary>Enough pips for the most that any car can be upgraded.</summary>
    private const int MostLevels = 24;

    private const int MostLevelsOfOne = 6;

    /// <summary>Puts the panel's parts on a plate, and hands them to the component that fills them.</summary>
    public static Picture Fill(VehiclePanelBase panel, Picture plate)
    {
        plate.Holding(
            Row(Heading("", 38).Growing().As(out Label name), Title("", 40).Colored(Theme.Accent).As(out Label rank))
                .Named("Name"),
            Row(Caption("", 17).As(out Label stage), Spring(), Pips(MostLevels, 7, 12, out List<UpgradeStep> pips)).Named("Stage"),
            Rule());
        for (int i = 0; i < 4; i++)
            plate.Holding(Upgrade(out _));
        (panel.currentNameLabel, panel.currentRankLabel, panel.currentDescriptionLabel) = (name, rank, stage);
        panel.upgradeSteps = pips;
        panel.upgradesItems = [.. plate.Owner.AllBelow<UIUpgradeItem>(evenInactive: true)];
        return plate;
    }

    private static LayoutRect Upgrade(out UIUpgradeItem item)
    {
        item = new UIUpgradeItem { soundFxOnUpgrade = Assets.Get<Sound>("Sounds/sfx_upgrade") };
        Button buy = SecondaryButton("0", Icons.Coin, height: 40).Sized(width: 128);
        LayoutRect row = Box(
                Column(
                        Row(Heading("", 18).As(out Label name), Number("", 18).Colored(Theme.Good).As(out Label change)).Spaced(8),
                        Row(Number("", 16).As(out Label current), Caption("/", 14), Caption("", 14).As(out Label best), Spring(),
                            Pips(MostLevelsOfOne, 12, 9, out List<UpgradeStep> pips)).Spaced(4))
                    .Spaced(2).Filling(new Insets(0, 0, 140, 0)),
                buy.Pinned(Anchor.Right),
                Heading("Max", 20).Colored(Theme.Accent).Pinned(Anchor.Right, -30).As(out Label max),
                Icon(Icons.Lock, 22).Colored(Theme.Muted).Pinned(Anchor.Right, -50).As(out Picture locked))
            .Named("Upgrade")
            .Sized(height: 48)
            .With(item);
        (item.nameLabel, item.changeLabel, item.currentLabel, item.maxLabel) = (name, change, current, best);
        (item.upgradeButton, item.updatePrice, item.upgradeSteps) = (buy, buy.Caption, pips);
        (item.maxObject, item.lockObject, item.currentFormat) = (max.Owner, locked.Owner, "0");
        return row;
    }

    private static RowLayout Pips(int count, float width, float height, out List<UpgradeStep> steps)
    {
        steps = [];
        RowLayout row = Row().Spaced(3).Named("Pips");
        for (int i = 0; i < count; i++)
        {
            Picture lit = Shape(Theme.Accent, rounding: 1).Filling(1);
            var step = new UpgradeStep { check = lit.Owner };
            row.Holding(Shape(Theme.Well, rounding: 1).Sized(width, height).Holding(lit).With(step));
            steps.Add(step);
        }

        return row;
    }
}
