namespace Hangtime.Content.Levels;

/// <summary>The races of the catalogue, each with its layout under the level's id.</summary>
public static class RaceLevelCatalogue
{
    /// <summary>A whole race for the starting car takes about this long; the rest is the margin before it is lost.</summary>
    private const float TimeOut = 150;

    public static IEnumerable<StageLevel> Levels() =>
    [
        Race("canyon_run", CanyonRun.Name),
        Race("quay_sprint", QuaySprint.Name),
        Race("cloud_line", CloudLine.Name),
        Race("mesa_gauntlet", MesaGauntlet.Name),
    ];

    /// <summary>Every level laid on a race track: the races, the time runs and the trials.</summary>
    public static void Register()
    {
        foreach (StageLevel level in Levels())
            Assets.Register(level.id, () => RaceLayout.Template(level.id, RaceLevels.ByName[level.name], TimeOut));
        TimedLevelCatalogue.Register();
    }

    /// <summary>
    /// The first three places win, and each pays more than the one behind it. The last two rows of the result table
    /// stand empty.
    /// </summary>
    private static StageLevel Race(string id, string name) => new()
    {
        id = id,
        name = name,
        missions =
        [
            Mission("Complete", 0, 300),
            Mission("Rank 1", 0, 2000),
            Mission("Rank 2", 1, 1200),
            Mission("Rank 3", 2, 800),
            Mission("Filler 1", 0, 0),
            Mission("Filler 2", 0, 0),
        ],
    };

    internal static Mission Mission(string name, int target, float cash) => new()
    {
        name = name,
        target = target,
        rewards = [new Reward { type = CurrencyType.Soft, value = cash }, new Reward { type = CurrencyType.Level, value = 100 }],
    };
}
