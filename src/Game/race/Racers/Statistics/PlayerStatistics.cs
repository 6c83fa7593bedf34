/// <summary>
/// The live values of one racer. Writing most of them posts the new value under its key, for the HUD, the race order
/// and the level's targets.
/// </summary>
public partial class PlayerStatistics
{
    public int id;
    public string name = "";
    public string countryID = "";

    /// <summary>The name on a computer car's tag, which the tables show: <see cref="name"/> is its car's.</summary>
    public string driver = "";

    public int _maxHp = 100;
    public int _hp;
    public float _speed;
    public float _raceTime;

    /// <summary>Above 0, the race time is shown counting down from it.</summary>
    public float startReveseRaceTime;

    public int stoplap = -1;
    public Action<float>? RaceTimeUpdate;
    public int _lap;
    /// <summary>
    /// Tells whether the latest write to lap changed it. Writing the same lap again sets it back to
    /// false.
    /// </summary>
    public bool islapChanged;
    public int _order;

    /// <summary>Above 0, the path distance never reads more: one length of the path.</summary>
    public float maxDistance;

    public float _distance;
    public Action<float>? distanceUpdate;
    public float nitroMaxTime;
    public float _nitroTime;
    public int nitroType;
    public float _airTime;
    public float _shieldAmount;
    public float _shield;
    public float _airDistance;
    public float _driffTime;
    public float _driffDistance;
    public int _teleportCount = 3;
    public int _NosAmount;
    public int _NoState;
    public float maxTime;
    public float _timeOut;

    /// <summary>The game's settings may give every player car, or every computer car, more than its stock.</summary>
    public int maxHp
    {
        get
        {
            // The id picks the setting: 1 reads healthPlayer, any other id healthBot. A setting
            // above 1 overwrites the stored maximum on each read, so what the setter wrote holds
            // only while there is no config or its value is 1 or less. With a setting of 150,
            // writing 100 still reads back 150.
            if (DataManager.GameConfig is { } config && (id == 1 ? config.healthPlayer : config.healthBot) is > 1 and var hp)
                _maxHp = hp;
            return _maxHp;
        }
        set => _maxHp = value;
    }

    /// <summary>
    /// A fraction, not a number out of 100: 150 of 200 gives 0.75. It goes through maxHp, so a
    /// maximum from the settings counts here too.
    /// </summary>
    public float hpPercent => maxHp <= 0 ? 0 : (float)hp / maxHp;

    public int hp
    {
        get => _hp;
        set
        {
            // An equal value posts nothing. Since maxHp posts nothing either, a change of the
            // maximum alone reaches the HPPERCENT listeners with the next real change of hp.
            if (value == _hp)
                return;

            _hp = value;
            PostValue(PlayerStatisticsId.HP, value, autoRegister: true);
            PostValue(PlayerStatisticsId.HPPERCENT, hpPercent, autoRegister: true);
        }
    }

    public float speed
    {
        get => _speed;
        // The assignment is evaluated as an argument, before the call, so a listener that reads
        // speed back gets the new value.
        set => PostValue(PlayerStatisticsId.SPEED, _speed = value, autoRegister: true);
    }

    public float raceTime
    {
        get => _raceTime;
        set
        {
            _raceTime = value;
            // The field keeps the elapsed time, which the sorting by time uses; the countdown is
            // just what is posted. From a start of 60, an elapsed 45 posts 15, and 70 posts 0
            // instead of -10.
            float shown = startReveseRaceTime > 0 ? MathF.Max(startReveseRaceTime - value, 0) : value;
            PostValue(PlayerStatisticsId.RACETIME, shown);
        }
    }

    public int lap
    {
        get => _lap;
        set
        {
            // Compared before the field is overwritten, or the change could not be seen. As the
            // field starts at 0, a first write of 0 posts nothing.
            islapChanged = value != _lap;
            _lap = value;
            if (islapChanged)
                PostValue(PlayerStatisticsId.LAP, value);
        }
    }

