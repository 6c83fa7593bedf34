using static Hangtime.Content.Levels.RaceLevelCatalogue;

namespace Hangtime.Content.Levels;

/// <summary>
/// The time runs and the trials. A time run is raced against five others, but ranked by the clock; a trial is driven
/// alone against a time to beat. Both end at a finish zone across the line, and are lost when the clock runs out.
/// </summary>
public static class TimedLevelCatalogue
{
    /// <summary>
    /// Seconds for the three ranks, best first. The slowest rank's time is the time to beat: a car home after it has
    /// lost.
    /// </summary>
    private sealed record Timed(string Id, string Name, int Gold, int Silver, int Bronze)
    {
        /// <summary>A car still driving this long after the start has lost.</summary>
        public float TimeOut => MathF.Round(Bronze * 1.25f);
    }

    private static readonly Timed[] Time =
    [
        new("harbour_dash", HarbourDash.Name, 37, 41, 46),
        new("dune_hopper", DuneHopper.Name, 57, 62, 70),
        new("sky_ribbon", SkyRibbon.Name, 48, 53, 59),
        new("breakwater", Breakwater.Name, 75, 82, 92),
    ];

    private static readonly Timed[] Trial =
    [
        new("skyway_trial", SkywayTrial.Name, 46, 51, 57),
        new("canyon_leaps", CanyonLeaps.Name, 53, 58, 65),
        new("crane_yard", CraneYard.Name, 75, 82, 92),
        new("high_wire", HighWire.Name, 64, 70, 78),
    ];

    public static IEnumerable<StageLevel> TimeLevels() => Time.Select(TimeRun);

    public static IEnumerable<StageLevel> TrialLevels() => Trial.Select(TrialRun);

    internal static void Register()
    {
        foreach (Timed level in Time.Concat(Trial))
        {
            Assets.Register(
                level.Id, () => RaceLayout.Template(level.Id, RaceLevels.ByName[level.Name], level.TimeOut, finishZone: true));
        }
    }

    /// <summary>Finishing pays; each rank by the clock pays more. The last two rows of the result table stand empty.</summary>
    private static StageLevel TimeRun(Timed level) => new()
    {
        id = level.Id,
        name = level.Name,
        missions =
        [
            Mission("Complete", 0, 300),
            Mission("Rank 1", level.Gold, 2000),
            Mission("Rank 2", level.Silver, 1200),
            Mission("Rank 3", level.Bronze, 800),
            Mission("Filler 1", 0, 0),
            Mission("Filler 2", 0, 0),
        ],
    };

    /// <summary>A trial is driven alone, so its table has a single row: the time to beat heads it.</summary>
    private static StageLevel TrialRun(Timed level) => new()
    {
        id = level.Id,
        name = level.Name,
        missions =
        [
            Mission("Complete", level.Bronze, 2500),
            Mission("Rank 1", level.Gold, 2000),
            Mission("Rank 2", level.Silver, 1200),
            Mission("Rank 3", level.Bronze, 800),
        ],
    };
}
