namespace Hangtime.Engine.Scenes;

/// <summary>
/// A named way to build an object. Each copy runs the builder again, so its callbacks bind to that copy.
/// </summary>
public class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>A loose copy, to adjust before <see cref="SceneObject.Enter"/> brings it into play.</summary>
    public SceneObject Build()
    {
        SceneObject copy = build();
        copy.Name = name;
        return copy;
    }

    /// <summary>A copy in play, with its authored pose relative to the parent.</summary>
    public SceneObject Copy(Transform? parent = null) => Build().Enter(parent);

    /// <summary>A copy in play that has its world pose before any of its components is created.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, Transform? parent = null) => Build()
        .At(parent?.PointToLocal(position) ?? position)
        .Turned(parent is null ? rotation : parent.Rotation.Inverted * rotation)
        .Enter(parent);
}

/// <summary>A template whose copies are handled through a component on their root.</summary>
public sealed class Template<T>(string name, Func<SceneObject> build) : Template(name, build)
    where T : Component
{
    public new T Copy(Transform? parent = null) => base.Copy(parent).Require<T>();

    public new T Copy(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        base.Copy(position, rotation, parent).Require<T>();
}
