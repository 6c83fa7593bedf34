/*
 * Reflection picks out the components worth calling once per type, so a pass of Call skips those
 * that keep the empty base method.
 */
using System.Reflection;

namespace Hangtime.Engine.Scenes;

/// <summary>The started components that override one recurring callback, in the order they started.</summary>
internal sealed class CallList(Callback callback)
{
    private readonly List<Component> _members = [];
    private readonly Dictionary<Type, bool> _overrides = [];

    public void Offer(Component component)
    {
        Type type = component.GetType();
        if (!_overrides.TryGetValue(type, out bool overrides))
        {
            MethodInfo method = type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic)!;
            // GetMethod finds the most derived override, so Component declares it only when
            // nothing overrides it.
            _overrides[type] = overrides = method.DeclaringType != typeof(Component);
        }

        if (overrides)
            _members.Add(component);
    }

    public void Call()
    {
        // Indexed, since a callback that adds a member would break a foreach.
        for (int i = 0; i < _members.Count; i++)
        {
            if (_members[i].IsRunning)
                _members[i].Call(callback);
        }
    }

    /// <summary>
    /// Removal shifts later members down, so running it inside Call could skip one.
    /// </summary>
    public void DropDestroyed() => _members.RemoveAll(static member => member.IsDestroyed);
}
