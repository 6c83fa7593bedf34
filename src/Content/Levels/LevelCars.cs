namespace Hangtime.Content.Levels;

/// <summary>
/// The car a level is laid out for, where the starting car is not enough. The first level of every stage is won with
/// the starting car; a later one may ask for what a player would have bought by then.
/// </summary>
public static class LevelCars
{
    private static readonly Dictionary<string, string> Cars = new()
    {
        // Four narrow bends and two jumps against the second class: the starting car is left behind in the last one.
        ["mesa_gauntlet"] = "Burro",
    };

    /// <returns>A vehicle's id, or null for the starting car.</returns>
    public static string? For(string levelId) => Cars.GetValueOrDefault(levelId);
}
