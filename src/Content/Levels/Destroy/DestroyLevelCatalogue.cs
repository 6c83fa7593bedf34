namespace Hangtime.Content.Levels;

/// <summary>
/// The smash runs and the playgrounds, each with its layout under the level's id. A smash run ranks the crates that a
/// car wrecks on its way, most first; a playground asks only that the car reaches its finish.
/// </summary>
public static class DestroyLevelCatalogue
{
    /// <summary>The crates for the three ranks, best first.</summary>
    private sealed record Smash(string Id, string Name, Func<Tracks.TrackLayout> Build, int Gold, int Silver, int Bronze, float TimeOut);

    private static readonly Smash[] Smashes =
    [
        new("crate_alley", DestroyCrateAlley.Name, DestroyCrateAlley.Build, 60, 40, 25, 110),
        new("barrel_docks", DestroyBarrelDocks.Name, DestroyBarrelDocks.Build, 48, 32, 20, 120),
        new("hammer_yard", DestroyHammerYard.Name, DestroyHammerYard.Build, 50, 34, 21, 130),
        new("wrecking_run", DestroyWreckingRun.Name, DestroyWreckingRun.Build, 50, 34, 21, 140),
    ];

    private static readonly (string Id, string Name, Func<Tracks.TrackLayout> Build)[] Playgrounds =
    [
        ("mesa_playground", FreeMesaPlayground.Name, FreeMesaPlayground.Build),
        ("cloud_park", FreeCloudPark.Name, FreeCloudPark.Build),
    ];

    public static IEnumerable<StageLevel> DestroyLevels() => Smashes.Select(level => new StageLevel
    {
        id = level.Id,
        name = level.Name,
        missions =
        [
            Mission("Rank 1", level.Gold, 2000),
            Mission("Rank 2", level.Silver, 1200),
            Mission("Rank 3", level.Bronze, 800),
        ],
    });

    /// <summary>One playground: each has a stage of its own, since it records no rank that could open another.</summary>
    public static IEnumerable<StageLevel> FreeLevel(int number) => Playgrounds.Skip(number).Take(1).Select(level => new StageLevel
    {
        id = level.Id,
        name = level.Name,
        missions = [Mission("Complete", 0, 500)],
    });

    public static void Register()
    {
        foreach (Smash level in Smashes)
            Assets.Register(level.Id, () => DestroyLayout.Template(level.Id, level.Build, level.TimeOut));
        foreach ((string id, _, Func<Tracks.TrackLayout> build) in Playgrounds)
            Assets.Register(id, () => FreeLayout.Template(id, build, 240));
    }

    private static Mission Mission(string name, int target, float cash) => new()
    {
        name = name,
        target = target,
        rewards = [new Reward { type = CurrencyType.Soft, value = cash }, new Reward { type = CurrencyType.Level, value = 100 }],
    };
}
