namespace Base;

/// <summary>When a pool makes its authored copies.</summary>
public enum StartupPoolMode
{
    WhenCreated = 0,
    WhenStarted = 1,
    CallManually = 2,
}

/// <summary>
/// Keeps idle copies of templates as inactive children, to hand out first in, first out. The newest pool is the live
/// one; it dies with its scene, and another is made when next needed.
/// </summary>
public sealed partial class ObjectPool : Component
{
    public StartupPoolMode startupPoolMode;
    public StartupPool[] startupPools = [];

    private static ObjectPool? _instance;

    private readonly Dictionary<Template, Queue<SceneObject>> pooledObjects = [];
    private readonly Dictionary<SceneObject, Template> spawnedObjects = [];
    private bool startupPoolsCreated;

    public static ObjectPool instance => _instance =
        _instance.IfAlive() ?? World.Find<ObjectPool>() ?? SceneObject.Create(nameof(ObjectPool)).Add<ObjectPool>();

    public static void CreateStartupPools()
    {
        ObjectPool pool = instance;
        if (pool.startupPoolsCreated)
            return;

        pool.startupPoolsCreated = true;
        foreach (StartupPool each in pool.startupPools)
            CreatePool(each.template, each.size);
    }

    /// <summary>Does nothing for a template that has a pool already. Pools grow on demand.</summary>
    public static void CreatePool(Template? template, int initialPoolSize)
    {
        Queue<SceneObject> idle = new();
        if (template is null || !instance.pooledObjects.TryAdd(template, idle))
            return;

        while (idle.Count < initialPoolSize)
            idle.Enqueue(template.Build().Inactive().Enter(instance.Transform));
    }

    /// <summary>
    /// Hands out an active copy, placed relative to the parent. Without a pool, it will not be taken back.
    /// </summary>
    public static SceneObject Spawn(
        Template template, Transform? parent = null, Vector3 position = default, Quaternion? rotation = null)
    {
        ObjectPool pool = instance;
        bool hasPool = pool.pooledObjects.TryGetValue(template, out Queue<SceneObject>? idle);
        SceneObject copy = TakeAlive(idle) ?? template.Build().Inactive();
        copy.Enter(parent).At(position).Turned(rotation ?? Quaternion.Identity).Scaled(1);

        // Recorded first, so that a copy may give itself back as it wakes.
        if (hasPool)
            pool.spawnedObjects[copy] = template;
        copy.Active = true;
        return copy;
    }

    public static SceneObject Spawn(Template template, Vector3 position, Quaternion? rotation = null) =>
        Spawn(template, null, position, rotation);

    /// <summary>Takes a copy back, and destroys anything else. Either way it leaves its parent at once.</summary>
    public static void Recycle(SceneObject obj)
    {
        ObjectPool pool = instance;
        if (pool.spawnedObjects.Remove(obj, out Template? template))
        {
            pool.Recycle(obj, template);
        }
        else if (obj.Parent == pool.Owner && !obj.Active)
        {
            // Given back twice. If it lingered to the end of the frame it could still be handed out, doomed.
            obj.DestroyNow();
        }
        else
        {
            obj.Transform.MoveUnder(pool.Transform);
            obj.Destroy();
        }
    }

    public static void RecycleAll(Template? template)
    {
        if (template is not null)
            GetSpawned(template).ForEach(Recycle);
    }

    public static void RecycleAll() => instance.spawnedObjects.Keys.ToList().ForEach(Recycle);

    protected override void OnCreate()
    {
        _instance = this;
        if (startupPoolMode == StartupPoolMode.WhenCreated)
            CreateStartupPools();
    }

    protected override void OnStart()
    {
        if (startupPoolMode == StartupPoolMode.WhenStarted)
            CreateStartupPools();
    }

    private static SceneObject? TakeAlive(Queue<SceneObject>? idle)
    {
        while (idle is { Count: > 0 })
        {
            if (idle.Dequeue().IfAlive() is { } copy)
                return copy;
        }

        return null;
    }

    private void Recycle(SceneObject copy, Template template)
    {
        copy.Active = false;
        copy.Transform.MoveUnder(Transform);
        pooledObjects.GetValueOrDefault(template)?.Enqueue(copy);
    }

    /// <summary>A pool to make at start-up.</summary>
    public sealed class StartupPool
    {
        public int size;
        public Template? template;
    }
}
