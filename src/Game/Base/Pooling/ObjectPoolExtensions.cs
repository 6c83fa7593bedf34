/*
 * Forwards calls made on a template or a copy to the static methods of ObjectPool, and keeps no
 * state of its own. Plain templates yield scene objects, while typed ones yield the component that
 * the caller works with.
 */
namespace Base;

/// <summary>The operations of <see cref="ObjectPool"/>, called on the template or the copy itself.</summary>
public static class ObjectPoolExtensions
{
    public static void Recycle(this SceneObject obj) => ObjectPool.Recycle(obj);

    /// <summary>
    /// Gives back the whole object that owns the component, not the component alone.
    /// </summary>
    public static void Recycle(this Component obj) => ObjectPool.Recycle(obj);

    extension(Template template)
    {
        // A size of 0 builds nothing but still registers the template, and that is what makes
        // Recycle keep its later copies instead of destroying them.
        public void CreatePool(int initialPoolSize = 0) => ObjectPool.CreatePool(template, initialPoolSize);

        public SceneObject Spawn(Transform? parent = null, Vector3 position = default, Quaternion? rotation = null) =>
            ObjectPool.Spawn(template, parent, position, rotation);

        public SceneObject Spawn(Vector3 position, Quaternion? rotation = null) =>
            ObjectPool.Spawn(template, position, rotation);

        public void RecycleAll() => ObjectPool.RecycleAll(template);

        public int CountPooled() => ObjectPool.CountPooled(template);

        public int CountSpawned() => ObjectPool.CountSpawned(template);

        // Empties a list passed in before filling it, unless appendList is true.
        public List<SceneObject> GetPooled(List<SceneObject>? list = null, bool appendList = false) =>
            ObjectPool.GetPooled(template, list, appendList);

        public List<SceneObject> GetSpawned(List<SceneObject>? list = null, bool appendList = false) =>
            ObjectPool.GetSpawned(template, list, appendList);
    }

    extension<T>(Template<T> template)
        where T : Component
    {
        public T Spawn(Transform? parent = null, Vector3 position = default, Quaternion? rotation = null) =>
            ObjectPool.Spawn(template, parent, position, rotation);

        public T Spawn(Vector3 position, Quaternion? rotation = null) => ObjectPool.Spawn(template, position, rotation);

        // Copies without the component are left out, destroyed ones included, so the list can be
        // shorter than CountPooled says.
        public List<T> GetPooled(List<T>? list = null, bool appendList = false) =>
            ObjectPool.GetPooled(template, list, appendList);

        public List<T> GetSpawned(List<T>? list = null, bool appendList = false) =>
            ObjectPool.GetSpawned(template, list, appendList);
    }
}
