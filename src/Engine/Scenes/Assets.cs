namespace Hangtime.Engine.Scenes;

/// <summary>Authored things by path, such as "Sounds/sfx_click". Each is built on first use and then shared.</summary>
public static class Assets
{
    private static readonly SortedDictionary<string, Entry> Entries = new(StringComparer.Ordinal);

    public static void Register(string path, Func<object> build) => Entries[path] = new Entry(build);

    /// <returns>Null when nothing of that type has the path.</returns>
    public static T? Get<T>(string path)
        where T : class => Entries.TryGetValue(path, out Entry? entry) ? entry.Value as T : null;

    public static T Require<T>(string path)
        where T : class => Get<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} '{path}'.");

    /// <summary>Everything of that type in a folder and below it, in the order of the paths.</summary>
    public static List<T> All<T>(string folder)
        where T : class =>
    [
        .. Entries.Where(entry => entry.Key.StartsWith(folder + '/', StringComparison.Ordinal))
            .ToList()
            .Select(entry => entry.Value.Value)
            .OfType<T>(),
    ];

    /// <summary>Lets the collector have whatever nobody else holds. What is still held stays the shared one.</summary>
    public static void ReleaseUnused()
    {
        foreach (Entry entry in Entries.Values)
            entry.LetGo();
    }

    private sealed class Entry(Func<object> build)
    {
        private readonly WeakReference _built = new(null);
        private object? _held;

        public object Value => _held ??= _built.Target ??= build();

        public void LetGo() => _held = null;
    }
}
