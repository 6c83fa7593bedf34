using System.Diagnostics;
using Hangtime.Content.Scenes;

namespace Hangtime.Playtest.Benchmarks;

/// <summary>Times the largest save there can be. Only the work before the disk is held to a budget.</summary>
internal static class SaveBenchmark
{
    private const double BudgetMs = 10;
    private const int Rounds = 200;

    public static void Run(Results results)
    {
        using var game = new Launch();
        World.ActiveScene.Add(Managers.Build());
        game.RunUntil(() => DataManager.IsLoaded);
        DataManager.instance?.UnlockAll();

        int bytes = 0;
        double[] encoding = Time(
            () => bytes = DataManager.GatherProgress() is { } record ? Nrbf.Encode(record).Length : 0);
        double[] writing = Time(DataManager.Save);
        bool saved = DataManagerBase.Load<GameData>()?.vehicleDatas.Count == DataManager.VehicleDatas?.list.Count;
        double p99Ms = Percentile(encoding, 99);
        results.Add(
            new
            {
                bench = "save",
                levels = DataManager.StageDatas?.totalLevel,
                bytes,
                firstMs = encoding[0],
                medianMs = Percentile(encoding, 50),
                p99Ms,
                withFlushMs = Percentile(writing, 50),
                errors = game.Errors,
            },
            passed: saved && p99Ms < BudgetMs && game.Errors == 0);
    }

    private static double[] Time(Action work) =>
    [
        .. Enumerable.Range(0, Rounds).Select(_ =>
        {
            long start = Stopwatch.GetTimestamp();
            work();
            return Math.Round(Stopwatch.GetElapsedTime(start).TotalMilliseconds, 3);
        }),
    ];

    private static double Percentile(double[] times, int percent) =>
        times.Order().ElementAt((times.Length - 1) * percent / 100);
}
