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

    /// <summary>Right of a row's numbers: its button, and the marks that take the button's place.</summary>
    private const float ButtonRoom = 140;

    /// <summary>Puts the panel's parts on a plate, and hands them to the component that fills them.</summary>
    public static Picture Fill(VehiclePanelBase panel, Picture plate, bool bars = false)
    {
        plate.Holding(
            Row(Heading("", 38).Growing().As(out Label name), Icon(null, 40).As(out Picture badge),
                    Title("", 40).Colored(Theme.Accent).As(out Label rank))
                .Spaced(6).Named("Name").With(new KeptClear()),
            Row(Caption("", 17).As(out Label stage), Spring(), Pips(MostLevels, 7, 12, out List<UpgradeStep> pips)).Named("Stage"),
            Rule());
        for (int i = 0; i < 4; i++)
            plate.Holding(Upgrade(out _, bars));

        (panel.currentNameLabel, panel.currentRankLabel, panel.currentDescriptionLabel) = (name, rank, stage);
        (panel.currentStar, panel.stars) = (badge, ClassBadges.All);
        panel.upgradeInfos = [.. plate.Owner.AllBelow<UIUpgradeInfo>(evenInactive: true)];
        panel.upgradeSteps = pips;
        panel.upgradesItems = [.. plate.Owner.AllBelow<UIUpgradeItem>(evenInactive: true)];
        return plate;
    }

    private static LayoutRect Upgrade(out UIUpgradeItem item, bool bar)
    {
        var upgrade = new UIUpgradeItem { soundFxOnUpgrade = Assets.Get<Sound>("Sounds/sfx_upgrade") };
        Button buy = SecondaryButton("0", Icons.Coin, height: 40).Sized(width: 128);
        buy.With(new ShortOfCash(buy, () => upgrade.data?.price));
        item = upgrade;
        LayoutRect row = Box(
                Column(
                        Row(Heading("", 18).As(out Label name), Number("", 18).Colored(Theme.Good).As(out Label change)).Spaced(8),
                        Row(Number("", 16).As(out Label current), Caption("/", 14), Caption("", 14).As(out Label best), Spring(),
                            Pips(MostLevelsOfOne, 12, 9, out List<UpgradeStep> pips)).Spaced(4))
                    .Spaced(2).Filling(new Insets(0, 0, ButtonRoom, 0)),
                buy.Pinned(Anchor.Right),
                Heading("Max", 20).Colored(Theme.Accent).Pinned(Anchor.Right, -30).As(out Label max),
                Icon(Icons.Lock, 22).Colored(Theme.Muted).Pinned(Anchor.Right, -50).As(out Picture locked))
            .Named("Upgrade")
            .Sized(height: bar ? 58 : 48)
            .With(item);
        if (bar)
            row.Holding(Bar(out _));
        (item.nameLabel, item.changeLabel, item.currentLabel, item.maxLabel) = (name, change, current, best);
        (item.upgradeButton, item.updatePrice, item.upgradeSteps) = (buy, buy.Caption, pips);
        (item.maxObject, item.lockObject, item.currentFormat) = (max.Owner, locked.Owner, "0");
        return row;
    }

    /// <summary>How far the stat goes now and at best, against the best of any car: the best as a well, now in the accent.</summary>
    private static LayoutRect Bar(out UIUpgradeInfo info)
    {
        LayoutRect best = Shape(Theme.Well, rounding: 2).Filling().Owner.Require<LayoutRect>();
        LayoutRect now = Shape(Theme.Accent, rounding: 2).Filling().Owner.Require<LayoutRect>();
        (best.Pivot, now.Pivot) = (Anchor.Left, Anchor.Left);
        info = new UIUpgradeInfo { sliderUpdate = best.Transform, sliderCurrent = now.Transform };
        LayoutRect track = Box(Shape(Theme.Ink.Faded(0.5f), rounding: 2).Filling(), best, now).Named("Bar").With(info);

        // Along the foot of the row, under the numbers and clear of the button.
        (track.AnchorMin, track.AnchorMax, track.Pivot) = (Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom);
        (track.Size, track.Position) = (new Vector2(-ButtonRoom, 5), new Vector2(-ButtonRoom / 2, 0));
        return track;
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
