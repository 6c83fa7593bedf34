/*
 * Builds the kill command, which passes its count, seed and window choice to Killer.Run and
 * returns that method's result as the exit code.
 */
using System.CommandLine;
using Hangtime.Playtest.Monkeys;

namespace Hangtime.Playtest.Commands;

/// <summary>Kills the game at random moments and checks that it always starts again from its last completed save.</summary>
internal static class KillCommand
{
    public static Command Create()
    {
        var times = new Option<int>("--times") { Description = "How many times to kill it.", DefaultValueFactory = _ => 20 };
        var seed = Seed.Option("Chooses the moments and the play between them.");
        var window = new Option<bool>("--window") { Description = "Play each life in a window on the display." };
        var command = new Command("kill", "Kill the game at random moments, saves among them, and check every restart.")
        {
            times, seed, window,
        };
        command.SetAction(arguments =>
        {
            // The screen is asked about only when --window is given, so a machine without a
            // display can still run the command plainly. With --window, an unusable screen ends
            // the command with 1 and its reason on standard error, before any game is started.
            if (arguments.GetValue(window) && Hangtime.Desktop.Screen.WhyUnusable() is { } reason)
            {
                Console.Error.WriteLine(reason);
                return 1;
            }

            return Killer.Run(arguments.GetValue(times), arguments.GetValue(seed), arguments.GetValue(window));
        });
        return command;
    }
}
