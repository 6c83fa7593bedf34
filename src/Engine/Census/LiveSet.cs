namespace Hangtime.Engine.Census;

/// <summary>
/// Things that the garbage collector frees, counted while they live. It holds them weakly, so that counting never
/// keeps one alive; the dead are dropped when the count is read.
/// </summary>
internal sealed class LiveSet
{
    private readonly List<WeakReference> _held = [];
    private readonly Lock _lock = new();

    public int Count
    {
        get
        {
            lock (_lock)
            {
                _held.RemoveAll(static each => !each.IsAlive);
                return _held.Count;
            }
        }
    }

    /// <summary>The ones still alive, to say what they are.</summary>
    public List<object> Living()
    {
        lock (_lock)
            return [.. _held.Select(static each => each.Target).OfType<object>()];
    }

    /// <returns>True, so that a field initialiser can enrol the object it belongs to.</returns>
    public bool Add(object thing)
    {
        lock (_lock)
            _held.Add(new WeakReference(thing));
        return true;
    }
}
