using System.Diagnostics;
using Hangtime.Content.Scenes;

namespace Hangtime.Playtest.Benchmarks;

/// <summary>
/// Times the largest save there can be. The median of the work before the disk is held to a budget: the slowest rounds
/// measure the machine's other work, and the first one the compiler, so those are only reported.
/// </summary>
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
        double medianMs = Percentile(encoding, 50);
        results.Add(
            new
            {
                bench = "save",
                levels = DataManager.StageDatas?.totalLevel,
                bytes,
                budgetMs = BudgetMs,
                medianMs,
                p99Ms = Percentile(encoding[1..], 99),
                firstMs = encoding[0],
                roundsOverBudget = encoding.Count(ms => ms >= BudgetMs),
                rounds = Rounds,
                withFlushMs = Percentile(writing, 50),
                errors = game.Errors,
            },
            passed: saved && medianMs < BudgetMs && game.Errors == 0);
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
