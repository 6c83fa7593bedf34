using Hangtime.Content.Tracks;

namespace Hangtime.Content.Levels;

/// <summary>The makers of each mode's levels: what the mode's missions ask and pay, and how it lays a track out.</summary>
public sealed partial record LevelEntry
{
    /// <summary>A whole race for the starting car takes about this long; the rest is the margin before it is lost.</summary>
    private const float RaceTimeOut = 150;

    /// <summary>A playground gives plenty of time before it is lost.</summary>
    private const float PlaygroundTimeOut = 240;

    /// <summary>
    /// A race against five others. The first three places win, and each pays more than the one behind it; the last two
    /// rows of the result table stand empty.
    /// </summary>
    /// <param name="rivals">How hard this race's rivals drive, where it differs from every other level's.</param>
    public static LevelEntry Race(
        string id, string name, Func<TrackLayout> track, string? car = null, Func<SceneObject>? rivals = null) => new(
        id, name, GameMode.Pvp, track, RaceTimeOut,
        [new("Complete", 0, 300), new("Rank 1", 0, 2000), new("Rank 2", 1, 1200), new("Rank 3", 2, 800), Filler(1), Filler(2)],
        level => RaceLayout.Template(level.Id, level.Track, level.TimeOut, rivals: rivals), car);

    /// <summary>
    /// A time run: raced against five others, but ranked by the clock, in seconds best first. Finishing pays; each
    /// rank pays more. It ends at a finish zone across the line.
    /// </summary>
    public static LevelEntry TimeRun(string id, string name, Func<TrackLayout> track, int gold, int silver, int bronze) =>
        new(
            id, name, GameMode.Time, track, AgainstTheClock(bronze),
            [new("Complete", 0, 300), .. Ranks(gold, silver, bronze), Filler(1), Filler(2)], Timed);

    /// <summary>
    /// A trial: driven alone against a time to beat, the slowest rank's, past which a car that comes home has lost. Its
    /// table has a single row, which the time to beat heads.
    /// </summary>
    public static LevelEntry Trial(string id, string name, Func<TrackLayout> track, int gold, int silver, int bronze) =>
        new(
            id, name, GameMode.Trial, track, AgainstTheClock(bronze),
            [new("Complete", bronze, 2500), .. Ranks(gold, silver, bronze)], Timed);

    /// <summary>A megaramp, for one car alone: reaching the finish wins.</summary>
    public static LevelEntry Megaramp(string id, string name, Func<TrackLayout> track, float timeOut, float pays) =>
        new(id, name, GameMode.Megaramp, track, timeOut, [new("Complete", 0, pays)], Finishing);

    /// <summary>A stunt run, for one car alone: reaching the finish wins, and the rank follows the time left then.</summary>
    public static LevelEntry Stunt(string id, string name, Func<TrackLayout> track, float timeOut, float pays) =>
        new(id, name, GameMode.Stunt, track, timeOut, [new("Complete", 0, pays)], Finishing);

    /// <summary>
    /// A long jump: the longer the jump, the better the rank; one short of the last rank wins nothing. Bands across the
    /// landing score it.
    /// </summary>
    /// <param name="metres">What each rank asks, best first.</param>
    /// <param name="pays">What each rank pays, best first.</param>
    public static LevelEntry Jump(
        string id, string name, Func<TrackLayout> track, float timeOut, (int, int, int) metres, (float, float, float) pays) =>
        new(
            id, name, GameMode.Jump, track, timeOut,
            [new("Rank 1", metres.Item1, pays.Item1), new("Rank 2", metres.Item2, pays.Item2), new("Rank 3", metres.Item3, pays.Item3)],
            static level => StuntLayout.Template(
                level.Id, level.Track, level.TimeOut, (root, built) => JumpBands.Across(root, built, level.RankTargets)));

    /// <summary>A smash run: it ranks the crates that a car wrecks on its way, most first.</summary>
    public static LevelEntry Smash(string id, string name, Func<TrackLayout> track, int gold, int silver, int bronze, float timeOut) =>
        new(
            id, name, GameMode.Destroy, track, timeOut, [.. Ranks(gold, silver, bronze)],
            static level => DestroyLayout.Template(level.Id, level.Track, level.TimeOut));

    /// <summary>A playground: it asks only that the car reaches its finish, and records no rank.</summary>
    public static LevelEntry Playground(string id, string name, Func<TrackLayout> track) =>
        new(
            id, name, GameMode.Free, track, PlaygroundTimeOut, [new("Complete", 0, 500)],
            static level => FreeLayout.Template(level.Id, level.Track, level.TimeOut));

    /// <summary>What the three ranks ask, best first.</summary>
    public int[] RankTargets =>
        [.. Goals.Where(static goal => goal.Name.StartsWith("Rank ", StringComparison.Ordinal)).Select(static goal => goal.Target)];

    /// <summary>A car still driving this long after the start has lost.</summary>
    private static float AgainstTheClock(int bronze) => MathF.Round(bronze * 1.25f);

    private static IEnumerable<Goal> Ranks(int gold, int silver, int bronze) =>
        [new("Rank 1", gold, 2000), new("Rank 2", silver, 1200), new("Rank 3", bronze, 800)];

    private static Goal Filler(int number) => new($"Filler {number}", 0, 0);

    private static Template<LevelMap> Timed(LevelEntry level) =>
        RaceLayout.Template(level.Id, level.Track, level.TimeOut, finishZone: true);

    private static Template<LevelMap> Finishing(LevelEntry level) =>
        StuntLayout.Template(level.Id, level.Track, level.TimeOut, StuntLayout.FinishZone);
}
