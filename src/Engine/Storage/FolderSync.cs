using System.Runtime.InteropServices;

namespace Hangtime.Engine.Storage;

/// <summary>
/// A rename is only lasting once the folder that holds it reaches the disk: without this, a power cut can bring back
/// the file before last. Only systems of the Unix family can be asked for that; elsewhere the rename is enough.
/// </summary>
internal static class FolderSync
{
    private static bool _unavailable = OperatingSystem.IsWindows();

    /// <returns>Whether the system says that the folder has reached the disk.</returns>
    public static bool Sync(string folder)
    {
        if (_unavailable)
            return false;

        try
        {
            const int ReadOnly = 0;
            int handle = Open(folder, ReadOnly);
            if (handle < 0)
                return false;

            bool synced = FlushToDisk(handle) == 0;
            _ = Close(handle);
            return synced;
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            _unavailable = true;
            return false;
        }
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int FlushToDisk(int handle);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);
}
