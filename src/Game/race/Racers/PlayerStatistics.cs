/// <summary>The live values of one racer, each posted under its id to whoever listens for it.</summary>
public sealed class PlayerStatistics
{
    /// <summary>1 for the player's car, 0 for a computer car.</summary>
    public int id;

    public Dictionary<int, List<Action<float>>> OnValueUpdateAction = [];
    public Dictionary<int, float> values = [];

    /// <summary>The lap at which the racer stops.</summary>
    public int stoplap = -1;

    /// <summary>Caps the distance when above 0.</summary>
    public float maxDistance;

    private float _speed, _raceTime, _distance;
    private int _lap, _order;

    public float speed
    {
        get => _speed;
        set => PostValue((int)PlayerStatisticsId.SPEED, _speed = value, autoRegister: true);
    }

    public float raceTime
    {
        get => _raceTime;
        set => PostValue((int)PlayerStatisticsId.RACETIME, _raceTime = value);
    }

    public int lap
    {
        get => _lap;
        set
        {
            if (value == _lap)
                return;

            _lap = value;
            PostValue((int)PlayerStatisticsId.LAP, value);
        }
    }

    public int order
    {
        get => _order;
        set
        {
            if (value == _order)
                return;

            _order = value;
            PostValue((int)PlayerStatisticsId.ORDER, value);
        }
    }

    public float distance
    {
        get => _distance;
        set
        {
            _distance = maxDistance > 0 && maxDistance < value ? maxDistance : value;
            PostValue((int)PlayerStatisticsId.PATHDISTANCE, _distance);
        }
    }

    public void PostValue(int id, float value, bool autoRegister = false)
    {
        if (values.ContainsKey(id) || autoRegister)
            values[id] = value;
        if (OnValueUpdateAction.TryGetValue(id, out List<Action<float>>? listeners))
        {
            for (int i = 0; i < listeners.Count; i++)
                listeners[i](value);
        }
    }

    public void RegisterListener(int id, Action<float> callback)
    {
        if (!OnValueUpdateAction.TryGetValue(id, out List<Action<float>>? listeners))
            OnValueUpdateAction[id] = listeners = [];
        listeners.Add(callback);
    }

    public void RemoveListener(int id, Action<float> callback)
    {
        if (OnValueUpdateAction.TryGetValue(id, out List<Action<float>>? listeners))
            listeners.Remove(callback);
    }
}
