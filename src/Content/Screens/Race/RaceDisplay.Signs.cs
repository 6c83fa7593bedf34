using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

// What stands over the road: the sweeping banner, the wrong-way sign, the skip of the intro and the first race's keys.
public static partial class RaceDisplay
{
    private static LayoutRect Signs()
    {
        Picture strip = Plate().Named("Banner").Holding(Title("", 50).Colored(Theme.Accent).As(out Label words))
            .With(new RowLayout { Padding = new Insets(44, 6) }, new FadeGroup { BlocksPointer = false })
            .Pinned(Anchor.Top, y: -150);
        strip.BlocksPointer = false;
        var banner = new UIPerfectToast { text = words, textTransform = strip.Rect, fade = strip.Owner.Get<FadeGroup>() };

        Picture sign = Plate().Named("Wrong way").Holding(
                Icon(RaceIcons.Warning, 46).Colored(Theme.Bad),
                Title("Wrong way", 46).Colored(Theme.Bad))
            .With(new RowLayout { Spacing = 14, Align = Anchor.Centre, Padding = new Insets(30, 10) })
            .Pinned(Anchor.Centre, 0, 150);
        (sign.Outline, sign.OutlineColor, sign.BlocksPointer) = (3, Theme.Bad, false);
        var wrongWay = new UIWrongWay { sign = sign.Owner };

        return Sheet("Signs", strip, sign).With(banner, wrongWay);
    }

    private static LayoutRect IntroButton(UIDashboard dashboard)
    {
        // Above the row of boosters, which reaches the middle of a narrow window.
        Button skip = SecondaryButton("Skip intro", Icons.Right, height: 46).Pinned(Anchor.Bottom, 0, 160)
            .Does(dashboard.SkipIntro);

        // The watcher stands beside the button, since a hidden object would not see the intro begin.
        return Sheet("Intro", skip).With(new IntroSkip { button = skip.Owner });
    }

    private static LayoutRect FirstRaceKeys()
    {
        RowLayout keys = Row(
                Hint(["W", "S"], "Throttle / brake"),
                Hint(["A", "D"], "Steer"),
                Hint(["Space"], "Handbrake"))
            .Spaced(12)
            .Pinned(Anchor.Top, 0, -Theme.Margin);
        return Sheet("First race keys", keys).With(new FirstRaceKeys { keys = keys.Owner });

        static Picture Hint(string[] caps, string action)
        {
            Picture strip = Strip([.. caps.Select(KeyCap), Caption(action, 15).Colored(Theme.Text)]).Sized(height: 42);
            strip.BlocksPointer = false;
            return strip;
        }
    }
}
