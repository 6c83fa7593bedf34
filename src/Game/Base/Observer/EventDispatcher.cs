using Listeners = System.Collections.Generic.Dictionary<int, System.Action<object?>?>;

namespace Base.Observer;

/// <summary>When a listener hears of an event, relative to the others.</summary>
public enum DispatcherType
{
    Early = 0,
    Normal = 1,
    Late = 2,
}

/// <summary>
/// The event hub: callbacks by event number, called early, normally or late when that number is posted.
/// </summary>
public sealed class EventDispatcher : LazySingleton<EventDispatcher>
{
    private readonly Listeners _earlyListeners = [];
    private readonly Listeners _lateListeners = [];
    private readonly Listeners _normalListeners = [];
    private readonly Listeners[] _inCallingOrder;

    public EventDispatcher() => _inCallingOrder = [_earlyListeners, _normalListeners, _lateListeners];

    public void RegisterListener(int eventID, Action<object?> callback, DispatcherType type = DispatcherType.Normal)
    {
        if (_inCallingOrder.ElementAtOrDefault((int)type) is { } table)
            table[eventID] = table.GetValueOrDefault(eventID) + callback;
    }

    public void PostEvent(int eventID, object? param = null)
    {
        foreach (Listeners table in _inCallingOrder)
        {
            if (table.GetValueOrDefault(eventID) is { } callbacks)
                callbacks(param);
            else
                table.Remove(eventID);
        }
    }

    /// <summary>Takes back the callback's latest registration in each of the three tables.</summary>
    public void RemoveListener(int eventID, Action<object?> callback)
    {
        foreach (Listeners table in _inCallingOrder)
        {
            if (table.ContainsKey(eventID))
                table[eventID] -= callback;
        }
    }

    public void ClearAllListener() => Array.ForEach(_inCallingOrder, static table => table.Clear());
}
