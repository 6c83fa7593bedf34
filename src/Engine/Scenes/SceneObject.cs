namespace Hangtime.Engine.Scenes;

/// <summary>
/// A node of the scene tree. A new one is loose: none of its components hears anything until it joins a loaded scene,
/// so a whole tree can be built and wired up first.
/// </summary>
public sealed partial class SceneObject : SceneMember
{
    private readonly List<Component> _components = [];

    public SceneObject(string name, params ReadOnlySpan<Component> components)
    {
        Name = name;
        Transform = new Transform(this);
        With(components);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>One of <see cref="Layers"/>: decides which cameras see the object and what it collides with.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent => Transform.Parent?.Owner;

    /// <summary>The scene that holds the object; null while it is loose.</summary>
    public Scene? Scene => Transform.Root.Owner.RootOf;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Set only on the roots of a scene.</summary>
    internal Scene? RootOf { get; set; }

    /// <summary>Makes an empty object that is in play at once: under a parent, or else in the active scene.</summary>
    public static SceneObject Create(string name, Transform? parent = null) => new SceneObject(name).Enter(parent);

    /// <summary>Brings a loose object into play: under a parent, or else in the active scene.</summary>
    public SceneObject Enter(Transform? parent = null)
    {
        if (parent is null)
            World.ActiveScene.Add(this);
        else
            Transform.MoveUnder(parent, keepWorldPose: false);
        return this;
    }

    /// <summary>Lets the object, and all below it, outlive its scene. It becomes a root.</summary>
    public void KeepAcrossScenes() => World.Lasting.Add(this);

    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        _components.Add(component);
        component.CatchUp();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Remove(Component component) => _components.Remove(component);
}
