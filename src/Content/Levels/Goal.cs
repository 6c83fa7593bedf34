namespace Hangtime.Content.Levels;

/// <summary>
/// What one mission of a level asks, and what it pays: a rank's place, time, metres or crates, by the level's mode. A
/// row that pays nothing stands empty in the result table.
/// </summary>
public readonly record struct Goal(string Name, int Target, float Cash)
{
    /// <summary>Every mission pays its cash and the same step toward the player's level.</summary>
    private const float LevelStep = 100;

    public Mission Mission() => new()
    {
        name = Name,
        target = Target,
        rewards =
        [
            new Reward { type = CurrencyType.Soft, value = Cash }, new Reward { type = CurrencyType.Level, value = LevelStep },
        ],
    };
}
