/*
 * Builds the monkey command, whose action optionally ties the process to standard input and then
 * leaves the whole session to Monkey.Play. The exit code is whatever that call returns.
 */
using System.CommandLine;
using Hangtime.Playtest.Monkeys;

namespace Hangtime.Playtest.Commands;

/// <summary>Lets a monkey loose on the game: random keys, clicks, pauses and failing services.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = Seed.Option("Chooses the monkey's moves and the services that fail.");
        var minutes = new Option<float>("--minutes") { Description = "Simulated minutes to play.", DefaultValueFactory = _ => 5 };
        var folder = new Option<string?>("--data-dir") { Description = "Play on in this data folder, and keep it." };
        var saves = new Option<bool>("--saves") { Description = "Print what was loaded, and each completed save." };
        var keep = new Option<bool>("--keep-services") { Description = "Fail no services: leave the data folder's settings as they are." };
        // Without a default of its own this reads as 0 when it is not given, so 0 reaches
        // Monkey.Play as "no step chosen".
        var dieAt = new Option<int>("--die-at") { Description = "With --saves: kill the game at this step of a save's write (write, flush, rename)." };
        var buy = new Option<bool>("--buy") { Description = "Open the shop now and then and buy something." };
        var window = new Option<bool>("--window") { Description = "Draw every frame in a window." };
        var tethered = new Option<bool>("--tethered") { Description = "Quit at once when standard input closes." };
        // An option must be listed here as well as read in the action; one left out would be
        // refused by the parser as an unknown argument.
        var command = new Command("monkey", "Play at random, and report exceptions, dead ends and unexplained money.")
        {
            seed, minutes, folder, saves, keep, dieAt, buy, window, tethered,
        };
        command.SetAction(arguments =>
        {
            // Has to come before the play, since Monkey.Play holds this thread until the session
            // is over.
            if (arguments.GetValue(tethered))
                Tether.ToStandardInput();
            // The arguments go by position, and several neighbours are switches of the same type,
            // so two swapped by mistake would still compile.
            return Monkey.Play(
                arguments.GetValue(seed), arguments.GetValue(minutes), arguments.GetValue(folder), arguments.GetValue(saves),
                arguments.GetValue(keep), arguments.GetValue(dieAt), arguments.GetValue(buy), arguments.GetValue(window));
        });
        return command;
    }
}
