using System.Diagnostics;
using Hangtime.Content;

namespace Hangtime.Tests.Game;

/// <summary>
/// A launch over data files made to hurt: far too large, holding numbers that no setting can take, links to devices
/// that never end, named pipes that never answer. The game starts and plays, the original stays on the disk, the log
/// names the file, and neither memory nor the folder grows without bound.
/// </summary>
public sealed class HostileFilesTests : GameTest
{
    private const long MostFolderBytes = 48 << 20;
    private const string Huge = "huge", Zero = "link to /dev/zero", Pipe = "named pipe";

    public HostileFilesTests()
    {
    }

    private HostileFilesTests(string dataFolder)
        : base(dataFolder)
    {
    }

    public static TheoryData<string, string> Cases
    {
        get
        {
            string save = GameContent.PackageId + ".gd", damage = new GameConfig().FTUE_Character + ".gd";
            var cases = new TheoryData<string, string>();
            foreach (string file in new[] { save, damage, "preferences.json", "remote.json", "remote-cache.json", "providers.json" })
            {
                foreach (string kind in new[] { Huge, Zero, Pipe })
                    cases.Add(file, kind);
            }

            cases.Add("preferences.json", """{ "whole": { "Level": 99999999999 }, "decimal": { "MusicManager": 1e39 }, "text": {} }""");
            cases.Add("remote.json", "{ \"forceVersion\": \"" + new string('9', 100_000) + "\", \"_rewardLevelScale\": \"1e39\" }");
            cases.Add("remote-cache.json", "{ \"Fetched\": \"2999-01-01T00:00:00Z\", \"Values\": { \"forceVersion\": \"" + new string('9', 100_000) + "\" } }");
            cases.Add("providers.json", "{ \"offerUpdate\": 1e39, \"store\": \"" + new string('x', 70_000) + "\" }");
            return cases;
        }
    }

    [GameTheory]
    [MemberData(nameof(Cases))]
    public void TheGameStartsAndPlaysOverAHostileFileAndKeepsIt(string file, string hostile)
    {
        if (OperatingSystem.IsWindows() && hostile is Zero or Pipe)
            return;

        string folder = Directory.CreateTempSubdirectory("hangtime-").FullName;
        string path = Path.Join(folder, file);
        using var watchdog = new CancellationTokenSource();
        bool hung = false;
        if (hostile == Pipe)
            _ = Task.Delay(TimeSpan.FromSeconds(90), watchdog.Token).ContinueWith(_ => hung = Unblock(folder, file), TaskContinuationOptions.OnlyOnRanToCompletion);
        Make(path, hostile);
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();

        using (var game = new HostileFilesTests(folder))
        {
            World.Load(0);
            game.PassOpening();
            game.RunUntil(() => GameStateManager.CurrentState == GameState.Play, 60);
            game.RunFor(2);

            Assert.Contains(game.Logged(LogLevel.Warning).Concat(game.Logged(LogLevel.Error)), line =>
                line.Contains(Path.GetFileNameWithoutExtension(file), StringComparison.Ordinal) || line.Contains("preference", StringComparison.Ordinal));
            Assert.All(game.Logged(LogLevel.Error), line => Assert.InRange(line.Length, 0, Log.MostCharacters + 100));
        }

        watchdog.Cancel();
        Assert.False(hung, $"The game waited on the pipe {file}");
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocatedBefore, 0, 3L << 30);
        Assert.InRange(Directory.EnumerateFiles(folder).Sum(each => new FileInfo(each).Length), 0, MostFolderBytes);
        bool kept = new FileInfo(path) is { Exists: true } or { LinkTarget: not null }
            || Directory.EnumerateFileSystemEntries(folder, file + ".unreadable-*").Any();
        Assert.True(kept || file == "remote-cache.json", $"{file} is gone");
        Directory.Delete(folder, recursive: true);
    }

    // A reader stuck on a pipe goes on once a writer comes and goes, so a hang fails the test instead of stopping it.
    // A pipe that was set aside was never waited on, and what stands in its place now is the game's own new file.
    private static bool Unblock(string folder, string file)
    {
        if (Directory.EnumerateFileSystemEntries(folder, file + ".unreadable-*").Any())
            return false;

        using (new FileStream(Path.Join(folder, file), FileMode.Open, FileAccess.Write))
            return true;
    }

    private static void Make(string path, string hostile)
    {
        switch (hostile)
        {
            case Huge:
                File.WriteAllBytes(path, new byte[8 << 20]);
                break;
            case Zero:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Pipe:
                using (var make = Process.Start("mkfifo", [path]))
                    make.WaitForExit();
                break;
            default:
                File.WriteAllText(path, hostile);
                break;
        }
    }
}
