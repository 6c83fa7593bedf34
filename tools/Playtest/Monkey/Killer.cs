using System.Diagnostics;
using System.Text.Json;
using Hangtime.Content;

namespace Hangtime.Playtest.Monkeys;

/// <summary>
/// Plays the monkey in one data folder, process after process, and kills each at a moment of its own seed. The next
/// one must find every save whole and go on from it rather than from a new game: since a save is written beside its
/// place and renamed into it, what is there is always the last one that was completed.
/// </summary>
internal static class Killer
{
    /// <summary>Real seconds a process is given before it is killed: from still loading to well into a level.</summary>
    private const float Shortest = 0.3f, Longest = 12;

    public static int Run(int times, long seed)
    {
        var chance = new Rng(seed * 104729 + 3);
        DirectoryInfo folder = Directory.CreateTempSubdirectory("hangtime-kill-");
        var results = new Results();
        bool everSaved = false;
        Life? before = null;
        try
        {
            for (int kill = 1; kill <= times; kill++)
            {
                Life life = Live(folder.FullName, seed * 1000 + kill, chance.Between(Shortest, Longest));
                string[] problems = [.. Problems(life, before, everSaved, folder.FullName)];
                before = life;
                foreach (string problem in problems)
                    Console.Error.WriteLine($"kill {kill}: {problem}");

                everSaved |= File.Exists(Path.Join(folder.FullName, GameContent.PackageId + ".gd"));
                results.Add(new { kill, saves = life.Saved.Count, afterSave = life.KilledAfterSave, ok = problems.Length == 0 }, problems.Length == 0);
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        return results.ExitCode;
    }

    /// <summary>What the restarted game found, against what the killed ones had written.</summary>
    private static IEnumerable<string> Problems(Life life, Life? before, bool everSaved, string folder)
    {
        // A save that the killed game had already replaced must not come back.
        if (life.Found?.Intersect(before?.Replaced ?? []).FirstOrDefault() is { } older)
            yield return $"the game went back to an older save: {older}";

        // Killed before it could say what it found, it is checked by the next one.
        if (life.Found is null && !life.Killed)
            yield return "the game ended before it started";
        if (life.LoadedNew is true && everSaved)
            yield return "the game began as a new player although a save was there";
        if (Directory.EnumerateFiles(folder, "*.unreadable-*").FirstOrDefault() is { } kept)
            yield return $"a save could not be read and was put aside: {Path.GetFileName(kept)}";
        if (life.Errors.Count > 0)
            yield return $"the game logged: {life.Errors[0]}";
    }

    private static Life Live(string folder, long seed, float seconds)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            ArgumentList = { "monkey", "--seed", $"{seed}", "--minutes", "30", "--data-dir", folder, "--saves" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using Process child = Process.Start(start)!;
        var life = new Life();
        float lastSave = float.NegativeInfinity;
        var clock = Stopwatch.StartNew();
        child.OutputDataReceived += (_, line) => life.Read(line.Data, ref lastSave, (float)clock.Elapsed.TotalSeconds);
        child.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text && text.Contains("Exception", StringComparison.Ordinal))
                lock (life) life.Errors.Add(text);
        };
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();

        life.Killed = !child.WaitForExit(TimeSpan.FromSeconds(seconds));
        if (life.Killed)
            child.Kill();
        child.WaitForExit();
        life.KilledAfterSave = clock.Elapsed.TotalSeconds - lastSave < 0.25;
        return life;
    }

    /// <summary>What one process said before it died.</summary>
    private sealed class Life
    {
        private List<string> _last = [];

        public List<string>? Found { get; private set; }

        public bool? LoadedNew { get; private set; }

        public HashSet<string> Saved { get; } = [];

        /// <summary>Saves that were written and then written over.</summary>
        public IEnumerable<string> Replaced => Saved.Except(_last);

        public List<string> Errors { get; } = [];

        public bool Killed { get; set; }

        public bool KilledAfterSave { get; set; }

        public void Read(string? line, ref float lastSave, float now)
        {
            if (line is null || !line.StartsWith('{'))
                return;

            using JsonDocument document = JsonDocument.Parse(line);
            JsonElement root = document.RootElement;
            lock (this)
            {
                if (root.TryGetProperty("found", out JsonElement found))
                {
                    Found = [.. Entries(found)];
                }
                else if (root.TryGetProperty("loaded", out JsonElement loaded))
                {
                    LoadedNew = loaded.GetProperty("isFirstTime").GetBoolean();
                }
                else if (root.TryGetProperty("saved", out JsonElement saved))
                {
                    _last = [.. Entries(saved)];
                    Saved.UnionWith(_last);
                    lastSave = now;
                }
            }
        }

        private static IEnumerable<string> Entries(JsonElement files) =>
            files.EnumerateObject().Select(file => $"{file.Name}={file.Value.GetString()}");
    }
}
