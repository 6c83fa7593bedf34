namespace Hangtime.Content.Levels;

/// <summary>
/// Every level, stage by stage, in the order of the picker. Each stage keeps to one mode, so "the level before" means
/// the same to the save as to the picker. Saves know a stage by its place in this list and a level by its id: add
/// new stages at the end, and a new level at its place in its stage.
/// </summary>
public static class LevelStages
{
    public static IReadOnlyList<IReadOnlyList<LevelEntry>> All { get; } =
    [
        [CanyonRun.Entry, QuaySprint.Entry, CloudLine.Entry, MesaGauntlet.Entry],
        [MegarampSandfall.Entry, MegarampThunderChute.Entry, MegarampGiantsLeap.Entry, MegarampSkyfall.Entry],
        [StuntLoopSchool.Entry, StuntWallOfSand.Entry, StuntBarrelRoll.Entry, StuntGrandCircus.Entry],
        [JumpFirstFlight.Entry, JumpCliffLaunch.Entry, JumpCrestKicker.Entry, JumpNeedle.Entry],
        [DestroyCrateAlley.Entry, DestroyBarrelDocks.Entry, DestroyHammerYard.Entry, DestroyWreckingRun.Entry],
        [HarbourDash.Entry, DuneHopper.Entry, SkyRibbon.Entry, Breakwater.Entry],
        [SkywayTrial.Entry, CanyonLeaps.Entry, CraneYard.Entry, HighWire.Entry],

        // Free driving earns no rank, so a second level in its stage would never open.
        [FreeMesaPlayground.Entry],
        [FreeCloudPark.Entry],
    ];

    /// <summary>Every level, stage after stage.</summary>
    public static IEnumerable<LevelEntry> Levels => All.SelectMany(static stage => stage);

    /// <returns>Null when no level has the id.</returns>
    public static LevelEntry? Find(string id) => Levels.FirstOrDefault(level => level.Id == id);

    /// <summary>Each level's layout under its id. Nothing is built until a level is played.</summary>
    public static void Register()
    {
        foreach (LevelEntry level in Levels)
            Assets.Register(level.Id, level.Template);
    }
}
