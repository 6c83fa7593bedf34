public partial class StageDatas
{
    /// <summary>What the save file keeps of the catalogue: every stage and level, played or not.</summary>
    public List<StageData> saveDataList => list.ConvertAll(ToSaved);

    /// <summary>Merges saved results by id, and opens each saved level whose forerunner has been passed.</summary>
    public void UpdateFromSaveData(List<StageData>? stages)
    {
        foreach (StageData saved in stages ?? [])
        {
            if (!TryGetById(saved.id, out Stage? stage))
                continue;

            stage.TakeProgress(saved);
            stage.isOwnerBy = saved.isOwnerBy;
            saved.saveLevels.ForEach(level => Restore(stage, level));
        }
    }

    private static StageData ToSaved(Stage stage)
    {
        var saved = new StageData { saveLevels = stage.levels.ConvertAll(ToSaved) };
        saved.TakeProgress(stage);
        return saved;
    }

    private static StageLevelData ToSaved(StageLevel level)
    {
        var saved = new StageLevelData();
        saved.TakeResults(level);
        return saved;
    }

    private void Restore(Stage stage, StageLevelData saved)
    {
        if (stage.levels.Find(each => each.id == saved.id) is not { } level)
            return;

        level.TakeResults(saved);
        level.isOwnerBy = saved.isOwnerBy;
        level.isUnlocked = GetPrevLevel(level, level.mode) is not { currentRank: 0 };
    }
}
