namespace Base;

/// <summary>A component made on demand, which dies with its scene. The newest one is the instance.</summary>
public abstract class SimpleSingleton<T> : Component
    where T : SimpleSingleton<T>, new()
{
    private static T? instance;

    public static T Instance => instance.IfAlive() ?? SceneObject.Create($"{typeof(T)}").Add<T>();

    protected override void OnCreate() => instance = (T)this;
}
