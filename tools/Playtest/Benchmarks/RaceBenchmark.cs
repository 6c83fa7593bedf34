using System.Diagnostics;
using System.Runtime;
using Hangtime.Content.Scenes;

namespace Hangtime.Playtest.Benchmarks;

/// <summary>
/// Races the first level as fast as the machine allows, with the computer at the wheel of every car, and measures the
/// race itself: from the green light to the finish, or to a minute in if that comes first.
/// </summary>
internal static class RaceBenchmark
{
    private const float Measured = 60;
    private const double LeastRealTimeFactor = 40;
    private const long MostBytesPerFrame = 1024;
    private const float FrameLength = 1 / 60f;

    public static void Run(Results results, int cars)
    {
        using var game = new Launch { FrameLength = FrameLength };
        StartRace(game, cars);

        int racing = RacingManager.vehiclesCount;
        int gen0 = GC.CollectionCount(0), gen1 = GC.CollectionCount(1), gen2 = GC.CollectionCount(2), frames = 0;
        using var process = Process.GetCurrentProcess();
        TimeSpan busy = process.TotalProcessorTime;
        long compiled = JitInfo.GetCompiledMethodCount();
        long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();

        // Nobody watches this race: the cars end where they would under a camera, only sooner.
        Display.Unseen = true;
        try
        {
            for (; frames * FrameLength < Measured && GameStateManager.CurrentState == GameState.Play; frames++)
                GameLoop.Frame(FrameLength);
        }
        finally
        {
            Display.Unseen = false;
        }

        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        compiled = JitInfo.GetCompiledMethodCount() - compiled;
        long bytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - bytes) / Math.Max(frames, 1);
        (gen0, gen1, gen2) = (GC.CollectionCount(0) - gen0, GC.CollectionCount(1) - gen1, GC.CollectionCount(2) - gen2);
        process.Refresh();

        // On a shared machine the wall clock also counts the turns that other programs took; the processor time says
        // how much work the race was, and is shown beside it.
        double cpuSeconds = (process.TotalProcessorTime - busy).TotalSeconds;

        double realTimeFactor = Math.Round(frames * FrameLength / seconds, 1);
        results.Add(
            new
            {
                bench = "race",
                cars = racing,
                simulatedSeconds = MathF.Round(frames * FrameLength, 1),
                realTimeFactor,
                msPerFrame = Math.Round(1000 * seconds / Math.Max(frames, 1), 3),
                cpuRealTimeFactor = Math.Round(frames * FrameLength / Math.Max(cpuSeconds, 1e-9), 1),
                cpuMsPerFrame = Math.Round(1000 * cpuSeconds / Math.Max(frames, 1), 3),
                bytesPerFrame,
                methodsCompiled = compiled,
                gen0,
                gen1,
                gen2,
                errors = game.Errors,
            },
            passed: racing == cars && realTimeFactor >= LeastRealTimeFactor && bytesPerFrame < MostBytesPerFrame
                && gen2 == 0 && game.Errors == 0);
    }

    /// <summary>From the launch to the green light of the first race, with the computer at every wheel.</summary>
    public static void StartRace(Launch game, int cars)
    {
        World.Load(0);
        game.RunUntil(() => DataManager.IsLoaded);
        DebugMode.instance!.autoPlayToggle = new Toggle { IsOn = true };
        Opening.AnswerConsent(game);

        // The first race loads behind the age gate. The remote values arrive a few frames after the save and would
        // put the race back to its usual size.
        GameConfig config = DataManager.GameConfig!;
        game.RunUntil(
            () => (config.totalCarRace = cars) > 0 && GameplayController.LevelMap is not null,
            limit: 30);
        Widen(GameplayController.LevelMap!, cars);
        Opening.Pass(game);
        game.RunUntil(() => GameStateManager.CurrentState == GameState.Play, limit: 60);

        // A player spends longer on the opening screens than this script, long enough for the code compiled ahead
        // meanwhile to be done; here it would still be taking turns on the processor as the measure begins.
        TrackCode.Compiled.Wait();
    }

    /// <summary>Adds rows like the last one to the back of the grid until every car has a place.</summary>
    internal static void Widen(LevelMap level, int cars)
    {
        List<Transform> grid = level.startPositions;
        if (grid.Count == 0)
            return;

        Vector3 back = -grid[0].Forward;
        float Depth(Transform place) => MathF.Round(Vector3.Dot(place.Position, back), 1);
        var rows = grid.GroupBy(Depth).OrderBy(row => row.Key).ToList();
        Vector3 rowStep = back * (rows.Count > 1 ? rows[^1].Key - rows[^2].Key : 8);
        Transform[] lastRow = [.. rows[^1]];
        for (int row = 1; grid.Count < cars; row++)
        {
            foreach (Transform template in lastRow.Take(cars - grid.Count))
            {
                var place = new SceneObject($"Extra place {grid.Count + 1}").Enter(template.Parent);
                place.Transform.Position = template.Position + row * rowStep;
                place.Transform.Rotation = template.Rotation;
                grid.Add(place.Transform);
            }
        }
    }
}
