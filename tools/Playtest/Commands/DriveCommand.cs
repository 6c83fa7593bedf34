/*
 * Builds the drive command, which turns the options into one DriveSettings and hands it to one of
 * three runs. With --pictures the run goes to Pictures.Take, with --level all to EachLevel, and
 * otherwise to Race.Drive in this process. EachLevel starts this same program again once per
 * level, with a command line rebuilt from the settings, so every child comes back through Create
 * with a single level's id and ends in Race.Drive.
 */
using System.CommandLine;
using System.Diagnostics;
using Hangtime.Content.Levels;
using Hangtime.Playtest.Races;

namespace Hangtime.Playtest.Commands;

/// <summary>Lets a player on the pad, or another driver, race the player's car through whole levels.</summary>
internal static class DriveCommand
{
    public static Command Create()
    {
        var level = new Option<string?>("--level") { Description = "A level's id, or all. Without it, the first level." };
        var vehicle = new Option<string?>("--vehicle") { Description = "A vehicle's id. Without it, the starting car." };
        var seed = Seed.Option();
        var fps = new Option<int>("--fps") { Description = "Frames a second.", DefaultValueFactory = _ => 60 };
        var pictures = new Option<DirectoryInfo?>("--pictures")
        {
            Description = "Race one level in a window instead, and keep pictures of its start, middle and end here.",
        };
        // Read only on the --pictures path; without that option it changes nothing.
        var byHand = new Option<bool>("--by-hand")
        {
            Description = "With --pictures: the keys pressed in the window drive, on the real clock.",
        };
        var lose = new Option<bool>("--lose")
        {
            Description = "Leave the player's car standing at the start instead, and pass only if the level is lost.",
        };
        var holdThrottle = new Option<bool>("--hold-throttle")
        {
            Description = "Hold the throttle alone, steering nothing, and pass only if the level is not completed.",
        };
        var keys = new Option<bool>("--keys")
        {
            Description = "A rough player on W, A and D drives instead of the player on the pad.",
        };
        var computer = new Option<bool>("--computer")
        {
            Description = "The game's own computer driver, the kind that drives the rivals, takes the player's car.",
        };
        var command = new Command("drive", "Race levels with a scripted player at the wheel of the player's car.")
        {
            level, vehicle, seed, fps, pictures, byHand, lose, holdThrottle, keys, computer,
        };
        command.SetAction(arguments =>
        {
            string? chosen = arguments.GetValue(level);
            // An unknown vehicle ends with the same exit code as an unknown level, 2. The level is
            // checked first, so when both are wrong only the level's error is printed.
            if (!LevelId.IsKnown(chosen, orAll: true) || !VehicleId.IsKnown(arguments.GetValue(vehicle)))
                return LevelId.Unknown;
            var settings = new DriveSettings(
                chosen, arguments.GetValue(vehicle), arguments.GetValue(seed), arguments.GetValue(fps), arguments.GetValue(lose),
                arguments.GetValue(holdThrottle), arguments.GetValue(keys), arguments.GetValue(computer));
            // Tested before "all", so --pictures with --level all goes to Pictures.Take and starts
            // no child processes.
            if (arguments.GetValue(pictures) is { } folder)
                return Pictures.Take(settings, folder, arguments.GetValue(byHand));
            return chosen == "all" ? EachLevel(settings) : Race.Drive(settings);
        });
        return command;
    }

    /// <summary>
    /// The game keeps its state in static fields, so each level is raced in a process of its own, in the car it is laid
    /// out for unless one is named.
    /// </summary>
    private static int EachLevel(DriveSettings settings)
    {
        int exitCode = 0;
        foreach (string id in Race.LevelIds())
        {
            // The child gets one id, never "all", so it cannot start children in turn. The seed
            // and frame rate are passed even at their defaults, which keeps every level on the
            // values this run was given.
            List<string> arguments = ["drive", "--level", id, "--seed", $"{settings.Seed}", "--fps", $"{settings.Fps}"];
            // A car named by the user wins over the one the level is laid out for. If neither
            // exists, --vehicle is left out and the child falls back to its own default.
            if ((settings.Vehicle ?? LevelStages.Find(id)?.Car) is { } vehicle)
                arguments.AddRange(["--vehicle", vehicle]);
            // Each switch is repeated only when it is set. A new setting that should hold for
            // --level all needs a line here too, or the children would race without it while a
            // single level obeys it.
            if (settings.Lose)
                arguments.Add("--lose");
            if (settings.HoldThrottle)
                arguments.Add("--hold-throttle");
            if (settings.Keys)
                arguments.Add("--keys");
            if (settings.Computer)
                arguments.Add("--computer");
            var start = new ProcessStartInfo(Environment.ProcessPath!, arguments);
            using Process child = Process.Start(start)!;
            // Waiting here runs the levels one after another, and ExitCode can only be read once
            // the child has ended.
            child.WaitForExit();
            // Keeps the highest code so far, so a later success does not hide an earlier failure:
            // children ending in 0, 1 and 0 give 1. With no levels the result stays 0.
            exitCode = Math.Max(exitCode, child.ExitCode);
        }

        return exitCode;
    }
}
