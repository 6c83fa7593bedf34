namespace Hangtime.Engine.Scenes;

/// <summary>The scenes that are in play, and searches across them.</summary>
public static partial class World
{
    private static readonly List<Scene> Listed = [];
    private static Scene? _active;

    /// <summary>The scenes in the order their loads began, including those still on their way.</summary>
    public static IReadOnlyList<Scene> Scenes => Listed;

    /// <summary>The scene that takes new objects which have no parent.</summary>
    public static Scene ActiveScene
    {
        get => _active is { IsLoaded: true } ? _active : Listed.Find(static scene => scene.IsLoaded) ?? Lasting;
        set => _active = value.IsLoaded ? value : throw new InvalidOperationException($"{value.Name} is not loaded.");
    }

    /// <summary>Holds what outlives scene loads.</summary>
    internal static Scene Lasting { get; } = new Scene("Lasting", -1).Open();

    /// <summary>Every object in every scene, active or not.</summary>
    public static IEnumerable<SceneObject> Objects => Roots.SelectMany(root => root.Tree());

    private static IEnumerable<SceneObject> Roots => Listed.Prepend(Lasting).SelectMany(scene => scene.Roots);

    /// <summary>The first such component on an object in play. It walks every scene: keep what it returns.</summary>
    public static T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>()
        where T : class => Roots.Where(root => root.InPlay).SelectMany(root => root.AllBelow<T>());

    public static SceneObject? FindTagged(string tag) => Objects.FirstOrDefault(each => each.InPlay && each.Tag == tag);

    internal static void Broadcast(Callback callback)
    {
        foreach (Component component in FindAll<Component>().ToList())
        {
            if (!component.IsDestroyed)
                component.Call(callback);
        }
    }

    internal static void CloseAll()
    {
        foreach (Scene scene in Listed.Prepend(Lasting).Reverse().ToList())
            scene.Close();
        Listed.Clear();
        Changes.Clear();
    }
}
