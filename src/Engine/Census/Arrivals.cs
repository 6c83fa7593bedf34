namespace Hangtime.Engine.Census;

/// <summary>
/// The kinds of component that came into play while it listened, the short-lived ones too: a component that removes
/// its object as it is enabled is gone before anyone can look round for it.
/// </summary>
public static class Arrivals
{
    private static HashSet<Type>? _seen;

    /// <summary>From now on, until <see cref="Stop"/>, every component that comes into play is noted.</summary>
    public static void Start() => _seen = [];

    /// <returns>The kinds noted since <see cref="Start"/>; empty if it was not started.</returns>
    public static HashSet<Type> Stop()
    {
        HashSet<Type> seen = _seen ?? [];
        _seen = null;
        return seen;
    }

    internal static void Note(Component component) => _seen?.Add(component.GetType());
}
