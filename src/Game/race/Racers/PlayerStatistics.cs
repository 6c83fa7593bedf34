/// <summary>The live values of one racer, each posted to its listeners under its id as it is written.</summary>
public class PlayerStatistics
{
    public int id;
    public string name = "";
    public string countryID = "";
    /// <summary>
    /// Listeners are kept apart from the values, so one may register for an id that has no value
    /// yet.
    /// </summary>
    public Dictionary<int, List<Action<float>>> OnValueUpdateAction = [];
    public Dictionary<int, float> values = [];
    public int stoplap = -1;
    /// <summary>
    /// Above 0, it caps what distance stores; at 0 or below there is no cap.
    /// </summary>
    public float maxDistance;
    public float maxTime;

    private int _maxHp = 100;
    private int _hp;
    private float _speed;
    private float _raceTime;
    private int _lap;
    private int _order;
    private float _distance;
    private int _teleportCount = 3;
    private float _timeOut;

    public int maxHp
    {
        get => _maxHp;
        set => _maxHp = value;
    }

    /// <summary>
    /// The cast comes before the division, which would otherwise be whole-number: 50 of 100 gives
    /// 0.5, not 0. A maximum of 0 gives 0 instead of a division by zero.
    /// </summary>
    public float hpPercent => maxHp > 0 ? (float)hp / maxHp : 0;

    public int hp
    {
        get => _hp;
        set
        {
            // Writing the same hit points again posts nothing, so listeners hear real changes.
            if (value == _hp)
                return;

            // The field is set before the posts, because hpPercent is worked out from it and a
            // listener may read it back.
            _hp = value;
            PostValue((int)PlayerStatisticsId.HP, value, true);
            PostValue((int)PlayerStatisticsId.HPPERCENT, hpPercent, true);
        }
    }

    public float speed
    {
        get => _speed;
        set => PostValue((int)PlayerStatisticsId.SPEED, _speed = value, true);
    }

    public float raceTime
    {
        get => _raceTime;
        // Not auto-registered: the value enters the dictionary only if its id is there already,
        // but listeners are called either way.
        set => PostValue((int)PlayerStatisticsId.RACETIME, _raceTime = value, false);
    }

    public int lap
    {
        get => _lap;
        set
        {
            if (value != _lap)
                PostValue((int)PlayerStatisticsId.LAP, _lap = value, false);
        }
    }

    public int order
    {
        get => _order;
        set
        {
            if (value != _order)
                PostValue((int)PlayerStatisticsId.ORDER, _order = value, false);
        }
    }

    public float distance
    {
        get => _distance;
        // With maxDistance at 1000, writing 1200 stores and posts 1000.
        set => PostValue(
            (int)PlayerStatisticsId.PATHDISTANCE,
            _distance = maxDistance > 0 && maxDistance < value ? maxDistance : value,
            false);
    }

    public int teleportCount
    {
        get
        {
            // Reading has an effect: the listeners are called with the current count before it is
            // returned.
            PostValue((int)PlayerStatisticsId.TELEPORTCOUNT, _teleportCount, false);
            return _teleportCount;
        }

        set => PostValue((int)PlayerStatisticsId.TELEPORTCOUNT, _teleportCount = value, false);
    }

    public float timeOut
    {
        get => _timeOut;
        set => PostValue((int)PlayerStatisticsId.TIMEOUT, _timeOut = value, true);
    }

    public int RegisterValue(int id, float defaultValue)
    {
        // An id that exists keeps its present value and the default is dropped; the id is returned
        // in both cases.
        if (!values.TryAdd(id, defaultValue))
            Log.Warning($"{id} had exists");
        return id;
    }

    public float GetValue(int id, float defaultValue) => values.GetValueOrDefault(id, defaultValue);

    public void PostValue(int id, float value, bool autoRegister)
    {
        // Stored before the listeners run, so that GetValue called from a listener gives the new
        // value.
        if (values.ContainsKey(id) || autoRegister)
            values[id] = value;
        UpdateValue(id, value);
    }

    public void UpdateValue(int id, float value)
    {
        if (!OnValueUpdateAction.TryGetValue(id, out List<Action<float>>? listeners))
            return;

        // Listeners may leave the list, or join it, while it is being called.
        for (int i = 0; i < listeners.Count; i++)
            listeners[i](value);
    }

    public void RegisterListener(int id, Action<float> listener)
    {
        // The first listener of an id creates its list; later ones join at the end and are called
        // in that order.
        if (!OnValueUpdateAction.TryGetValue(id, out List<Action<float>>? listeners))
            OnValueUpdateAction[id] = listeners = [];
        listeners.Add(listener);
    }

    public void RemoveListener(int id, Action<float> listener)
    {
        if (OnValueUpdateAction.TryGetValue(id, out List<Action<float>>? listeners))
            listeners.Remove(listener);
    }

    public void ClearListener() => OnValueUpdateAction.Clear();

    /// <summary>
    /// Writes the backing fields, so that copying posts nothing. The dictionary is copied too, and
    /// later writes to either racer leave the other's values alone. What is not named here starts
    /// at its default, such as stoplap at -1.
    /// </summary>
    public PlayerStatistics Clone() => new()
    {
        id = id,
        name = name,
        _speed = _speed,
        _lap = _lap,
        _order = _order,
        _distance = _distance,
        _raceTime = _raceTime,
        maxTime = maxTime,
        _timeOut = _timeOut,
        values = new(values),
    };
}
