/*
 * Builds the shots command, which takes one of two sets of pictures into the given folder. With
 * --display it runs DisplayShots, which alone receives --quality and --level; otherwise it runs
 * Shots with just the folder and the size. Both report to the same Results, which gives the exit
 * code.
 */
using System.CommandLine;
using Hangtime.Playtest.Windowed;

namespace Hangtime.Playtest.Commands;

/// <summary>Pictures of the game, for the eye.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var size = WindowSize.Option();
        var display = new Option<bool>("--display")
        {
            Description = "Instead, the race display of every kind of level: start, under way, boosters, wrong way, pause, end.",
        };
        // Nullable, so that an option left out can be told from a level that was named.
        var quality = new Option<Quality?>("--quality") { Description = "With --display: the quality level to draw at." };
        var level = new Option<string?>("--level") { Description = "With --display: only this level." };
        var command = new Command("shots", "Take a picture of every screen, car and level.")
        {
            folder, size, display, quality, level,
        };
        command.SetAction(arguments =>
        {
            // "all" is not accepted here, unlike in bench and drive. The check runs without
            // --display too, so a wrong id stops the command even where the level would go unused.
            if (!LevelId.IsKnown(arguments.GetValue(level)))
                return LevelId.Unknown;

            var results = new Results();
            (int width, int height) = WindowSize.Parse(arguments.GetValue(size));
            if (arguments.GetValue(display))
            {
                // Low is used when no --quality is given.
                Quality drawn = arguments.GetValue(quality) ?? Quality.Low;
                DisplayShots.Take(results, arguments.GetValue(folder)!, width, height, drawn, arguments.GetValue(level));
            }
            else
            {
                Shots.Take(results, arguments.GetValue(folder)!, width, height);
            }

            return results.ExitCode;
        });
        return command;
    }
}
