namespace Hangtime.Content.Catalogues;

/// <summary>
/// The stages as the game's data knows them, made from the levels' entries in the order of their stages.
/// </summary>
public static class StageCatalogue
{
    public static StageDatas Build() => Build(Levels.LevelStages.All);

    /// <summary>The stages of these levels; a stage that mixes modes, or holds none, is refused.</summary>
    public static StageDatas Build(IEnumerable<IReadOnlyList<Levels.LevelEntry>> stages) =>
        Of(stages.Select(static stage => Stage(Mode(stage), stage.Select(static level => level.StageLevel()))));

    /// <summary>Numbers and names the stages, and describes their levels.</summary>
    public static StageDatas Of(params IEnumerable<Stage> stages)
    {
        var catalogue = new StageDatas { list = [.. stages] };
        catalogue.UpdateIndex();
        catalogue.UpdateIdByName();
        return catalogue;
    }

    /// <summary>The one mode of a stage's levels.</summary>
    private static GameMode Mode(IReadOnlyList<Levels.LevelEntry> stage) =>
        stage.Select(static level => level.Mode).Distinct().ToList() is [var mode]
            ? mode
            : throw new InvalidOperationException(
                $"A stage must hold levels of one mode: [{string.Join(", ", stage.Select(static level => $"{level.Id} ({level.Mode})"))}].");

    /// <summary>Gives the levels their mode, and opens the first.</summary>
    public static Stage Stage(GameMode mode, params IEnumerable<StageLevel> levels)
    {
        var stage = new Stage { isUnlocked = true, levels = [.. levels] };
        foreach ((int position, StageLevel level) in stage.levels.Index())
            (level.mode, level.isUnlocked) = (mode, position == 0);
        return stage;
    }
}
