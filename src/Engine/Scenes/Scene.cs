namespace Hangtime.Engine.Scenes;

/// <summary>Objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];

    internal Scene(string name, int index) => (Name, Index) = (name, index);

    public string Name { get; }

    /// <summary>The number it was registered under, or -1.</summary>
    public int Index { get; }

    /// <summary>False while the scene is still being built, and again once it has been unloaded.</summary>
    public bool IsLoaded { get; private set; }

    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>Makes objects roots of this scene, leaving them where they are in the world.</summary>
    public void Add(params IEnumerable<SceneObject> objects)
    {
        foreach (SceneObject root in objects)
        {
            if (root.RootOf != this)
                root.Transform.Relink(null, this, keepWorldPose: root.Parent is not null);
        }
    }

    internal void Adopt(SceneObject root)
    {
        _roots.Add(root);
        root.RootOf = this;
    }

    internal void Release(SceneObject root)
    {
        _roots.Remove(root);
        root.RootOf = null;
    }

    internal Scene Open()
    {
        IsLoaded = true;
        SceneObject.Refresh([.. _roots]);
        return this;
    }

    internal void Close()
    {
        // Everything is disabled before anything is destroyed, so that OnDisable still finds its neighbours.
        IsLoaded = false;
        SceneObject.Refresh([.. _roots]);
        while (_roots.Count > 0)
            _roots[0].DestroyNow();
    }
}
