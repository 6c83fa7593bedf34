namespace Hangtime.Engine.Storage;

/// <summary>
/// Keeps a second copy of the game from writing in the same data folder, where the two would race on the same drafts
/// and each undo the other's progress. The system lets go of the lock when the process ends, however it ends.
/// </summary>
/// <remarks>
/// Within one process the lock is shared: a host may boot the game again on the folder of an earlier launch that it
/// keeps, and each boot lives in a load context of its own, so the table lives in the process, not in a static field.
/// </remarks>
public static class FolderLock
{
    public const string FileName = "game.lock";

    private const string TableName = "Hangtime.FolderLocks";

    private static string? _folder;

    /// <summary>Takes the folder for this copy; when another process holds it, every write of this one is refused.</summary>
    public static void Take(string folder)
    {
        Release();
        string path = Path.GetFullPath(Path.Join(folder, FileName));
        Dictionary<string, (FileStream File, int Users)> table = Table();
        lock (table)
        {
            try
            {
                if (!table.TryGetValue(path, out var held))
                {
                    Directory.CreateDirectory(folder);
                    held = (new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), 0);
                }

                table[path] = (held.File, held.Users + 1);
                _folder = path;
                SafeFile.WritesRefused = null;
            }
            catch (Exception failure) when (SafeFile.IsFileFailure(failure))
            {
                SafeFile.WritesRefused = "another copy of the game is running on the same data folder, so this one saves nothing";
                Log.Warning(SafeFile.Clip($"The data folder is in use ({failure.Message}): {SafeFile.WritesRefused}."));
            }
        }
    }

    public static void Release()
    {
        if (_folder is not { } path)
            return;

        _folder = null;
        Dictionary<string, (FileStream File, int Users)> table = Table();
        lock (table)
        {
            if (!table.TryGetValue(path, out var held))
                return;
            if (held.Users > 1)
            {
                table[path] = (held.File, held.Users - 1);
                return;
            }

            held.File.Dispose();
            table.Remove(path);
        }
    }

    private static Dictionary<string, (FileStream File, int Users)> Table()
    {
        lock (typeof(AppContext))
        {
            if (AppContext.GetData(TableName) is not Dictionary<string, (FileStream File, int Users)> table)
                AppDomain.CurrentDomain.SetData(TableName, table = []);
            return table;
        }
    }
}
