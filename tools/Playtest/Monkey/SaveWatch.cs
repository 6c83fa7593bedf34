using System.Diagnostics;
using System.Security.Cryptography;
using System.Text.Json;

namespace Hangtime.Playtest.Monkeys;

/// <summary>
/// Prints a line at each step of every write of a save, with a hash of each, so that a process which kills the game
/// knows which saves had been completed and which one was on its way. It can also kill the game itself at a chosen
/// step, between the write, the flush and the rename, where a kill from outside would seldom land.
/// </summary>
internal sealed class SaveWatch
{
    private readonly string _folder;
    private readonly int _dieAt;
    private int _steps;

    /// <param name="dieAt">The step of a save's write at which the process kills itself; 0 for never.</param>
    public SaveWatch(string folder, int dieAt = 0)
    {
        (_folder, _dieAt) = (folder, dieAt);
        SafeFile.Stage = OnStage;
    }

    /// <summary>The saves the game keeps: records, car damage, preferences and receipts. Reports and the log may lose a line.</summary>
    public static IEnumerable<string> Saves(string folder) => Directory.EnumerateFiles(folder, "*.gd")
        .Append(Path.Join(folder, "preferences.json")).Append(Path.Join(folder, "receipts.json")).Where(File.Exists).Order();

    /// <summary>A hash of every save as it is on the disk now.</summary>
    public static SortedDictionary<string, string> Hashes(string folder) => new(Saves(folder).ToDictionary(
        path => Path.GetFileName(path), path => Hash(path)));

    private static bool IsSave(string path) =>
        Path.GetExtension(path) == ".gd" || Path.GetFileName(path) is "preferences.json" or "receipts.json";

    private static string Hash(string path) => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)))[..16];

    private void OnStage(WriteStage stage, string path)
    {
        if (!IsSave(path))
            return;

        if (stage == WriteStage.Flushed)
            Console.WriteLine(JsonSerializer.Serialize(new { pending = new Dictionary<string, string> { [Path.GetFileName(path)] = Hash(path + ".new") } }));
        else if (stage == WriteStage.Renamed)
            Console.WriteLine(JsonSerializer.Serialize(new { saved = Hashes(_folder) }));

        if (++_steps == _dieAt)
        {
            Console.Out.Flush();
            Console.WriteLine(JsonSerializer.Serialize(new { dying = $"{Path.GetFileName(path)} {stage}" }));
            Console.Out.Flush();
            Process.GetCurrentProcess().Kill();
        }
    }
}
