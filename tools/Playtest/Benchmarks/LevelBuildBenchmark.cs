using System.Diagnostics;
using System.Runtime;
using Hangtime.Content.Scenes;
using Hangtime.Playtest.Races;

namespace Hangtime.Playtest.Benchmarks;

/// <summary>
/// How long each level takes to build and come into play: cold, as the first level of a fresh process, and warm, as
/// the same level built again. Each level is measured in a process of its own, so that every cold figure is one.
/// </summary>
internal static class LevelBuildBenchmark
{
    private const double MostSeconds = 0.5;

    /// <summary>One physics step long.</summary>
    private const float FirstFrame = 0.02f;

    /// <summary>Builds after the cold one; the warm figure is the fastest of them.</summary>
    private const int WarmBuilds = 3;

    public static int EachLevel()
    {
        int exitCode = 0;
        foreach (string id in Race.LevelIds())
        {
            using Process child = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, ["bench", "--levels", id]))!;
            child.WaitForExit();
            exitCode = Math.Max(exitCode, child.ExitCode);
        }

        return exitCode;
    }

    public static int Run(Results results, string id)
    {
        using var game = new Launch();
        Template template = Assets.Get<Template>(id)
            ?? throw new ArgumentException($"No level has the id {id}", nameof(id));
        var stage = new SceneObject("Stage").Enter();

        // The game compiles the track kit ahead while the opening screens are up, which a player takes longer over.
        long compiling = Stopwatch.GetTimestamp();
        TrackCode.Compiled.Wait();
        double ahead = Stopwatch.GetElapsedTime(compiling).TotalSeconds;

        TimeSpan jitBefore = JitInfo.GetCompilationTime();
        long methodsBefore = JitInfo.GetCompiledMethodCount();
        double cold = Time(template, stage), warm = double.MaxValue;
        double jit = (JitInfo.GetCompilationTime() - jitBefore).TotalSeconds;
        long methods = JitInfo.GetCompiledMethodCount() - methodsBefore;
        for (int build = 0; build < WarmBuilds; build++)
            warm = Math.Min(warm, Time(template, stage));

        results.Add(
            new
            {
                bench = "level build",
                level = id,
                compiledAheadSeconds = Math.Round(ahead, 3),
                coldSeconds = Math.Round(cold, 3),
                coldCompileSeconds = Math.Round(jit, 3),
                compiledMethods = methods,
                warmSeconds = Math.Round(warm, 3),
                errors = game.Errors,
            },
            passed: cold < MostSeconds && warm < MostSeconds && game.Errors == 0);
        return results.ExitCode;
    }

    /// <summary>
    /// From the template's builder to the end of the first frame in play, whose physics step makes the colliders'
    /// pieces; then the level is cleared away again.
    /// </summary>
    private static double Time(Template template, SceneObject stage)
    {
        long start = Stopwatch.GetTimestamp();
        SceneObject level = template.Copy(stage.Transform);
        GameLoop.Frame(FirstFrame);
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        level.DestroyNow();
        GameLoop.Frame(FirstFrame);
        return seconds;
    }
}
