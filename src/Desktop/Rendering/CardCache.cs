namespace Hangtime.Desktop.Rendering;

/// <summary>
/// The graphics card's copies of meshes or textures. A copy is freed some time after its original is.
/// </summary>
internal sealed class CardCache<TOriginal, TCopy>(Func<TOriginal, TCopy> upload) : IDisposable
    where TOriginal : class
    where TCopy : class, IDisposable
{
    private readonly System.Runtime.CompilerServices.ConditionalWeakTable<TOriginal, TCopy> _copies = [];
    private readonly List<(WeakReference Original, TCopy Copy)> _owned = [];

    public TCopy this[TOriginal original]
    {
        get
        {
            if (_copies.TryGetValue(original, out TCopy? copy))
                return copy;

            _copies.Add(original, copy = upload(original));
            _owned.Add((new WeakReference(original), copy));
            return copy;
        }
    }

    /// <summary>Copies whose original still lives; the others go at the next sweep.</summary>
    public int Live => _owned.Count(static entry => entry.Original.IsAlive);

    public void Sweep() => _owned.RemoveAll(static entry =>
    {
        bool orphaned = !entry.Original.IsAlive;
        if (orphaned)
            entry.Copy.Dispose();
        return orphaned;
    });

    public void Dispose() => _owned.ForEach(entry => entry.Copy.Dispose());
}