    public int order
    {
        get => _order;
        set => PostIfChanged(ref _order, value, PlayerStatisticsId.ORDER);
    }

    public float distance
    {
        get => _distance;
        // The capped value is both stored and posted, so racers past the cap tie when sorted by
        // distance.
        set => PostValue(PlayerStatisticsId.PATHDISTANCE, _distance = maxDistance > 0 && maxDistance < value ? maxDistance : value);
    }

    public float nitroTime
    {
        get => _nitroTime;
        set
        {
            _nitroTime = value;
            // Posted as a share of nitroMaxTime, so 2 of 4 gives 0.5; the maximum has to be set
            // before this is written. With any other nitroType the time is stored without a post.
            if (nitroType == 0)
                PostValue(PlayerStatisticsId.NITROTIME, value / nitroMaxTime, autoRegister: true);
        }
    }

    public float airTime
    {
        get => _airTime;
        set => PostValue(PlayerStatisticsId.AIRTIME, _airTime = value);
    }

    public float airDistance
    {
        get => _airDistance;
        set => PostValue(PlayerStatisticsId.AIRDISTANCE, _airDistance = value);
    }

    public float driffTime
    {
        get => _driffTime;
        set => PostValue(PlayerStatisticsId.DRIFFTIME, _driffTime = value);
    }

    public float driffDistance
    {
        get => _driffDistance;
        set => PostValue(PlayerStatisticsId.DRIFFDISTANCE, _driffDistance = value);
    }

    public float shieldAmount
    {
        get => _shieldAmount;
        set => PostValue(PlayerStatisticsId.SHIELDAMOUNT, _shieldAmount = value);
    }

    public float shield
    {
        get => _shield;
        set => PostValue(PlayerStatisticsId.SHIELD, _shield = value);
    }

    /// <summary>Reading it tells the HUD again, which the teleport request relies on.</summary>
    public int teleportCount
    {
        get
        {
            // The post runs on each read, so code that listens to this key should not read the
            // property from its callback: it would call itself again without end.
            PostValue(PlayerStatisticsId.TELEPORTCOUNT, _teleportCount);
            return _teleportCount;
        }
        set => PostValue(PlayerStatisticsId.TELEPORTCOUNT, _teleportCount = value);
    }

    public int NosAmount
    {
        get => _NosAmount;
        set => PostIfChanged(ref _NosAmount, value, PlayerStatisticsId.NITROAMOUNT);
    }

    public int NoState
    {
        get => _NoState;
        set => PostIfChanged(ref _NoState, value, PlayerStatisticsId.NITROSTATE);
    }

    public float timeOut
    {
        get => _timeOut;
        // Auto-registered, so the first write creates the key and GetValue finds it afterwards.
        set => PostValue(PlayerStatisticsId.TIMEOUT, _timeOut = value, autoRegister: true);
    }

    /// <summary>
    /// Takes the backing field by reference, so that one method serves several properties. The
    /// field is set before the post, and a listener reading the property sees the new value.
    /// </summary>
    private void PostIfChanged(ref int field, int value, PlayerStatisticsId id)
    {
        if (value == field)
            return;

        field = value;
        PostValue(id, value);
    }

    /// <summary>A copy for the result screen: the values without the listeners.</summary>
    public PlayerStatistics Clone() => new()
    {
        id = id,
        name = name,
        driver = driver,
        _speed = _speed,
        _lap = _lap,
        _order = _order,
        _distance = _distance,
        _airTime = _airTime,
        _airDistance = _airDistance,
        _driffTime = _driffTime,
        _driffDistance = _driffDistance,
        _nitroTime = _nitroTime,
        _raceTime = _raceTime,
        maxTime = maxTime,
        _timeOut = _timeOut,
        values = new Dictionary<int, float>(values),
    };
}
