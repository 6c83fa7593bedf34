namespace Hangtime.Content.Catalogues;

/// <summary>
/// How hard the computer drivers race. A newcomer meets rivals of its own class a little below their stock, and only
/// a practised player meets the next class. Every rival is held below the player's own top speed: the
/// player starts behind them, and the straights are where a place is won back.
/// </summary>
public static class RivalStrength
{
    public static SceneObject Manager() => new(nameof(AIGameLevel), new AIGameLevel
    {
        levelLow = new AILevelData { type = AILevelType.LOW, pointRate = 0.2f, pointExtra = -0.4f },
        levelMedium = new AILevelData { type = AILevelType.MEDIUM, pointRate = 0.5f, pointExtra = -0.35f },
        levelHigh = new AILevelData { type = AILevelType.HIGH, pointRate = 0.8f },
        _opponentTopSpeedShare = TopSpeedShare,
    });

    /// <summary>
    /// The first race of a stage, carried by its level. Holding the throttle alone should not win it, yet a player who
    /// takes the bends and the straights well does, so a newcomer's rivals there race at about their stock.
    /// </summary>
    public static SceneObject FirstRace() => FirstRace(FirstRaceExtra, TopSpeedShare);

    /// <summary>
    /// The first race over the clouds. Its long straights and boosts come to the car's top speed, where the rivals' cap
    /// decides the race more than their strength does: held to the usual share of it, they were caught on the straights
    /// by a car whose player only held the throttle, so here they may come a little closer to it.
    /// </summary>
    public static SceneObject FirstRaceOverTheClouds() => FirstRace(FirstRaceExtra, OverTheCloudsTopSpeedShare);

    private static SceneObject FirstRace(float extra, float topSpeedShare) => new("Rivals", new AIGameLevel
    {
        levelLow = new AILevelData { type = AILevelType.LOW, pointRate = 0.2f, pointExtra = extra },
        levelMedium = new AILevelData { type = AILevelType.MEDIUM, pointRate = 0.5f, pointExtra = extra },
        levelHigh = new AILevelData { type = AILevelType.HIGH, pointRate = 0.8f },
        _opponentTopSpeedShare = topSpeedShare,
    });

    /// <summary>
    /// Added to a newcomer's level point in the first race. It brings the rivals just past their stock, which draws them
    /// from the next class, still held below the player's top speed. A little less keeps them in the player's class and
    /// a little below it, and holding the throttle alone then still wins some starts.
    /// </summary>
    private const float FirstRaceExtra = -0.15f;

    /// <summary>The share of the player's top speed that caps every rival.</summary>
    private const float TopSpeedShare = 0.87f;

    private const float OverTheCloudsTopSpeedShare = 0.9f;
}
