using Hangtime.Content.Levels;
using Hangtime.Content.Screens;
using Hangtime.Engine.Census;
using Hangtime.Playtest.Windowed;

namespace Hangtime.Playtest.Soaking;

/// <summary>
/// Plays level after level the way a player does: from the garage into a race, the computer at the wheel, and back to
/// the garage when it ends. Every so many levels, ten unless told, it tallies what the game holds, which must not grow.
/// </summary>
internal static class Soak
{
    /// <summary>Simulated seconds a level is driven before the soak leaves it for the garage, finished or not.</summary>
    private const float LongestLevel = 150;

    /// <param name="every">Levels between two tallies.</param>
    /// <param name="window">Also draws in a window, so that the copies on the graphics card are counted.</param>
    /// <param name="drawEvery">With a window, draws one frame in this many.</param>
    public static int Run(int levels, long seed, int every = 10, bool window = false, int drawEvery = 1)
    {
        using WindowedLaunch? windowed = window ? WindowedLaunch.Open(1280, 720, seed) : null;
        if (window && windowed is null)
            return 1;

        windowed?.DrawSimulatedFrames(drawEvery);
        Launch game = windowed?.Game ?? new Launch(seed);
        try
        {
            return Play(game, levels, Math.Max(every, 1));
        }
        finally
        {
            if (windowed is null)
                game.Dispose();
        }
    }

    private static int Play(Launch game, int levels, int every)
    {
        var results = new Results();
        World.Load(0);
        game.RunUntil(() => DataManager.IsLoaded, limit: 30);
        Opening.Pass(game);
        DebugMode.instance!.autoPlayToggle = new Toggle { IsOn = true };
        string[] ids = [.. LevelStages.Levels.Select(level => level.Id)];

        Tally? first = null;
        var memory = new MemoryTrend();
        Dictionary<string, int> listenersFirst = [], objectsFirst = [], meshesFirst = [], meshesBefore = [];
        for (int level = 1; level <= levels; level++)
        {
            ToGarage(game);
            Race(game, ids[(level - 1) % ids.Length]);
            if (level % every != 0)
                continue;

            ToGarage(game);
            Tally now = Tally.Take(level);
            Dictionary<string, int> meshes = Counts.MeshesByName();

            // Pools fill up to the most that one level needs at once, so what must hold is the tally after every level.
            if (first is null && level >= ids.Length)
                (first, listenersFirst, objectsFirst, meshesFirst) = (now, Listeners.ByHolder(), ObjectsByRoot(), meshes);
            if (first is not null)
                memory.Add(level, now.ManagedKiB);
            string[] grown = first is not { } then
                ? []
                :
                [
                    .. now.GrownSince(then), .. Grown(listenersFirst, Listeners.ByHolder()), .. Grown(objectsFirst, ObjectsByRoot()),
                    .. Grown(meshesFirst, meshes), .. memory.Grown() is { } rising ? [rising] : Array.Empty<string>(),
                ];

            // Meshes are made lazily, some only when first drawn: what each stretch of levels added, by name, tells a
            // pool that is still filling from a leak before the first full round of levels has been played.
            string[] meshesGained = [.. Grown(meshesBefore, meshes, give: false)];
            meshesBefore = meshes;
            results.Add(new { tally = now, errors = game.Errors, grown, meshesGained }, passed: game.Errors == 0 && grown.Length == 0);
        }

        return results.ExitCode;
    }

    /// <summary>Scene objects by the name of the tree they hang in, to say where the extra ones are.</summary>
    private static Dictionary<string, int> ObjectsByRoot() => World.Objects
        .Where(static each => each.Transform.Parent is null)
        .GroupBy(static root => root.Name)
        .ToDictionary(static group => group.Key, static group => group.Sum(static root => root.Tree().Count()));

    private static IEnumerable<string> Grown(Dictionary<string, int> then, Dictionary<string, int> now, bool give = true) => now
        .Where(entry => entry.Value > then.GetValueOrDefault(entry.Key) + (give ? Tally.Give(then.GetValueOrDefault(entry.Key)) : 0))
        .Select(entry => $"{entry.Key} {then.GetValueOrDefault(entry.Key)} -> {entry.Value}");

    private static void ToGarage(Launch game)
    {
        GameStateManager.Main(force: true);
        game.RunUntil(() => World.ActiveScene.Name == "Garage" && GameStateManager.CurrentState == GameState.Main, limit: 30);
        CloseAds(game, 2);
    }

    private static void Race(Launch game, string id)
    {
        StageDatas stages = DataManager.StageDatas!;
        stages.currentLevel = stages.GetLevelById(id);
        if (LevelStages.Find(id)?.Car is { } vehicle && DataManager.VehicleDatas!.TryGetById(vehicle, out VehicleBase? car))
            DataManager.VehicleDatas.current = car;
        GameStateManager.Init();
        game.RunUntil(() => World.ActiveScene.Name != "Garage", limit: 30);

        for (float driven = 0; driven < LongestLevel; driven += 1)
        {
            if (GameStateManager.CurrentState is GameState.Complete or GameState.GameOver)
                break;
            CloseAds(game, 1);
        }
    }

    /// <summary>Runs for some seconds, closing any ad poster as soon as it may be closed.</summary>
    private static void CloseAds(Launch game, float seconds)
    {
        for (float ran = 0; ran < seconds; ran += game.FrameLength)
        {
            game.RunFor(0);
            if (World.Find<HousePosters>() is { screen.Active: true, close.IsUsable: true } posters)
                Opening.Click(game, posters.close);
        }
    }
}
