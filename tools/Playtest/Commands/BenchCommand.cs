/*
 * Builds the bench command, whose action runs one benchmark per call. The options are tried in a
 * fixed order: --levels beats --save, --save beats --window, and with none of them the race runs
 * without a window. Save, window and race benchmarks add their findings to one Results object,
 * which then gives the exit code.
 */
using System.CommandLine;
using Hangtime.Playtest.Benchmarks;

namespace Hangtime.Playtest.Commands;

/// <summary>Measures speed.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var save = new Option<bool>("--save") { Description = "Time a whole save with every item owned, instead." };
        var cars = new Option<int>("--cars")
        {
            Description = "Cars in the race, the player's included.",
            DefaultValueFactory = _ => 6,
        };
        var window = new Option<bool>("--window") { Description = "Race in a real window, at each quality level." };
        var levels = new Option<string?>("--levels")
        {
            Description = "Time how long a level takes to build, cold and warm: a level's id, or all.",
        };
        var size = WindowSize.Option();
        var command = new Command("bench", "Measure how fast the game is.") { save, cars, window, levels, size };
        command.SetAction(arguments =>
        {
            var results = new Results();
            // An absent --levels counts as known, so a plain bench gets past this check.
            if (!LevelId.IsKnown(arguments.GetValue(levels), orAll: true))
                return LevelId.Unknown;
            // These two return an exit code of their own, and EachLevel is not given the Results
            // at all.
            if (arguments.GetValue(levels) is { } level)
                return level == "all" ? LevelBuildBenchmark.EachLevel() : LevelBuildBenchmark.Run(results, level);
            // A --cars below 1 is raised to 1, so 0 or -3 still races one car.
            if (arguments.GetValue(save))
                SaveBenchmark.Run(results);
            else if (arguments.GetValue(window))
                WindowBenchmark.Run(results, Math.Max(1, arguments.GetValue(cars)), WindowSize.Parse(arguments.GetValue(size)));
            else
                RaceBenchmark.Run(results, Math.Max(1, arguments.GetValue(cars)));
            return results.ExitCode;
        });
        return command;
    }
}
