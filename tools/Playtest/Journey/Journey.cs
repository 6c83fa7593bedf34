namespace Hangtime.Playtest.Journey;

/// <summary>
/// The launches of a new player's first hour, each a list of steps, played by the pointer, by the keys alone or by the
/// pad alone. Every step is tried even after one has failed:
/// each begins by waiting for the screen it starts from, so that a later failure is reported as its own.
/// </summary>
internal static class Journey
{
    /// <summary>
    /// Hit points left on the car by the hard driving of earlier sessions, so that a few knocks wreck it: the tracks
    /// forgive a lot, and ramming a healthy car to pieces would outlast the race's time-out.
    /// </summary>
    private const int Battered = 24;

    private const int AllButWrecked = 10;

    /// <summary>The level by which a new player's winnings should buy a second car.</summary>
    private const int SecondCarBy = 10;

    public static IReadOnlyList<LaunchPlan> Launches { get; } =
    [
        new(null, player =>
        [
            .. FirstLaunch.Steps(player),
            .. EndOfLevel.FirstResult(player),
            .. GarageVisit.Steps(player),
            .. LevelChoice.Steps(player),
            EndOfLevel.ClaimReward(player, "claimed reward"),
            EndOfLevel.SecondCarInTime(player, SecondCarBy),
            Leaving.Quit(player),
        ]),
        new(Battered, player =>
        [
            Leaving.Return(player),
            Leaving.StillThere(player),
            Wrecks.Wreck(player, "wreck"),
            EndOfLevel.GoHome(player, "loss left unrevived"),
            .. Repairs.ForCash(player),
            Leaving.Quit(player),
        ]),
        new(Battered, player =>
        [
            Leaving.Return(player),
            Wrecks.Wreck(player, "wreck again"),
            Wrecks.Revive(player, "loss with a revive, then won"),
            EndOfLevel.ClaimReward(player, "reward after the revive"),
            Leaving.Quit(player),
        ]),
        new(AllButWrecked, player =>
        [
            Leaving.Return(player),
            .. Repairs.ForVideo(player),
            Leaving.StillThere(player),
            Leaving.Quit(player),
        ]),
    ];

    public static int Play(int launch, DirectoryInfo folder, long seed, Hands hands)
    {
        var results = new Results();
        using var game = new Launch(seed, dataFolder: folder.FullName);
        var player = new Player(game, folder, hands);
        LaunchPlan plan = Launches[launch];
        IEnumerable<Step> steps = plan.CarHitPoints is { } hitPoints
            ? [Step.Named("battered car").Act(() => player.BatterCar(hitPoints)), .. plan.Steps(player)]
            : plan.Steps(player);
        foreach (Step step in steps)
        {
            int errorsBefore = game.Errors;
            string? failure = step.Run() ?? (game.Errors > errorsBefore ? "the game logged an exception" : null);
            Dictionary<string, object> line = new() { ["step"] = step.Name, ["ok"] = failure is null };
            if (failure is not null)
                line["error"] = failure;
            if (step.Remark is { } remark)
                line["remark"] = remark;
            results.Add(line, passed: failure is null);
        }

        return results.ExitCode;
    }

    /// <param name="CarHitPoints">Left on the player's car before the launch, as an earlier session might.</param>
    public sealed record LaunchPlan(int? CarHitPoints, Func<Player, IEnumerable<Step>> Steps);
}
