namespace Base;

// For copies that are handled through a component. Operations that return no copy take such a template as it is.
public sealed partial class ObjectPool
{
    public static T Spawn<T>(
        Template<T> template, Transform? parent = null, Vector3 position = default, Quaternion? rotation = null)
        where T : Component => Spawn((Template)template, parent, position, rotation).Require<T>();

    public static T Spawn<T>(Template<T> template, Vector3 position, Quaternion? rotation = null)
        where T : Component => Spawn(template, null, position, rotation);

    public static void Recycle(Component obj) => Recycle(obj.Owner);

    public static List<T> GetPooled<T>(Template<T> template, List<T>? list = null, bool appendList = false)
        where T : Component => Fill(list, appendList, ComponentsOf<T>(Idle(template)));

    public static List<T> GetSpawned<T>(Template<T> template, List<T>? list = null, bool appendList = false)
        where T : Component => Fill(list, appendList, ComponentsOf<T>(HandedOut(template)));

    // A destroyed copy has no components left.
    private static IEnumerable<T> ComponentsOf<T>(IEnumerable<SceneObject> copies)
        where T : Component => copies.Select(copy => copy.Get<T>()).OfType<T>();
}
