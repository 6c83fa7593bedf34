using System.Runtime;

namespace Hangtime.Engine.Scenes;

public static partial class World
{
    /// <summary>
    /// Hands back to the system what building a level has left behind, at a moment when a pause goes unseen. Left to
    /// itself the collector keeps the room of a build's passing garbage, and a level's meshes, textures and physics
    /// then come on top of it: a quarter of the game's memory at the start of a race, for nothing.
    /// </summary>
    public static void GiveBackMemory()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
