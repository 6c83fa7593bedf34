/*
 * Builds the result panel and wires its controls into a UIResult, which EndScreen then drives. The
 * UIResult and the UIStatistics are made before the layout, because the helpers that build the
 * rows and the earnings register their labels in them as the tree is put together. The table and
 * the ranking list are both built here, with equal row counts, and the ranking starts inactive.
 * Once every reference is set, the UIResult is added to the sheet's own object and returned.
 */
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>The result of a level: the table of how it went, then the cash it earned and the ways on.</summary>
public static class ResultPanel
{
    /// <summary>The last row is kept free, for the player who finished off the table.</summary>
    public const int Rows = 7;

    /// <summary>
    /// The table and the ranking share this height, so either list takes the same room: seven rows
    /// of 34 with six gaps of 4 make 262.
    /// </summary>
    private const float RowHeight = 34;

    public static UIResult Build()
    {
        var result = new UIResult();
        var table = new UIStatistics();
        LayoutRect sheet = Sheet(
            "Result",
            Dialog(
                    Heading("").As(out Label levelName),
                    Row(
                        Title("Victory!", 56).Colored(Theme.Accent).As(out Label won),
                        Title("Wasted", 56).Colored(Theme.Bad).As(out Label lost),
                        Spring(),
                        Box(Disc(Theme.Accent, 64).As(out Picture badge), Heading("", 24).Colored(Theme.Ink)
                                .Aligned(Anchor.Centre).Filling().As(out Label rank))
                            .Sized(64, 64)),
                    Column([.. Enumerable.Range(0, Rows).Select(_ => TableRow(table))]).Spaced(4).With(table),
                    Ranking(out UIFakePlayerOrder ranking),
                    Earned(result).As(out ColumnLayout earned),
                    Row(
                        SecondaryButton("Garage").As(out Button home),
                        SecondaryButton("Race again").As(out Button again),
                        Spring(),
                        PrimaryButton("Next", Icons.Right).As(out Button next)))
                .Pinned(Anchor.Centre, EndScreen.Offset));
        // The back action is bound to this UIResult, so it reads the component's fields when it is
        // pressed, not now, while they are still empty.
        sheet.Focusing(next, back: result.Home);
        // EndScreen.Build reads this animation and the home, restart and next buttons as soon as
        // this method returns, so they must be set here.
        result.anim = EndScreen.Panel(sheet);
        (result.levelName, result.winObjs, result.loseObjs) = (levelName, [won.Owner], [lost.Owner]);
        (result.playerRankImage, result.playerRankText, result.uiStatistics) = (badge, rank, table);
        (result.buttonHome, result.buttonRestart, result.buttonNext) = (home, again, next);
        // The whole object is handed over, not the component, because the column itself is what
        // gets switched on or off; Ranking leaves it inactive.
        result.fakePlayerOrder = ranking.Owner;
        // The earnings have a fade of their own, apart from the panel's, so they can come in after
        // the table.
        result.scaleEarned = earned.Owner.Add(Fading(NavigationType.None));
        badge.Owner.Add(new FadeGroup());
        // The component must sit on the sheet's own object, since EndScreen finds the panel's
        // rectangle through the component's owner.
        return sheet.Owner.Add(result);
    }

    /// <summary>
    /// Makes one table row and registers it with the table. The spread in Build runs this once per
    /// row, top to bottom, before the table is attached to its column.
    /// </summary>
    private static Picture TableRow(UIStatistics table)
    {
        var row = new UIStatisticsContent
        {
            colorPlayer = Color.Hex(0xE0761A),
            colorOther = Theme.Raised,
            startPosOffset = new Vector3(80, 0, 0),
        };
        Picture strip = Strip(
                Heading("", 20).As(out Label title),
                Spring(),
                Number("", 20).As(out Label value))
            .Sized(height: RowHeight)
            .With(new FadeGroup(), row);
        (row.title, row.target, row.background) = (title, value, strip);
        // The order of this list is the order of the rows on screen, so entry 0 is the top row and
        // entry 6 the one kept free.
        table.statisticUIList.Add(row);
        return strip;
    }

    /// <summary>
    /// The ranking list of flags and names, in the table's place. The result screen keeps it hidden and shows the
    /// table of times and scores instead.
    /// </summary>
    private static ColumnLayout Ranking(out UIFakePlayerOrder order)
    {
        // A lambda cannot capture an out parameter, so the row builder below uses a local that
        // refers to the same object.
        order = new UIFakePlayerOrder();
        UIFakePlayerOrder list = order;
        ColumnLayout column = Column([.. Enumerable.Range(0, Rows).Select(_ => RankingRow(list))]).Spaced(4).With(order);
        column.Owner.Active = false;
        return column;
    }

    private static Picture RankingRow(UIFakePlayerOrder order)
    {
        var row = new UIFakePlayerContent
        {
            colorPlayer = Color.Hex(0xE0761A),
            colorOther = Theme.Raised,
            startPosOffset = new Vector2(80, 0),
        };
        // The flag keeps its proportions inside a 36 by 24 frame, so a flag of another shape is
        // not stretched, and it lets the pointer through.
        Picture strip = Strip(
                Number("", 20).As(out Label place),
                new SceneObject("Flag", new LayoutRect(), new Picture { KeepAspect = true, BlocksPointer = false })
                    .Require<Picture>().Sized(36, 24).As(out Picture flag),
                Heading("", 20).As(out Label name),
                Spring())
            .Sized(height: RowHeight)
            .With(new FadeGroup(), row);
        (row.rank, row.avatar, row.displayName, row.background) = (place, flag, name, strip);
        order.rankList.Add(row);
        return strip;
    }

    private static ColumnLayout Earned(UIResult result)
    {
        // The two filled buttons start at "0" because their captions are handed over below as the
        // labels for the scaled total. The plain button keeps its fixed word.
        ColumnLayout earned = Column(
                Line("Level reward", out Label level),
                Line("Bonus", out Label bonus),
                Rule(),
                Line("Total", out Label total),
                Row(
                    Title("X3", 44).Colored(Theme.Accent).As(out Label scale),
                    PrimaryButton("0", Icons.Play).As(out Button byVideo),
                    PrimaryButton("0", Icons.Coin).As(out Button free),
                    Spring(),
                    SecondaryButton("Collect").As(out Button plain)))
            .Spaced(6);
        (result.levelReward, result.bounusReward, result.totalReward, result.scaleReward) = (level, bonus, total, scale);
        (result.buttonScaleRewardByAds, result.totalRewardScaledByAds) = (byVideo, byVideo.Caption);
        (result.buttonScaleRewardFTUE, result.totalRewardScaledFTUE) = (free, free.Caption);
        result.buttonNoScale = plain;
        return earned;
    }

    /// <summary>
    /// The spring takes up the slack, which pushes the amount and its coin to the right edge so
    /// that the lines' coins stand under one another.
    /// </summary>
    private static RowLayout Line(string name, out Label value) =>
        Row(Caption(name, 18), Spring(), Number("0", 26).As(out value), Icon(Icons.Coin, 24));
}
