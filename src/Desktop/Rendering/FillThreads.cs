using System.Runtime.InteropServices;

namespace Hangtime.Desktop.Rendering;

/// <summary>
/// The threads on which a software driver fills pixels. There are as many as there are cores, and with this thread
/// they are one more than the cores, so when all are busy the one that feeds them all waits its turn like any of them;
/// put behind it, they fill what it has already sent in the time it leaves them, and the frame is done sooner.
/// </summary>
internal static partial class FillThreads
{
    // Low enough that this thread runs whenever it can, and not so low that anything else on the machine starves them.
    private const int Niceness = 5;
    private const int OfOneThread = 0;
    private const string Tasks = "/proc/self/task";

    // The driver names them after itself, with a number.
    private const string FilledBy = "llvmpipe";

    /// <summary>
    /// Once the window is open, since the driver starts them with its context; only where the system names threads.
    /// </summary>
    public static void YieldToGame()
    {
        if (!Driver.IsSoftware || !OperatingSystem.IsLinux() || !Directory.Exists(Tasks))
            return;

        foreach (string task in Directory.EnumerateDirectories(Tasks))
        {
            string name;
            try
            {
                name = File.ReadAllText(Path.Combine(task, "comm")).Trim();
            }
            catch (IOException)
            {
                continue; // a thread that has ended since
            }

            bool filling = name.StartsWith(FilledBy, StringComparison.Ordinal);
            if (!filling || !int.TryParse(Path.GetFileName(task), out int id))
                continue;
            _ = SetPriority(OfOneThread, id, Niceness); // left as it was where the system refuses
        }
    }

    [LibraryImport("libc", EntryPoint = "setpriority", SetLastError = false)]
    private static partial int SetPriority(int which, int who, int priority);
}
