namespace Base;

/// <summary>
/// A component made on demand, but never again once it has been destroyed: whatever asks for it while the game shuts
/// down must not bring it back.
/// </summary>
public abstract class OneLifeSingleton<T> : Component
    where T : OneLifeSingleton<T>, new()
{
    private static bool singletonDestroyed;
    private static T? instance;

    public static T? Instance
    {
        get
        {
            if (singletonDestroyed)
                Log.Warning("[Singleton] Singleton was already destroyed by quiting game. Returning null");
            else if (instance is null)
                SceneObject.Create($"{typeof(T)}").Add<T>().Owner.KeepAcrossScenes();
            return instance;
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            (singletonDestroyed, instance) = (true, null);
    }

    /// <returns>Whether this component is now the instance.</returns>
    private protected bool Claim() => !singletonDestroyed && (instance ??= (T)this) == this;
}

/// <summary>A singleton that always outlives its scene. A spare one destroys its whole object.</summary>
public abstract class LazySingleton<T> : OneLifeSingleton<T>
    where T : LazySingleton<T>, new()
{
    protected override void OnCreate()
    {
        if (Claim())
            Owner.KeepAcrossScenes();
        else
            Owner.Destroy();
    }
}

/// <summary>A singleton that outlives its scene only when made on demand. A spare one removes just itself.</summary>
public abstract class PersistentLazySingleton<T> : OneLifeSingleton<T>
    where T : PersistentLazySingleton<T>, new()
{
    protected override void OnCreate()
    {
        if (!Claim())
            Remove();
    }
}
