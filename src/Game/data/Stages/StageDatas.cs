using System.Diagnostics.CodeAnalysis;

/// <summary>The catalogue of stages and their levels. A search that finds nothing gives the very first level.</summary>
public partial class StageDatas : ItemDatas<Stage>
{
    private const int LowestRank = 3;

    /// <summary>Choosing a level also chooses its stage, and grants both.</summary>
    [DisallowNull]
    public StageLevel? currentLevel
    {
        get => current?.currentLevel;
        set
        {
            if (value == currentLevel || StageWith(level => level.index >= value.index) is not { } stage)
                return;

            current = stage;
            stage.isOwner = true;
            stage.currentLevel = value;
            value.isOwner = true;
        }
    }

    public int totalLevel => list.Sum(static stage => stage.levels.Count);

    private IEnumerable<StageLevel> Levels => list.SelectMany(static stage => stage.levels);

    public StageDatas Clone() => (StageDatas)Copy();

    /// <summary>The level after another; the first comes after the last.</summary>
    public StageLevel GetNextLevel(StageLevel current, GameMode mode = GameMode.All)
    {
        int index = (current.index + 1) % totalLevel;
        Stage? stage = StageWith(level => level.index >= index && level.IsOf(mode));
        StageLevel next = stage?.levels.Find(level => level.index == index) ?? Levels.First();
        Log.Info($"Get Next Level: {current.id} --> {next.id}");
        return next;
    }

    /// <summary>The level before another in its own stage; null for the first.</summary>
    public StageLevel? GetPrevLevel(StageLevel current, GameMode mode = GameMode.All)
    {
        Stage? stage = list.FindLast(
            each => each.levels.Exists(level => level.index == current.index && level.IsOf(mode)));
        StageLevel? previous = stage?.levels.FindLast(level => level.index < current.index && level.IsOf(mode));
        Log.Info($"Get Prev Level: {current.id} --> {previous?.id ?? "NULL"}");
        return previous;
    }

    public StageLevel GetLevelById(string id, GameMode mode = GameMode.All)
    {
        Stage? stage = StageWith(level => level.id == id && level.IsOf(mode));
        StageLevel found = stage?.levels.Find(level => level.id == id) ?? Levels.First();
        Log.Info($"Get Level By Id: {current?.id} --> {found.id}");
        return found;
    }

    public override void UnlockAll()
    {
        base.UnlockAll();
        foreach (StageLevel level in Levels)
            (level.isUnlocked, level.currentRank) = (true, LowestRank);
    }

    private Stage? StageWith(Predicate<StageLevel> wanted) => list.Find(stage => stage.levels.Exists(wanted));
}
