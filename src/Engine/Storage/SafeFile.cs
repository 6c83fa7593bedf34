namespace Hangtime.Engine.Storage;

/// <summary>
/// Writes files so that a crash or a full disk leaves either the old contents or the new, never a mixture.
/// </summary>
public static partial class SafeFile
{
    private const int MostKeptCopies = 5;

    /// <summary>More than any data file of the game holds; what is larger is moved aside rather than copied.</summary>
    private const int MostCopiedBytes = 64 << 20;

    private static readonly List<string> Kept = [];

    // A file read again and again in one run, as a car's damage is, is set aside once, until it is written anew.
    private static readonly HashSet<string> KeptThisRun = [];

    /// <summary>Called between the steps of every write, with the file's path.</summary>
    public static Action<WriteStage, string>? Stage { get; set; }

    /// <summary>Called once the folder of a renamed file has reached the disk, with the folder's path.</summary>
    public static Action<string>? FolderSynced { get; set; }

    /// <summary>Set when another copy of the game holds the data folder: then nothing is written.</summary>
    public static string? WritesRefused { get; set; }

    /// <summary>Files put aside as unreadable since this was last emptied, so that the player can be told.</summary>
    public static List<string> SetAside => Kept;

    /// <summary>
    /// Writes beside the file, flushes to the disk and renames into place. Throws if any of that fails.
    /// </summary>
    /// <exception cref="IOException">Says in plain words which file could not be written where, and why.</exception>
    public static void Write(string path, ReadOnlySpan<byte> contents)
    {
        if (WritesRefused is { } reason)
            throw new IOException($"{Path.GetFileName(path)} was not written: {reason}");

        string draft = path + ".new";
        try
        {
            string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
            Directory.CreateDirectory(folder);
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                file.Write(contents);
                Stage?.Invoke(WriteStage.Written, path);
                file.Flush(flushToDisk: true);
            }

            Stage?.Invoke(WriteStage.Flushed, path);
            File.Move(draft, path, overwrite: true);
            Stage?.Invoke(WriteStage.Renamed, path);
            if (FolderSync.Sync(folder))
                FolderSynced?.Invoke(folder);
            KeptThisRun.Remove(path);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Discard(draft);
            throw new IOException(Explain(path, failure), failure);
        }
    }

    /// <summary>
    /// Keeps a copy of a file that could not be read, as "NAME.unreadable-N", before a later write replaces it. Once
    /// there are several, the newest gives way, since the first is the likeliest to hold real progress.
    /// </summary>
    /// <returns>Whether a copy now exists. A failure is logged.</returns>
    public static bool KeepUnreadable(string path)
    {
        if (!KeptThisRun.Add(path))
            return true;

        string copy = Enumerable.Range(1, MostKeptCopies)
            .Select(CopyName)
            .FirstOrDefault(name => !File.Exists(name), CopyName(MostKeptCopies));

        // A file that may not be opened, or that a full disk has no room for twice, can still be moved aside.
        // Anything but a plain file of a sane size is moved, since copying a pipe or a device would never end.
        bool kept = (IsPlainFile(path, MostCopiedBytes) && Try(File.Copy)) || Try(File.Move);
        if (kept)
            Kept.Add(path);
        else
            KeptThisRun.Remove(path);
        return kept;

        string CopyName(int number) => $"{path}.unreadable-{number}";

        bool Try(Action<string, string, bool> keep)
        {
            try
            {
                keep(path, copy, true);
                return true;
            }
            catch (Exception failure) when (IsFileFailure(failure))
            {
                Log.Error(Clip($"Could not keep a copy of {path}: {failure.Message}"));
                return false;
            }
        }
    }

    // The system's words name the draft beside the file, which would only puzzle a player who is shown them.
    private static string Explain(string path, Exception failure)
    {
        string reason = failure.Message.Split(" : '")[0].TrimEnd('.');
        return $"{Path.GetFileName(path)} could not be written in {Path.GetDirectoryName(Path.GetFullPath(path))}: {reason}.";
    }

    private static void Discard(string draft)
    {
        try
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Warning($"Could not remove {draft}: {failure.Message}");
        }
    }

    /// <summary>Whether the disk, rather than the code, is to blame.</summary>
    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
