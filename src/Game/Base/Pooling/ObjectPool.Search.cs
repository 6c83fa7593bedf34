/*
 * Answers questions about the pool's two maps, the idle queues kept per template and the
 * handed-out copies with the template each came from. Idle and HandedOut read those maps lazily,
 * and Fill copies what they yield into a list the caller may keep. The searches by name go through
 * the pool's child objects instead, so they match a copy's own name and not its template's.
 */
namespace Base;

public sealed partial class ObjectPool
{
    private const float RemovalDelay = 0.05f;

    public static bool IsSpawned(SceneObject obj) => instance.spawnedObjects.ContainsKey(obj);

    /// <summary>Idle copies that were destroyed still count, until a spawn comes across them.</summary>
    public static int CountPooled(Template template) => Idle(template).Count();

    /// <summary>
    /// Walks the whole map of handed-out copies, so the cost grows with the copies of other
    /// templates too.
    /// </summary>
    public static int CountSpawned(Template template) => HandedOut(template).Count();

    public static int CountAllPooled() => instance.pooledObjects.Values.Sum(idle => idle.Count);

    public static List<SceneObject> GetPooled(
        Template template, List<SceneObject>? list = null, bool appendList = false) =>
        Fill(list, appendList, Idle(template));

    public static List<SceneObject> GetSpawned(
        Template template, List<SceneObject>? list = null, bool appendList = false) =>
        Fill(list, appendList, HandedOut(template));

    /// <summary>The pool's children whose names contain the text.</summary>
    public static List<SceneObject> GetPooledByName(string name)
    {
        List<SceneObject> found = [];
        // A failure midway is logged and the caller still gets a list, holding what was added
        // before it.
        LoggingFailure(() => found.AddRange(instance.ChildrenNamed(name)));
        return found;
    }

    /// <summary>Shortly destroys the idle copies, and drops the pools, whose names contain the text.</summary>
    public static void RemovePooledByName(string name) => instance.Run(instance.RemoveShortly(name));

    private static IEnumerable<SceneObject> Idle(Template template) =>
        instance.pooledObjects.GetValueOrDefault(template) ?? [];

    private static IEnumerable<SceneObject> HandedOut(Template template) =>
        instance.spawnedObjects.Where(entry => entry.Value == template).Select(entry => entry.Key);

    /// <summary>
    /// Works in the caller's list if there is one and returns that same list. The result is a
    /// snapshot, which lets RecycleAll give copies back while it goes through them.
    /// </summary>
    private static List<T> Fill<T>(List<T>? list, bool append, IEnumerable<T> items)
    {
        list ??= [];
        if (!append)
            list.Clear();
        list.AddRange(items);
        return list;
    }

    private static void LoggingFailure(Action search)
    {
        try
        {
            search();
        }
        catch (Exception failure)
        {
            Log.Error($"GetPooledByName throw exception: {failure.Message}  {failure.StackTrace}");
        }
    }

    private IEnumerable<SceneObject> ChildrenNamed(string name) => Transform.GetChilds()
        .Select(child => child.Owner)
        .Where(child => child.Name.Contains(name, StringComparison.Ordinal));

    private IEnumerator<Wait> RemoveShortly(string name)
    {
        yield return Wait.Seconds(RemovalDelay);

        int realObj = 0, poolObj = 0;
        LoggingFailure(() =>
        {
            foreach (SceneObject copy in ChildrenNamed(name))
            {
                // Destroy may linger to the end of the frame; detaching first takes the copy out
                // of the pool's children at once.
                copy.Transform.MoveUnder(null);
                copy.Destroy();
                realObj++;
            }

            // Count does the removing: Remove is its predicate, so poolObj is the number of queues
            // dropped. The keys are listed first because the dictionary changes meanwhile.
            poolObj = pooledObjects.Keys.ToList()
                .Where(template => template.Name.Contains(name, StringComparison.Ordinal))
                .Count(pooledObjects.Remove);
        });
        Log.Info($"--RemovePooledByName '{name}' realObj: {realObj}   poolObj: {poolObj}");
    }
}
