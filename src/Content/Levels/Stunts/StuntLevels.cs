namespace Hangtime.Content.Levels;

/// <summary>
/// The stunt runs, each with more pieces and less road between them than the one before. The rank follows the time
/// left at the finish, so each allows about two and a half times a clean run.
/// </summary>
public static class StuntLevels
{
    public static IReadOnlyList<StuntCourse> All { get; } =
    [
        new("stunt_loop_school", StuntLoopSchool.Name, StuntLoopSchool.Track, TimeOut: 110),
        new("stunt_wall_of_sand", StuntWallOfSand.Name, StuntWallOfSand.Track, TimeOut: 110),
        new("stunt_barrel_roll", StuntBarrelRoll.Name, StuntBarrelRoll.Track, TimeOut: 110),
        new("stunt_grand_circus", StuntGrandCircus.Name, StuntGrandCircus.Track, TimeOut: 120),
    ];
}
