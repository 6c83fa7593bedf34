/// <summary>The value board: a float for each key, and listeners for each key whether or not it holds a value.</summary>
public partial class PlayerStatistics
{
    public Dictionary<int, List<Action<float>>> OnValueUpdateAction = [];
    public Dictionary<int, float> values = [];

    /// <summary>Any stable hash serves: nothing registers by name but scenes of our own.</summary>
    public static int NameToId(string name)
    {
        // The 32-bit FNV-1a steps, taken per UTF-16 character: XOR first, then multiply. The
        // unchecked block is needed twice over: the starting constant does not fit an int, and the
        // product is meant to wrap. The result depends on the order of the characters and is the
        // same in each run, unlike string.GetHashCode.
        unchecked
        {
            int hash = (int)2166136261;
            foreach (char c in name)
                hash = (hash ^ c) * 16777619;
            return hash;
        }
    }

    public int RegisterValue(string name, float defaultValue = 0) => RegisterValue(NameToId(name), defaultValue);

    public int RegisterValue(int id, float defaultValue = 0)
    {
        // The first registration wins: registering 5 over a stored 2 leaves 2 and logs a warning.
        if (!values.TryAdd(id, defaultValue))
            Log.Warning($"{id} had exists");
        return id;
    }

    public float GetValue(int id, float defaultValue = 0) => values.GetValueOrDefault(id, defaultValue);

    public float GetValue(PlayerStatisticsId id, float defaultValue = 0) => GetValue((int)id, defaultValue);

    public void PostValue(PlayerStatisticsId id, float value, bool autoRegister = false) =>
        PostValue((int)id, value, autoRegister);

    public void PostValue(int id, float value, bool autoRegister = false)
    {
        // An unknown key without autoRegister is not stored, yet its listeners still get the value
        // below.
        if (values.ContainsKey(id) || autoRegister)
            values[id] = value;
        UpdateValue(id, value);
    }

    public void SetValue(int id, float value)
    {
        // Stricter than PostValue: for an unregistered key nothing is stored and no listener is
        // called.
        if (!values.ContainsKey(id))
            return;

        values[id] = value;
        UpdateValue(id, value);
    }

    public void AddValue(int id, float value)
    {
        // A missing key is ignored, not counted from 0, so register it first. Listeners get the
        // new total, not the step: adding 3 to 2 sends 5.
        if (!values.TryGetValue(id, out float old))
            return;

        values[id] = old + value;
        UpdateValue(id, old + value);
    }

    /// <summary>
    /// Walks by index, up to the count it began with, so that a listener may add or remove listeners as it runs.
    /// </summary>
    public void UpdateValue(int id, float value)
    {
        if (!OnValueUpdateAction.TryGetValue(id, out List<Action<float>>? listeners))
            return;

        // Two bounds are needed. The saved count leaves out listeners added during the walk; the
        // live count stops it when the list shrinks. If the first of three removes the other two,
        // the walk ends at index 1.
        int count = listeners.Count;
        for (int i = 0; i < count && i < listeners.Count; i++)
            listeners[i](value);
    }

    public void RegisterListener(string name, Action<float> callback) => RegisterListener(NameToId(name), callback);

    public void RegisterListener(PlayerStatisticsId id, Action<float> callback) => RegisterListener((int)id, callback);

    public void RegisterListener(int id, Action<float> callback)
    {
        if (!OnValueUpdateAction.TryGetValue(id, out List<Action<float>>? listeners))
            OnValueUpdateAction[id] = listeners = [];
        listeners.Add(callback);
    }

    public void RemoveListener(PlayerStatisticsId id, Action<float> callback) => RemoveListener((int)id, callback);

    public void RemoveListener(int id, Action<float> callback)
    {
        // Removes the first equal delegate; an unknown key or callback is ignored.
        if (OnValueUpdateAction.TryGetValue(id, out List<Action<float>>? listeners))
            listeners.Remove(callback);
    }

    /// <summary>
    /// Drops the listeners of all keys at once; the values stay.
    /// </summary>
    public void ClearListener() => OnValueUpdateAction.Clear();
}
