/// <summary>Hands chosen live values of the player's car to the actions that a scene binds to them.</summary>
public class PlayerStatisticListener : Component
{
    public List<Listener> listeners = [];
    public bool isRegister;

    /// <summary>Keeps the actions firing while the component is disabled.</summary>
    public bool keepAlive;

    protected override void OnEnable()
    {
        if (isRegister)
            return;

        foreach (Listener listener in listeners)
            Player.RegisterValueUpdateListener(listener.id, listener.DoActions);
        isRegister = true;
    }

    protected override void OnDisable()
    {
        if (!keepAlive)
            Unregister();
    }

    protected override void OnDestroy() => Unregister();

    private void Unregister()
    {
        if (!isRegister)
            return;

        foreach (Listener listener in listeners)
            Player.RemoveValueUpdateListener(listener.id, listener.DoActions);
        isRegister = false;
    }

    public class Listener
    {
        public PlayerStatisticsId id;
        public ActionList<float>? Actions = [];

        // One delegate for the life of the listener, so that it is removed as it was added.
        private Action<float>? _doActions;

        public Action<float> DoActions => _doActions ??= v => Actions?.Invoke(v);
    }
}
