// The player's value listeners, which outlive any one car: every car built gets them all.
public partial class Player
{
    /// <summary>
    /// Keyed by the statistic's integer id. A list keeps the order of registration and any
    /// duplicates, so a callback registered twice is called twice by RaiseEvent.
    /// </summary>
    public static readonly Dictionary<int, List<Action<float>>> OnValueUpdateAction = [];

    public static void RegisterValueUpdateListener(PlayerStatisticsId id, Action<float> callback) =>
        RegisterValueUpdateListener((int)id, callback);

    public static void RegisterValueUpdateListener(int id, Action<float> callback)
    {
        if (!OnValueUpdateAction.TryGetValue(id, out List<Action<float>>? listeners))
            OnValueUpdateAction[id] = listeners = [];
        listeners.Add(callback);
        // A car that stands already got its listeners when it was built, so a newcomer is handed
        // to it here; with no living car the registry alone holds it until GiveListeners runs for
        // the next one.
        playerController.IfAlive()?.statistics.RegisterListener(id, callback);
    }

    public static void RemoveValueUpdateListener(PlayerStatisticsId id, Action<float> callback) =>
        RemoveValueUpdateListener((int)id, callback);

    public static void RemoveValueUpdateListener(int id, Action<float> callback)
    {
        // Takes out one entry equal to the callback, so the caller must pass the delegate it
        // registered; a new lambda with the same body does not match.
        if (OnValueUpdateAction.TryGetValue(id, out List<Action<float>>? listeners))
            listeners.Remove(callback);
        playerController.IfAlive()?.statistics.RemoveListener(id, callback);
    }

    /// <returns>False without a car; -1 for a value that the car never posted.</returns>
    public static bool GetValue(PlayerStatisticsId id, out float value) => GetValue((int)id, out value);

    public static bool GetValue(int id, out float value)
    {
        if (playerController.IfAlive() is not { } car)
        {
            value = 0;
            return false;
        }

        value = car.statistics.GetValue(id, -1);
        return true;
    }

    public void RaiseEvent(PlayerStatisticsId id, float value) => RaiseEvent((int)id, value);

    /// <summary>
    /// Calls the registry's listeners directly and posts nothing to the car's statistics, so
    /// GetValue does not see a value raised this way.
    /// </summary>
    public void RaiseEvent(int id, float value)
    {
        if (!OnValueUpdateAction.TryGetValue(id, out List<Action<float>>? listeners))
            return;

        // Count is read anew at each step, so a listener may register another for the same id
        // during the call, where a foreach would throw.
        for (int i = 0; i < listeners.Count; i++)
            listeners[i](value);
    }

    private static void GiveListeners(PlayerStatistics statistics)
    {
        statistics.ClearListener();
        foreach ((int id, List<Action<float>> listeners) in OnValueUpdateAction)
        {
            foreach (Action<float> listener in listeners)
                statistics.RegisterListener(id, listener);
        }
    }
}
