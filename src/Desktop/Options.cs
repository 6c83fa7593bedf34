using System.CommandLine;

namespace Hangtime.Desktop;

/// <summary>What the command line may say.</summary>
internal sealed record Options(string DataFolder, long Seed, bool Verbose, Platform Platform)
{
    /// <summary>
    /// Prints usage and fails on a bad command line; otherwise returns what <paramref name="play"/> does.
    /// </summary>
    public static int ParseAndRun(string[] arguments, Func<Options, int> play)
    {
        Option<DirectoryInfo> dataDir = new("--data-dir")
        {
            Description = "Where saves, preferences and the log are kept.",
            HelpName = "DIR",
        };
        Option<long?> seed = new("--seed") { Description = "Makes chance repeat from run to run.", HelpName = "N" };
        Option<bool> verbose = new("--verbose") { Description = "Also prints the log." };
        Option<string> platform = new("--platform") { Description = "Plays as on a phone, with on-screen controls." };
        platform.AcceptOnlyFromAmong("android", "ios");

        RootCommand command = new("A car stunt and racing game.") { dataDir, seed, verbose, platform };
        command.SetAction(given => play(new Options(
            given.GetValue(dataDir)?.FullName ?? UsualDataFolder(),
            given.GetValue(seed) ?? Random.Shared.NextInt64(),
            given.GetValue(verbose),
            Enum.Parse<Platform>(given.GetValue(platform) ?? nameof(Platform.Desktop), ignoreCase: true))));

        // The host handles Ctrl+C itself, so that the game saves on its own thread.
        return command.Parse(arguments).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    private static string UsualDataFolder() => Path.Join(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Content.GameContent.Title);
}
