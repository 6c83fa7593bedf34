using Hangtime.Engine.Census;

namespace Hangtime.Playtest.Soaking;

/// <summary>What the game holds between two levels, read after a full collection so that only the living count.</summary>
internal readonly record struct Tally(
    int Level, int SceneObjects, int Bodies, int Colliders, int Joints, int Wheels, int Routines, int Tweens,
    int Listeners, int Meshes, int Textures, int CardCopies, long ManagedKiB)
{
    public static Tally Take(int level)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return new Tally(
            level, Counts.SceneObjects, Counts.Bodies, Counts.Colliders, Counts.Joints, Counts.Wheels, Counts.Routines,
            Counts.Tweens, Soaking.Listeners.Count(), Counts.Meshes, Counts.Textures, Counts.CardCopies(),
            GC.GetTotalMemory(forceFullCollection: true) >> 10);
    }

    /// <summary>The counts that grew since an earlier tally by more than the give allows. Memory is judged by its trend.</summary>
    public IEnumerable<string> GrownSince(Tally earlier)
    {
        (string Name, long Now, long Then)[] counts =
        [
            ("sceneObjects", SceneObjects, earlier.SceneObjects), ("bodies", Bodies, earlier.Bodies),
            ("colliders", Colliders, earlier.Colliders), ("joints", Joints, earlier.Joints), ("wheels", Wheels, earlier.Wheels),
            ("routines", Routines, earlier.Routines), ("tweens", Tweens, earlier.Tweens), ("listeners", Listeners, earlier.Listeners),
            ("meshes", Meshes, earlier.Meshes), ("textures", Textures, earlier.Textures), ("cardCopies", CardCopies, earlier.CardCopies),
        ];
        // A lazily made mesh or a pooled copy may come and go between two tallies; a leak gains with every level.
        foreach ((string name, long now, long then) in counts.Where(static count => count.Now > count.Then + Give(count.Then)))
            yield return $"{name} {then} -> {now}";
    }

    public static long Give(long count) => Math.Max(2, count / 100);
}
