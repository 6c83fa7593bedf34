using System.Globalization;

/// <summary>The player's profile: results, skill and boosters, on top of the general half.</summary>
[Serializable]
public class UserData : UserDataBase
{
    private const float DefaultWinPoint = 0.1f;
    private const float DefaultLosePoint = -1;

    public int totalWin;

    /// <summary>Levels finished, whether won or lost.</summary>
    public int totalComplete;

    /// <summary>Whether this launch found no save.</summary>
    public bool isFirstTime = true;

    private float _levelPoint = 0.5f;
    private float _winPoint = DefaultWinPoint;
    private float _losePoint = DefaultLosePoint;
    private int _winStreak;
    private int _loseStreak;

    public LevelData levelData = new() { processScale = 2 };

    /// <summary>
    /// The store receipts whose goods this save holds. The save, not the store, is what tells whether a purchase has
    /// reached the player: a kill between the two writes then neither loses it nor grants it twice.
    /// </summary>
    public List<string> deliveredReceipts = [];
    public float shield;
    public int nitro;

    /// <summary>The estimate of the player's skill, which sets how hard the opponents drive. Never below 0.</summary>
    public float levelPoint
    {
        get => _levelPoint;
        set => _levelPoint = MathF.Max(value, 0);
    }

    public float winPoint
    {
        get => _winPoint > 0 ? _winPoint : _winPoint = DefaultWinPoint;
        set => _winPoint = value;
    }

    public float losePoint
    {
        get => _losePoint < 0 ? _losePoint : _losePoint = DefaultLosePoint;
        set => _losePoint = value;
    }

    public int winStreak
    {
        get => _winStreak;
        set => (_winStreak, _loseStreak) = (value, value > 0 ? 0 : _loseStreak);
    }

    public int loseStreak
    {
        get => _loseStreak;
        set => (_loseStreak, _winStreak) = (value, value > 0 ? 0 : _winStreak);
    }

    /// <summary>The share of levels won, counting one win to begin with.</summary>
    public float winRate => (totalWin + 1f) / (totalPlay + 1);

    /// <summary>Moves the level point by the running streak.</summary>
    public void SetLevelPoint()
    {
        levelPoint = levelPoint + losePoint * loseStreak + winPoint * winStreak;
        Log.Info(string.Create(
            CultureInfo.CurrentCulture,
            $"Set Level Point: winStreak: {winStreak} loseStreak: {loseStreak} levelPoint: {levelPoint}"));
    }
}
