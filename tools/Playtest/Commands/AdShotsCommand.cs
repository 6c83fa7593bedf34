using System.CommandLine;
using Hangtime.Playtest.Windowed;

namespace Hangtime.Playtest.Commands;

/// <summary>The first launch and the end of the first race with their ads, by pointer, in pictures.</summary>
internal static class AdShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var size = WindowSize.Option();
        var command = new Command("adshots", "Play the first launch and a first race's ads, with a picture of each.")
        {
            folder, size,
        };
        command.SetAction(arguments =>
        {
            var results = new Results();
            (int width, int height) = WindowSize.Parse(arguments.GetValue(size));
            AdShots.Take(results, arguments.GetValue(folder)!, width, height);
            return results.ExitCode;
        });
        return command;
    }
}
