using Hangtime.Content.Tracks;

namespace Hangtime.Content.Levels;

/// <summary>
/// One level, whatever its mode: the id that saves know it by, its name, the track it is laid on, the seconds it
/// allows, what each of its missions asks and pays, and the car it is laid out for where the starting car is not
/// enough. A level's file makes its entry with its mode's maker, which knows how that mode lays out a built track;
/// its stage lists it.
/// </summary>
/// <param name="Layout">Makes the level's layout under its id, from its track built anew each time.</param>
/// <param name="Car">A vehicle's id, or null for the starting car.</param>
public sealed partial record LevelEntry(
    string Id, string Name, GameMode Mode, Func<TrackLayout> Track, float TimeOut, IReadOnlyList<Goal> Goals,
    Func<LevelEntry, Template<LevelMap>> Layout, string? Car = null)
{
    public Template<LevelMap> Template() => Layout(this);

    /// <summary>The level as the catalogue shows it, with missions of its own, which a game in play may change.</summary>
    public StageLevel StageLevel() => new()
    {
        id = Id,
        name = Name,
        missions = [.. Goals.Select(static goal => goal.Mission())],
    };
}
