namespace Hangtime.Content.Catalogues;

/// <summary>
/// The stages. Each keeps to one mode, so "the level before" means the same to the save as to the picker. Saves know a
/// stage by its place in this list: add new ones at the end.
/// </summary>
public static class StageCatalogue
{
    public static StageDatas Build() => Of(
        Stage(GameMode.Pvp, Levels.RaceLevelCatalogue.Levels()),
        Stage(GameMode.Megaramp, Levels.StuntLevelCatalogue.Megaramps()),
        Stage(GameMode.Stunt, Levels.StuntLevelCatalogue.Stunts()),
        Stage(GameMode.Jump, Levels.StuntLevelCatalogue.Jumps()),
        Stage(GameMode.Destroy, Levels.DestroyLevelCatalogue.DestroyLevels()),
        Stage(GameMode.Time, Levels.TimedLevelCatalogue.TimeLevels()),
        Stage(GameMode.Trial, Levels.TimedLevelCatalogue.TrialLevels()),

        // Free driving earns no rank, so a second level in its stage would never open.
        Stage(GameMode.Free, Levels.DestroyLevelCatalogue.FreeLevel(0)),
        Stage(GameMode.Free, Levels.DestroyLevelCatalogue.FreeLevel(1)));

    /// <summary>Numbers and names the stages, and describes their levels.</summary>
    public static StageDatas Of(params IEnumerable<Stage> stages)
    {
        var catalogue = new StageDatas { list = [.. stages] };
        catalogue.UpdateIndex();
        catalogue.UpdateIdByName();
        return catalogue;
    }

    /// <summary>Gives the levels their mode, and opens the first.</summary>
    public static Stage Stage(GameMode mode, params IEnumerable<StageLevel> levels)
    {
        var stage = new Stage { isUnlocked = true, levels = [.. levels] };
        foreach ((int position, StageLevel level) in stage.levels.Index())
            (level.mode, level.isUnlocked) = (mode, position == 0);
        return stage;
    }
}
