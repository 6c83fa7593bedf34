using System.Runtime;
using System.Runtime.InteropServices;

namespace Hangtime.Engine.Scenes;

public static partial class World
{
    /// <summary>
    /// Set to false in the runtime's configuration of a process that runs many games side by side, such as the tests':
    /// a collection that compacts stops all of them, and over a heap the size of all their games it takes seconds.
    /// </summary>
    private const string GivesBackMemorySwitch = "Hangtime.GivesBackMemory";

    private static readonly bool GivesBack =
        !AppContext.TryGetSwitch(GivesBackMemorySwitch, out bool givesBack) || givesBack;

    // Only the GNU C library can be asked for this; elsewhere its allocator is left as it is.
    private static bool _cannotTrim = !OperatingSystem.IsLinux();

    /// <summary>
    /// Hands back to the system what building a level has left behind, at a moment when a pause goes unseen. Left to
    /// itself the collector keeps the room of a build's passing garbage, and a level's meshes, textures and physics
    /// then come on top of it: a quarter of the game's memory at the start of a race, for nothing.
    /// </summary>
    public static void GiveBackMemory()
    {
        if (!GivesBack)
            return;

        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNativeHeap();
        Display.Photographer?.GiveBackMemory();
    }

    /// <summary>
    /// The graphics driver and the physics keep memory of their own, and what they free between the blocks still in
    /// use stays with the process until it is handed back by name: a few megabytes once the driver has built a
    /// level's shaders and copies.
    /// </summary>
    private static void TrimNativeHeap()
    {
        if (_cannotTrim)
            return;

        try
        {
            _ = TrimHeap(0);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            _cannotTrim = true;
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int TrimHeap(nuint keepAtTop);
}
