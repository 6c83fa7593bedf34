/// <summary>How play starts from the menu.</summary>
public enum GameFlowMode
{
    /// <summary>Straight into the current level, and on to the next after each result.</summary>
    Quick,

    /// <summary>Through the level picker.</summary>
    StageList,
}

/// <summary>This game's tunable numbers. One that is out of range is replaced for good when it is first read.</summary>
[Serializable]
public class GameConfig : GameConfigBase
{
    private int _teleportCount = 3;
    private int _totalCarRace = 6;
    private int _totalCarTrial = 1;
    private int _totalCarCity = 20;
    public GameFlowMode gameFlowMode;
    private int _healthPlayer = 1;
    private int _healthBot = 1;
    private float _carPriceRepairScale;
    private float _questTimeOut = 90;

    public int teleportCount
    {
        get => NotNegative(ref _teleportCount, 3);
        set => _teleportCount = value;
    }

    /// <summary>The player's car included.</summary>
    public int totalCarRace
    {
        get => Positive(ref _totalCarRace, 6);
        set => _totalCarRace = value;
    }

    public int totalCarTrial
    {
        get => Positive(ref _totalCarTrial, 1);
        set => _totalCarTrial = value;
    }

    public int totalCarCity
    {
        get => Positive(ref _totalCarCity, 20);
        set => _totalCarCity = value;
    }

    /// <summary>The hit points of the player's car; 1 leaves it its own.</summary>
    public int healthPlayer
    {
        get => Positive(ref _healthPlayer, 1);
        set => _healthPlayer = value;
    }

    /// <summary>The hit points of a computer car; 1 leaves it its own.</summary>
    public int healthBot
    {
        get => Positive(ref _healthBot, 1);
        set => _healthBot = value;
    }

    /// <summary>What a full repair costs, as a share of the car's price.</summary>
    public float carPriceRepairScale
    {
        get => Positive(ref _carPriceRepairScale, 0.1f);
        set => _carPriceRepairScale = value;
    }

    /// <summary>The seconds allowed for a level that sets no limit of its own.</summary>
    public float questTimeOut
    {
        get => _questTimeOut > 30 ? _questTimeOut : _questTimeOut = 90;
        set => _questTimeOut = value;
    }
}
