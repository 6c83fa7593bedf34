using System.Runtime.InteropServices;

namespace Hangtime.Desktop.Rendering;

/// <summary>
/// The C library's allocator, which the software driver's threads and its shader compiler share with the physics. Left
/// as it is, it gives each thread that allocates a heap of its own, up to eight a core, and what one frees no other
/// can use.
/// </summary>
internal static partial class NativeHeap
{
    private const int MostHeaps = -8;

    // Two held the race on Low 2-3 MiB lower than one a thread, at the same frame rate.
    private const int Heaps = 2;

    /// <summary>Before the window opens, since the driver starts its threads with its context.</summary>
    public static void Share()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetOption(MostHeaps, Heaps); // left as it is where the library does not know the option
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // another C library, which keeps its own counsel
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt", SetLastError = false)]
    private static partial int SetOption(int option, int value);
}
