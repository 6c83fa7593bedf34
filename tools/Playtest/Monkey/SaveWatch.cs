using System.Security.Cryptography;
using System.Text.Json;

namespace Hangtime.Playtest.Monkeys;

/// <summary>
/// Prints a line whenever a save in the data folder changes, with a hash of each, so that a process which kills the
/// game knows which saves had been completed.
/// </summary>
internal sealed class SaveWatch(string folder)
{
    private readonly Dictionary<string, (DateTime Written, long Length)> _stamps = [];

    /// <summary>The saves the game keeps: records, car damage and preferences. Reports and the log may lose a line.</summary>
    public static IEnumerable<string> Saves(string folder) =>
        Directory.EnumerateFiles(folder, "*.gd").Append(Path.Join(folder, "preferences.json")).Where(File.Exists).Order();

    /// <summary>A hash of every save as it is on the disk now.</summary>
    public static SortedDictionary<string, string> Hashes(string folder) => new(Saves(folder).ToDictionary(
        path => Path.GetFileName(path), path => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)))[..16]));

    public void Check()
    {
        bool changed = false;
        foreach (string path in Saves(folder))
        {
            var info = new FileInfo(path);
            (DateTime, long) stamp = (info.LastWriteTimeUtc, info.Length);
            if (_stamps.GetValueOrDefault(path) != stamp)
                (_stamps[path], changed) = (stamp, true);
        }

        if (changed)
            Console.WriteLine(JsonSerializer.Serialize(new { saved = Hashes(folder) }));
    }
}
