namespace Hangtime.Content.Levels;

/// <summary>The megaramps, the stunt runs and the long jumps of the catalogue, each with its layout under its id.</summary>
public static class StuntLevelCatalogue
{
    public static IEnumerable<StageLevel> Megaramps() => MegarampLevels.All.Select(Finishing);

    public static IEnumerable<StageLevel> Stunts() => StuntLevels.All.Select(Finishing);

    public static IEnumerable<StageLevel> Jumps() => JumpLevels.All.Select(Jumping);

    public static void Register()
    {
        foreach (StuntCourse course in MegarampLevels.All.Concat(StuntLevels.All))
            Assets.Register(course.Id, () => StuntLayout.Template(course.Id, () => course.Track().Build(), course.TimeOut, StuntLayout.FinishZone));
        foreach (StuntCourse course in JumpLevels.All)
        {
            Assets.Register(course.Id, () => StuntLayout.Template(course.Id, () => course.Track().Build(), course.TimeOut,
                (root, track) => JumpBands.Across(root, track, course.Ranks)));
        }
    }

    /// <summary>Reaching the finish wins; a stunt run ranks by the time left when it is reached.</summary>
    private static StageLevel Finishing(StuntCourse course, int position) => new()
    {
        id = course.Id,
        name = course.Name,
        missions = [Mission("Complete", 0, 600 + 300 * position)],
    };

    /// <summary>The longer the jump, the better the rank; one short of the last rank wins nothing.</summary>
    private static StageLevel Jumping(StuntCourse course, int position) => new()
    {
        id = course.Id,
        name = course.Name,
        missions =
        [
            Mission("Rank 1", course.Ranks[0], 1500 + 400 * position),
            Mission("Rank 2", course.Ranks[1], 900 + 250 * position),
            Mission("Rank 3", course.Ranks[2], 500 + 150 * position),
        ],
    };

    private static Mission Mission(string name, int target, float cash) => new()
    {
        name = name,
        target = target,
        rewards = [new Reward { type = CurrencyType.Soft, value = cash }, new Reward { type = CurrencyType.Level, value = 100 }],
    };
}
