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
        _opponentTopSpeedShare = 0.87f,
    });
}
