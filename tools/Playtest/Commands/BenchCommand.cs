using System.CommandLine;
using Hangtime.Playtest.Benchmarks;

namespace Hangtime.Playtest.Commands;

/// <summary>Measures speed.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var save = new Option<bool>("--save")
        {
            Description = "Time a whole save with every item owned.",
            Required = true,
        };
        var command = new Command("bench", "Measure how fast the game is.") { save };
        command.SetAction(arguments =>
        {
            var results = new Results();
            if (arguments.GetValue(save))
                SaveBenchmark.Run(results);
            return results.ExitCode;
        });
        return command;
    }
}
