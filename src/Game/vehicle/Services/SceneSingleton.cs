/// <summary>A component of which a scene has one: found when first asked for, and made if there is none.</summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>, new()
{
    private static readonly Lock Gate = new();
    private static T? instance;

    public static T Instance
    {
        get
        {
            lock (Gate)
                return instance = instance.IfAlive() ?? World.Find<T>() ?? SceneObject.Create(typeof(T).Name).Add<T>();
        }
    }
}
