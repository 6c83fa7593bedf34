namespace Hangtime.Engine.Scenes;

public sealed partial class SceneObject
{
    // Callbacks may switch other objects, so several of these lists can be in use at once.
    private static readonly Stack<List<Component>> SpareLists = new();

    private bool _destroying;
    private bool _destroyed;
    private bool _doomed;

    /// <summary>The object's own switch. Turning it off disables all below it and ends their routines.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether the object and all above it are active, in a loaded scene.</summary>
    public bool InPlay { get; private set; }

    internal override bool IsDestroyed => _destroyed;

    internal bool IsDoomed => _doomed || Parent is { IsDoomed: true };

    private bool BelongsInPlay => Active && !_destroying && (Parent?.InPlay ?? RootOf is { IsLoaded: true });

    /// <summary>Destroys the object and all below it at the end of this frame.</summary>
    public void Destroy()
    {
        if (_doomed || _destroying)
            return;

        _doomed = true;
        Lifecycle.DestroyLater(this);
    }

    /// <summary>Destroys the object after some game time, whether or not it stays active.</summary>
    public void DestroyAfter(float seconds) => Tween.Delay(seconds, Destroy).Of(this);

    public void DestroyNow()
    {
        if (_destroying)
            return;

        _destroying = true;
        Refresh();
        foreach (Component component in _components.ToArray())
            component.DestroyNow();
        foreach (Transform child in Transform.Children.ToArray())
        {
            // A last word may have moved the child to safety.
            if (child.Parent == Transform)
                child.Owner.DestroyNow();
        }

        _destroyed = true;
        Transform.Detach();
    }

    /// <summary>
    /// Brings the components in line after anything that may have moved the object in or out of play.
    /// </summary>
    internal void Refresh()
    {
        if (InPlay != BelongsInPlay)
            Refresh([this]);
    }

    /// <summary>Marks whole trees before the first callback, so that none sees a half-switched world.</summary>
    internal static void Refresh(ReadOnlySpan<SceneObject> trees)
    {
        List<Component> affected = SpareLists.TryPop(out var spare) ? spare : [];
        foreach (SceneObject tree in trees)
            tree.Mark(affected);
        foreach (Component component in affected)
            component.CatchUp();

        affected.Clear();
        SpareLists.Push(affected);
    }

    private void Mark(List<Component> affected)
    {
        if (InPlay == BelongsInPlay)
            return;

        InPlay = !InPlay;
        foreach (Component component in _components)
        {
            affected.Add(component);
            if (!InPlay)
                component.StopRoutines();
        }

        foreach (Transform child in Transform.Children)
            child.Owner.Mark(affected);
    }
}
