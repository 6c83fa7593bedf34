/// <summary>
/// Decides how strong a level's computer cars are, from the player's level point. The defaults are the construction
/// values; a level's authored component may replace any of them. The component of the boot scene lasts the whole run;
/// a level may carry one of its own, which holds while the level stands and gives way back to the lasting one after.
/// </summary>
public class AIGameLevel : Component
{
    public static AIGameLevel? instance;

    /// <summary>The one that outlives scene loads, which holds again when a level's own goes with its level.</summary>
    private static AIGameLevel? lasting;

    public Curve realTimeCurve = Curve.Empty;
    public float _scaleUp = 0.15f;
    public float _scaleDown = 1;
    public float _levelPointMin;
    public float _levelPointMax = 1.5f;
    public AILevelData levelHigh = new() { type = AILevelType.HIGH, pointRate = 0.8f };
    public AILevelData levelMedium = new() { type = AILevelType.MEDIUM, pointRate = 0.5f };
    public AILevelData levelLow = new() { type = AILevelType.LOW, pointRate = 0.2f };

    /// <summary>
    /// In km/h, the most that any computer car may go, whatever its vehicle and its scale; none at 0 or below.
    /// </summary>
    public float _opponentSpeedLimit;

    /// <summary>
    /// The most that any computer car may go, as a share of the top speed of the player's vehicle; none at 0 or below.
    /// It keeps a race close in every star class, where a rival of the next class would otherwise run away.
    /// </summary>
    public float _opponentTopSpeedShare;

    public static float scaleUp
    {
        get => instance?._scaleUp ?? 0.15f;
        set => instance?._scaleUp = value;
    }

    public static float scaleDown
    {
        get => instance?._scaleDown ?? 1;
        set => instance?._scaleDown = value;
    }

    public static float levelPointMin
    {
        get => instance?._levelPointMin ?? 0;
        set => instance?._levelPointMin = value;
    }

    public static float levelPointMax
    {
        get => instance?._levelPointMax ?? 1.5f;
        set => instance?._levelPointMax = value;
    }

    /// <returns>In km/h; 0 for no limit.</returns>
    public static float OpponentSpeedLimit(VehicleBase player)
    {
        if (instance.IfAlive() is not { } levels)
            return 0;

        float share = levels._opponentTopSpeedShare * player.topSpeedValue * CarUpgrateDatas.TopSpeedShare;
        float fixedLimit = levels._opponentSpeedLimit;
        return (share > 0, fixedLimit > 0) switch
        {
            (true, true) => MathF.Min(share, fixedLimit),
            (true, false) => share,
            (false, true) => fixedLimit,
            _ => 0,
        };
    }

    public static float GetBosterRate(float playerLevelPoint) => (scaleDown + scaleUp) * Clamped(playerLevelPoint);

    public static float GetScaleValue(float playerLevelPoint) =>
        1 - scaleUp * (scaleDown - Clamped(playerLevelPoint)) + scaleDown * 0.1f;

    public static float GetScaleValueRealTime(float process, float minValue, float maxValue) =>
        instance.IfAlive() is { } levels ? Scalar.Clamp(levels.realTimeCurve.At(process), minValue, maxValue) : 1;

    /// <summary>The strongest tiers first.</summary>
    public static List<AILevelData> GetAIList(float playerLevelPoint, int take)
    {
        List<AILevelData> list = [];
        if (instance.IfAlive() is not { } levels)
            return list;

        float p = playerLevelPoint, half = take * 0.5f;
        int highQuota = Math.Clamp((int)MathF.Round(p / levels.levelHigh.pointRate, MidpointRounding.ToEven), 1, 2);
        int highs = 0, mediums = 0;
        while (list.Count < take)
        {
            AILevelData tier;
            if (p >= levels.levelHigh.pointRate && highs < highQuota)
                (tier, highs) = (levels.levelHigh, highs + 1);
            else if (p >= levels.levelMedium.pointRate && mediums < half)
                (tier, mediums) = (levels.levelMedium, mediums + 1);
            else
                tier = levels.levelLow;

            float point = tier.pointExtra + p;
            list.Add(new AILevelData
            {
                type = tier.type,
                boosterRate = GetBosterRate(point),
                scaleValue = GetScaleValue(point),
            });
        }

        return list;
    }

    public static void SetAILevel(List<float> pointRates)
    {
        if (instance.IfAlive() is not { } levels || pointRates.Count < 3)
            return;

        levels.levelLow.pointRate = pointRates[0];
        levels.levelMedium.pointRate = pointRates[1];
        levels.levelHigh.pointRate = pointRates[2];
    }

    private static float Clamped(float point) => Scalar.Clamp(point, levelPointMin, levelPointMax);

    protected override void OnCreate()
    {
        instance = this;
        if (Owner.Parent is null)
        {
            Owner.KeepAcrossScenes();
            lasting = this;
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = lasting.IfAlive();
    }
}
