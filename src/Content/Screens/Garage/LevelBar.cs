/*
 * Lays out the level display and gives its labels and the fill of its bar to a UIPlayerLevel,
 * which sits on the row that Build returns. Progress is a matter of the fill's horizontal scale,
 * not of its size.
 */
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>The player's level: a disc with the number, and the bar of progress toward the next.</summary>
public static class LevelBar
{
    public static RowLayout Build()
    {
        Picture fill = Shape(Theme.Accent, rounding: 2).Named("Fill");
        fill.Shade = Theme.AccentShade;
        // Stretched to the track less 4 units each way, the fill keeps a margin of 2: 226 by 8 in
        // a track of 230 by 12. The pivot on the left edge makes it grow rightward, so a scale of
        // 0.5 covers the left 113, and the zero set below starts it empty.
        LayoutRect bar = fill.Rect;
        (bar.AnchorMin, bar.AnchorMax, bar.Pivot, bar.Size, bar.Floats) = (new(0, 0), new(1, 1), new(0, 0.5f), new(-4, -4), true);
        bar.Position = new Vector2(2, 0);
        bar.Transform.LocalScale = new Vector3(0, 1, 1);

        var level = new UIPlayerLevel { processTransform = bar };
        RowLayout row = Row(
                Box(Disc(Theme.Accent, 54), Title("1", 28).Colored(Theme.Ink).Filling().As(out Label number)).Sized(54, 54),
                Column(
                        Row(Caption("Level", 15), Spring(), Number("0", 15).As(out Label progress), Caption("/", 15),
                            Number("0", 15).Colored(Theme.Muted).As(out Label needed)).Spaced(4),
                        Shape(Theme.Well).Sized(height: 12).Holding(fill))
                    .Spaced(4).Sized(width: 230))
            .Spaced(12)
            .Named("Player level")
            .With(level);
        (level.currentLevelLabel, level.curentProcessLabel, level.processCompleteLabel) = (number, progress, needed);
        return row;
    }
}
