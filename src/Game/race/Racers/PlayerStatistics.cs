/// <summary>
/// A racer's live values: typed fields, and a board of values by id whose listeners hear every post.
/// </summary>
public sealed class PlayerStatistics
{
    public int id;
    public string name = "";
    public Dictionary<int, ActionList<float>> OnValueUpdateAction = [];
    public Dictionary<int, float> values = [];
    public int stoplap = -1;
    public int lap;

    private int _maxHp = 100;
    private int _hp;
    private float _shield;
    private int _teleportCount = 3;

    /// <summary>The game settings may give the player and the computer cars more than their stats do.</summary>
    public int maxHp
    {
        get
        {
            int setting = id == 1 ? DataManager.GameConfig?.healthPlayer ?? 1 : DataManager.GameConfig?.healthBot ?? 1;
            return setting > 1 ? _maxHp = setting : _maxHp;
        }
        set => _maxHp = value;
    }

    public float hpPercent => maxHp > 0 ? (float)hp / maxHp : 0;

    public int hp
    {
        get => _hp;
        set
        {
            if (value == _hp)
                return;

            _hp = value;
            PostValue((int)PlayerStatisticsId.HP, value, autoRegister: true);
            PostValue((int)PlayerStatisticsId.HPPERCENT, hpPercent, autoRegister: true);
        }
    }

    public float shield
    {
        get => _shield;
        set
        {
            _shield = value;
            PostValue((int)PlayerStatisticsId.SHIELD, value);
        }
    }

    public int teleportCount
    {
        get
        {
            PostValue((int)PlayerStatisticsId.TELEPORTCOUNT, _teleportCount);
            return _teleportCount;
        }
        set
        {
            _teleportCount = value;
            PostValue((int)PlayerStatisticsId.TELEPORTCOUNT, value);
        }
    }

    public int RegisterValue(int valueId, float defaultValue)
    {
        if (!values.TryAdd(valueId, defaultValue))
            Log.Warning($"{valueId} had exists");
        return valueId;
    }

    public float GetValue(int valueId, float defaultValue) => values.GetValueOrDefault(valueId, defaultValue);

    public void PostValue(int valueId, float value, bool autoRegister = false)
    {
        if (values.ContainsKey(valueId) || autoRegister)
            values[valueId] = value;
        UpdateValue(valueId, value);
    }

    public void SetValue(int valueId, float value)
    {
        if (values.ContainsKey(valueId))
            PostValue(valueId, value);
    }

    public void AddValue(int valueId, float value)
    {
        if (values.TryGetValue(valueId, out float old))
            PostValue(valueId, old + value);
    }

    public void UpdateValue(int valueId, float value) => OnValueUpdateAction.GetValueOrDefault(valueId)?.Invoke(value);

    public void RegisterListener(int valueId, Action<float> listener)
    {
        if (!OnValueUpdateAction.TryGetValue(valueId, out ActionList<float>? listeners))
            OnValueUpdateAction[valueId] = listeners = new ActionList<float>();
        listeners.Add(listener);
    }

    public void RemoveListener(int valueId, Action<float> listener) =>
        OnValueUpdateAction.GetValueOrDefault(valueId)?.Remove(listener);
}
