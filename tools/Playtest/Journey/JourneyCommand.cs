/*
 * Plays the journey in one of two roles, chosen by whether --launch is given. Without it, the
 * process is a parent that starts its own executable once for each entry of Journey.Launches, one
 * after another. With it, the process plays that single launch through Journey.Play. The order
 * matters, because later launches recall notes that the first one wrote to the shared folder.
 */
using System.CommandLine;
using System.Diagnostics;
using Hangtime.Playtest.Commands;

namespace Hangtime.Playtest.Journey;

/// <summary>
/// A new player's first hour, launch after launch. The game keeps its state in static fields, so each launch runs in a
/// process of its own, on the data folder that the earlier ones left.
/// </summary>
internal static class JourneyCommand
{
    public static Command Create()
    {
        var seed = Seed.Option();
        var launch = new Option<int?>("--launch") { Description = "Only this launch, on --data-dir.", Hidden = true };
        var folder = new Option<DirectoryInfo?>("--data-dir") { Description = "The data folder of earlier launches.", Hidden = true };
        var hands = new Option<Hands>("--input")
        {
            Description = "What the player plays with: the pointer, the keys alone or the pad alone.",
            DefaultValueFactory = _ => Hands.Pointer,
        };
        var loseFirst = new Option<bool>("--lose-first")
        {
            Description = "Leave the car on the grid in the first race, so that the journey goes on from a lost one.",
        };
        var command = new Command("journey", "Play a new player's first hour, in named steps, over several launches.")
        {
            seed, launch, folder, hands, loseFirst,
        };
        command.SetAction(arguments =>
        {
            // Set before the branch because both roles read it: the first race in a child, and the
            // parent when it builds the child's arguments.
            FirstLaunch.StandStill = arguments.GetValue(loseFirst);
            // Launch 0 counts as given, since only null fails the pattern; --data-dir must then
            // come too.
            return arguments.GetValue(launch) is { } one
                ? Journey.Play(one, arguments.GetValue(folder)!, arguments.GetValue(seed), arguments.GetValue(hands))
                : EachLaunch(arguments.GetValue(seed), arguments.GetValue(hands));
        });
        return command;
    }

    private static int EachLaunch(long seed, Hands hands)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("hangtime-journey-");
        int exitCode = 0;
        try
        {
            for (int launch = 0; launch < Journey.Launches.Count; launch++)
            {
                // Static state does not cross processes, so every choice is passed on as text.
                // Seed 7 gives launch 2 the seed 9.
                string[] arguments =
                [
                    "journey", "--launch", $"{launch}", "--data-dir", folder.FullName, "--seed", $"{seed + launch}",
                    "--input", $"{hands}", .. FirstLaunch.StandStill ? ["--lose-first"] : Array.Empty<string>(),
                ];
                using Process child = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, arguments))!;
                child.WaitForExit();
                // Keeps the highest code, so a later success cannot hide an earlier failure.
                exitCode = Math.Max(exitCode, child.ExitCode);
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        return exitCode;
    }
}
