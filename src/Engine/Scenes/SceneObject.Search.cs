namespace Hangtime.Engine.Scenes;

// Searches above and below include the object itself, and go in tree order.
public sealed partial class SceneObject
{
    /// <summary>The first component that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    public T? GetBelow<T>(bool evenInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (Transform child in Transform.Children)
        {
            if ((evenInactive || child.Owner.Active) && child.Owner.GetBelow<T>(evenInactive) is { } found)
                return found;
        }

        return null;
    }

    public List<T> AllBelow<T>(bool evenInactive = false)
        where T : class
    {
        List<T> found = [];
        CollectBelow(found, evenInactive);
        return found;
    }

    /// <summary>As <see cref="AllBelow"/>, adding to a list that the caller keeps.</summary>
    public void CollectBelow<T>(List<T> found, bool evenInactive = false)
        where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (Transform child in Transform.Children)
        {
            if (evenInactive || child.Owner.Active)
                child.Owner.CollectBelow(found, evenInactive);
        }
    }

    /// <summary>The direct child of that name, active or not.</summary>
    public SceneObject? Child(string name)
    {
        foreach (Transform child in Transform.Children)
        {
            if (child.Owner.Name == name)
                return child.Owner;
        }

        return null;
    }

    /// <summary>The object and everything below it, active or not.</summary>
    public IEnumerable<SceneObject> Tree() =>
        Transform.Children.ToArray().SelectMany(child => child.Owner.Tree()).Prepend(this);
}
