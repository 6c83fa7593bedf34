using System.Diagnostics;
using Hangtime.Playtest.Windowed;

namespace Hangtime.Playtest.Benchmarks;

/// <summary>
/// Races the first level in a real window, uncapped, and measures the drawing at each quality level in turn, from
/// the cheapest up, each from the start of the race again, with the computer at the wheel of every car.
/// </summary>
internal static class WindowBenchmark
{
    private const double Warmup = 1.5;
    private const double Measured = 8;
    private const int MostFrames = 20000;

    public static void Run(Results results, int cars, (int Width, int Height) size)
    {
        using WindowedLaunch? window = WindowedLaunch.Open(size.Width, size.Height);
        if (window is null)
        {
            results.Add(new { bench = "window", error = "no display" }, passed: false);
            return;
        }

        Launch game = window.Game;
        RaceBenchmark.StartRace(game, cars);

        var frames = new double[MostFrames];
        foreach (Quality quality in new[] { Quality.Low, Quality.Normal, Quality.High, Quality.Ultra })
        {
            if (quality != Quality.Low)
                Restart(game, cars);
            QualityManager.Quality = quality;
            Display.FrameRateLimit = 0;
            window.RunFor(Warmup);
            Measure(results, window, quality, frames);
        }
    }

    /// <summary>
    /// Each level is measured over the same seconds of the same race: the start, with every car in sight, costs the
    /// most, and a level measured later in the race would be flattered.
    /// </summary>
    private static void Restart(Launch game, int cars)
    {
        LevelMap? old = GameplayController.LevelMap;
        GameStateManager.Restart();
        game.RunUntil(() => GameplayController.LevelMap is { } level && level != old, limit: 30);
        RaceBenchmark.Widen(GameplayController.LevelMap!, cars);
        game.RunUntil(() => GameStateManager.CurrentState == GameState.Play, limit: 60);
    }

    private static void Measure(Results results, WindowedLaunch window, Quality quality, double[] frames)
    {
        int count = 0;
        long drawCalls = 0, windowBytes = window.WindowBytes;
        int gen2 = GC.CollectionCount(2);
        using var process = Process.GetCurrentProcess();
        TimeSpan busy = process.TotalProcessorTime;
        double? gameThreadBusy = GameThreadMilliseconds();
        double? fillBusy = FillMilliseconds();

        // Read last, so that what the readings above allocate is not counted as the frames'. Every thread's, since the
        // physics and the overlay have threads of their own.
        long bytes = GC.GetTotalAllocatedBytes(precise: true);
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed.TotalSeconds < Measured && count < frames.Length
            && GameStateManager.CurrentState == GameState.Play)
        {
            frames[count++] = window.Frame();
            drawCalls += window.DrawCalls;
        }

        double seconds = watch.Elapsed.TotalSeconds;
        long bytesPerFrame = (GC.GetTotalAllocatedBytes(precise: true) - bytes) / Math.Max(count, 1);
        Span<double> sorted = frames.AsSpan(0, count);
        sorted.Sort();
        double Percentile(double share) => count == 0 ? 0 : 1000 * frames[Math.Min(count - 1, (int)(share * count))];
        process.Refresh();

        // On a shared machine the wall clock flatters no one; the processor time says how much work a frame was.
        double cpuMsPerFrame = (process.TotalProcessorTime - busy).TotalMilliseconds / Math.Max(count, 1);
        double? gameThreadMsPerFrame = (GameThreadMilliseconds() - gameThreadBusy) / Math.Max(count, 1);
        double? fillMsPerFrame = (FillMilliseconds() - fillBusy) / Math.Max(count, 1);

        results.Add(
            new
            {
                quality = quality.ToString(),
                fps = Math.Round(count / Math.Max(seconds, 1e-9), 1),
                p99Ms = Math.Round(Percentile(0.99), 2),
                medianMs = Math.Round(Percentile(0.5), 2),
                drawCalls = count == 0 ? 0 : drawCalls / count,
                peakMiB = process.PeakWorkingSet64 >> 20,
                cpuMsPerFrame = Math.Round(cpuMsPerFrame, 1),
                gameThreadMsPerFrame = gameThreadMsPerFrame is { } ms ? Math.Round(ms, 1) : (double?)null,
                fillMsPerFrame = fillMsPerFrame is { } fill ? Math.Round(fill, 1) : (double?)null,
                bytesPerFrame,
                windowBytesPerFrame = (window.WindowBytes - windowBytes) / Math.Max(count, 1),
                gen2 = GC.CollectionCount(2) - gen2,
                frames = count,
                errors = window.Game.Errors,
            },
            passed: count > 0 && window.Game.Errors == 0);
    }

    /// <summary>
    /// The processor time of the thread that runs the game and hands the driver its work, which a software driver's
    /// own threads wait on; where the system does not tell it, nothing.
    /// </summary>
    private static double? GameThreadMilliseconds()
    {
        const string Path = "/proc/thread-self/stat";
        return File.Exists(Path) ? Milliseconds(File.ReadAllText(Path)) : null;
    }

    /// <summary>
    /// The processor time of a software driver's filling threads, which says what the pixels cost apart from the
    /// physics workers' waiting; where the system does not tell it, nothing.
    /// </summary>
    private static double? FillMilliseconds()
    {
        const string Tasks = "/proc/self/task";
        if (!Directory.Exists(Tasks))
            return null;

        double sum = 0;
        foreach (string task in Directory.EnumerateDirectories(Tasks))
        {
            try
            {
                // The driver names them after itself, with a number.
                if (File.ReadAllText(Path.Combine(task, "comm")).StartsWith("llvmpipe", StringComparison.Ordinal))
                    sum += Milliseconds(File.ReadAllText(Path.Combine(task, "stat")));
            }
            catch (IOException)
            {
                // a thread that has ended since
            }
        }

        return sum;
    }

    private static double Milliseconds(string stat)
    {
        // The fields after the name, which is in brackets and may hold spaces: user and system time are the 12th and 13th.
        string[] fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        const double TicksPerSecond = 100;
        return (long.Parse(fields[11]) + long.Parse(fields[12])) * 1000 / TicksPerSecond;
    }
}
