using System.Diagnostics;
using System.Text.Json;
using Hangtime.Content;

namespace Hangtime.Playtest.Monkeys;

/// <summary>
/// Plays the monkey in one data folder, process after process, buying now and then, and kills each at a moment of its
/// own seed; a third of them kill themselves at a chosen step inside a save's write. The next one must find every save
/// exactly as the last completed write left it (or as the one on its way, when the kill came after its rename), go on
/// from it rather than from a new game, and find no receipt marked delivered whose goods are in no save.
/// </summary>
internal static class Killer
{
    /// <summary>Real seconds a process is given before it is killed: from still loading to well into a level.</summary>
    private const float Shortest = 0.3f, Longest = 12;

    /// <summary>
    /// The steps into a run's writes among which an aimed kill falls, three to a write: the first few writes come within
    /// seconds, the one of a purchase among them, and a life that never reaches its step is only a slow random kill.
    /// </summary>
    private const int LatestAimedStep = 15;

    /// <summary>
    /// How much longer everything takes in a window, drawn every frame by the software renderer on a busy machine: a
    /// life of the same share of play lasts this much longer in real seconds.
    /// </summary>
    private const float WindowSlowness = 5;

    /// <param name="window">Plays each life in a window on the display, drawn as the game draws itself.</param>
    public static int Run(int times, long seed, bool window = false)
    {
        var chance = new Rng(seed * 104729 + 3);
        using var run = new KillFolder();
        string folder = run.Data;
        var results = new Results();
        bool everSaved = false;
        Life? before = null;
        int aimed = 0;
        float slowness = window ? WindowSlowness : 1;
        for (int kill = 1; kill <= times; kill++)
        {
            int dieAt = chance.Chance(1 / 3f) ? chance.Whole(1, LatestAimedStep) : 0;
            float seconds = slowness * (dieAt > 0 ? Longest + 4 : chance.Between(Shortest, Longest));
            Life life = Live(run, seed * 1000 + kill, seconds, dieAt, window);
            aimed += life.Dying is null ? 0 : 1;
            string[] problems = [.. Problems(life, before, everSaved, folder), .. Receipts.Problems(folder)];

            // Killed before it said what it found, it wrote nothing, and the next one is checked against the last.
            if (life.Found is not null)
                before = life;
            foreach (string problem in problems)
                Console.Error.WriteLine($"kill {kill}: {problem}");

            everSaved |= File.Exists(Path.Join(folder, GameContent.PackageId + ".gd"));
            results.Add(
                new { kill, saves = life.Saved.Count, afterSave = life.KilledAfterSave, aim = dieAt, at = life.Dying, ok = problems.Length == 0 },
                problems.Length == 0);
        }

        Console.Error.WriteLine($"{aimed} of {times} kills fell inside a save's write; {Receipts.Count(folder)} receipts in the end.");

        return results.ExitCode;
    }

    /// <summary>What the restarted game found, against what the killed ones had written.</summary>
    private static IEnumerable<string> Problems(Life life, Life? before, bool everSaved, string folder)
    {
        // A save that the killed game had already replaced must not come back.
        if (life.Found?.Intersect(before?.Replaced ?? []).FirstOrDefault() is { } older)
            yield return $"the game went back to an older save: {older}";

        // Nor may any file differ from the last write that completed, or the one whose rename the kill came after.
        if (life.Found is not null && before is not null)
        {
            Dictionary<string, string> found = Files(life.Found);
            foreach (string file in found.Keys.Union(before.State.Keys))
            {
                string? now = found.GetValueOrDefault(file);
                if (now != before.State.GetValueOrDefault(file) && now != before.Pending.GetValueOrDefault(file))
                    yield return $"{file} is not as the last completed save left it";
            }
        }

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

    private static Dictionary<string, string> Files(IEnumerable<string> entries) =>
        entries.Select(entry => entry.Split('=')).ToDictionary(parts => parts[0], parts => parts[1]);

    private static Life Live(KillFolder run, long seed, float seconds, int dieAt, bool window)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            ArgumentList =
            {
                "monkey", "--seed", $"{seed}", "--minutes", "30", "--data-dir", run.Data, "--saves", "--buy", "--die-at", $"{dieAt}",
                "--tethered",
            },
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (window)
            start.ArgumentList.Add("--window");
        using Process child = Process.Start(start)!;
        run.Life = child;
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
        run.Life = null;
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

        /// <summary>Each save as this process last left it: as it found it, then as each completed write made it.</summary>
        public Dictionary<string, string> State { get; private set; } = [];

        /// <summary>The draft of a write that was flushed but whose completion was not yet reported.</summary>
        public Dictionary<string, string> Pending { get; } = [];

        /// <summary>The step inside a write at which it killed itself; null when it was killed from outside.</summary>
        public string? Dying { get; private set; }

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
                    State = Files(Found);
                }
                else if (root.TryGetProperty("pending", out JsonElement pending))
                {
                    foreach (var entry in Files(Entries(pending)))
                        Pending[entry.Key] = entry.Value;
                }
                else if (root.TryGetProperty("dying", out JsonElement dying))
                {
                    Dying = dying.GetString();
                }
                else if (root.TryGetProperty("loaded", out JsonElement loaded))
                {
                    LoadedNew = loaded.GetProperty("isFirstTime").GetBoolean();
                }
                else if (root.TryGetProperty("saved", out JsonElement saved))
                {
                    _last = [.. Entries(saved)];
                    Saved.UnionWith(_last);
                    State = Files(_last);
                    Pending.Clear();
                    lastSave = now;
                }
            }
        }

        private static IEnumerable<string> Entries(JsonElement files) =>
            files.EnumerateObject().Select(file => $"{file.Name}={file.Value.GetString()}");
    }
}
