namespace Hangtime.Engine.Scenes;

/// <summary>
/// Authored things by path, such as "Sounds/sfx_click". Each is built on first use and then shared. Things of different
/// types may have the same path, as a car's model and its picture do.
/// </summary>
public static class Assets
{
    private static readonly SortedDictionary<string, List<Entry>> Entries = new(StringComparer.Ordinal);

    /// <summary>Takes the place of anything of the same kind that has the path.</summary>
    public static void Register<T>(string path, Func<T> build)
        where T : class
    {
        List<Entry> others = Entries.GetValueOrDefault(path)?.FindAll(entry => !entry.MayBe(typeof(T))) ?? [];
        Entries[path] = [.. others, new Entry(typeof(T), build)];
    }

    /// <returns>Null when nothing of that type has the path.</returns>
    public static T? Get<T>(string path)
        where T : class => Entries.GetValueOrDefault(path)?.Find(static entry => entry.MayBe(typeof(T)))?.Value as T;

    /// <summary>Tells whether something of that type has the path, without building it.</summary>
    public static bool Has<T>(string path)
        where T : class => Entries.GetValueOrDefault(path)?.Exists(static entry => entry.MayBe(typeof(T))) == true;

    public static T Require<T>(string path)
        where T : class => Get<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} '{path}'.");

    /// <summary>Everything of that type in a folder and below it, in the order of the paths.</summary>
    public static List<T> All<T>(string folder)
        where T : class =>
    [
        .. Entries.Where(entry => entry.Key.StartsWith(folder + '/', StringComparison.Ordinal))
            .SelectMany(entry => entry.Value)
            .Where(entry => entry.MayBe(typeof(T)))
            .ToList()
            .Select(entry => entry.Value)
            .OfType<T>(),
    ];

    /// <summary>Lets the collector have whatever nobody else holds. What is still held stays the shared one.</summary>
    public static void ReleaseUnused()
    {
        foreach (Entry entry in Entries.Values.SelectMany(entries => entries))
            entry.LetGo();
    }

    private sealed class Entry(Type kind, Func<object> build)
    {
        private readonly WeakReference _built = new(null);
        private object? _held;

        public object Value => _held ??= _built.Target ??= build();

        /// <summary>Tells without building it.</summary>
        public bool MayBe(Type wanted) => wanted.IsAssignableFrom(kind) || kind.IsAssignableFrom(wanted);

        public void LetGo() => _held = null;
    }
}
