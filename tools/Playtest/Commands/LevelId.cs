using Hangtime.Content.Levels;

namespace Hangtime.Playtest.Commands;

/// <summary>
/// A level named on the command line. An id that no level has is an error that stops the command, rather than a run
/// of some other level that passes for the one asked for.
/// </summary>
internal static class LevelId
{
    /// <summary>The exit code of a command given a level that the game does not have.</summary>
    public const int Unknown = 2;

    /// <returns>Whether the id is absent, "all" where the command takes it, or a level's.</returns>
    public static bool IsKnown(string? id, bool orAll = false)
    {
        if (id is null || (orAll && id == "all") || LevelStages.Find(id) is not null)
            return true;

        Console.Error.WriteLine(
            $"error: no level has the id '{id}'. The levels are: {string.Join(", ", LevelStages.Levels.Select(level => level.Id))}.");
        return false;
    }
}
