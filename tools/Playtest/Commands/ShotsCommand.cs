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
        var command = new Command("shots", "Take a picture of every screen, car and level.") { folder, size };
        command.SetAction(arguments =>
        {
            var results = new Results();
            (int width, int height) = WindowSize.Parse(arguments.GetValue(size));
            Shots.Take(results, arguments.GetValue(folder)!, width, height);
            return results.ExitCode;
        });
        return command;
    }
}
