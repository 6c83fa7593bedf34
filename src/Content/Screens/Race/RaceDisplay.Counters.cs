using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

// The top right: the place, the clock, the lap and what is left to do, each on a strip of its own.
public static partial class RaceDisplay
{
    private const float CounterHeight = 46, CounterWidth = 250;

    // Every kind of level gives the player's car as many teleports as it wants, so there is no count of resets to show.
    private static LayoutRect Counters(RaceModeLayout modes)
    {
        var field = new RaceFieldSize();
        var place = new PlayerOrderBringer();
        var clock = new PlayerStatisticsBringer { valueId = PlayerStatisticsId.RACETIME, isTimeValue = true };
        clock.SetTimeFormat();
        var laps = new UILapCount();
        var goal = new UIJumpMissonTarget();
        var smashed = new UIDestroyTarget();
        var limit = new UITimeout();
        var toBeat = new UITimeToBeat();

        ColumnLayout column = Column(
                modes.Only(
                    Counter("Pos", Heading("1st", 52).With(place).As(out Label shownPlace), height: 68)
                        .Holding(Heading("/6", 24).Colored(Theme.Muted).With(field).As(out Label shownField)),
                    GameMode.Pvp),
                modes.Only(Counter("Time", Number("00:00:000", 30).With(clock).As(out Label shownClock)), RaceModeLayout.Timed),
                modes.Only(Counter("To beat", Number("00:00:000", 30).Colored(Theme.Accent).With(toBeat).As(out Label shownToBeat)),
                    GameMode.Time, GameMode.Trial),
                Counter("Limit", Number("00:00:000", 30).Colored(Theme.Accent).As(out Label shownLimit)).With(limit),
                modes.Only(Counter("Lap", Number("1/1", 30).With(laps).As(out Label shownLap)),
                    GameMode.Pvp, GameMode.Time, GameMode.Trial),
                // A jump counts the metres flown and a smash run the crates, each against its first rank's goal; a
                // stunt run or a megaramp is won by reaching the finish.
                modes.Only(Counter("Metres", Number("0/10", 30).With(goal).As(out Label shownGoal)), GameMode.Jump),
                modes.Only(Counter("Smashed", Number("0/10", 30).With(smashed).As(out Label shownSmashed)), GameMode.Destroy))
            .Aligned(Anchor.TopRight)
            .Spaced(8);
        (place.textValue, field.text, clock.textValue, limit.timeText) = (shownPlace, shownField, shownClock, shownLimit);
        (laps.textValue, goal.textValue, smashed.textValue, toBeat.textValue) = (shownLap, shownGoal, shownSmashed, shownToBeat);
        return Box(column.Docked(Anchor.TopRight)).Named("Counters").Filling();
    }

    /// <summary>A strip that says what it counts, then the count.</summary>
    private static Picture Counter(string name, Label value, float height = CounterHeight)
    {
        Picture strip = Strip(Caption(name, 15).Colored(Theme.Muted), Spring(), value).Named(name)
            .Sized(CounterWidth, height);
        strip.Padded(new Insets(20, 0, 26, 0));
        strip.BlocksPointer = false;
        return strip;
    }
}
