namespace Base.Observer;

/// <summary>Lets any component reach the event hub. Once the hub has been destroyed these do nothing.</summary>
public static class EventDispatcherExtension
{
    extension(Component listener)
    {
        public void RegisterListener(
            int eventID, Action<object?> callback, DispatcherType type = DispatcherType.Normal) =>
            EventDispatcher.Instance?.RegisterListener(eventID, callback, type);

        public void PostEvent(int eventID, object? param = null) => EventDispatcher.Instance?.PostEvent(eventID, param);

        public void RemoveListener(int eventID, Action<object?> callback) =>
            EventDispatcher.Instance?.RemoveListener(eventID, callback);

        public void ClearAllListener() => EventDispatcher.Instance?.ClearAllListener();
    }
}
