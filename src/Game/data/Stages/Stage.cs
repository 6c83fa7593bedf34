using System.Diagnostics.CodeAnalysis;

/// <summary>What the save file keeps of a stage.</summary>
[Serializable]
public class StageData : ItemData
{
    public List<StageLevelData> saveLevels = [];
}

/// <summary>A run of levels, each opened by passing the one before it.</summary>
[Serializable]
public class Stage : StageData
{
    public Sprite? thumbnail;
    public Sprite? icon;
    public List<StageLevel> levels = [];

    private StageLevel? _currentLevel;

    /// <summary>The selected level, or else the first; null only in a stage without levels.</summary>
    [DisallowNull]
    public StageLevel? currentLevel
    {
        get
        {
            _currentLevel = IfKnown(_currentLevel)
                ?? IfKnown(levels.Find(static level => level.isSelected))
                ?? levels.FindLast(static level => level.isSelected)
                ?? levels.FirstOrDefault();
            _currentLevel?.isSelected = true;
            return _currentLevel;
        }
        set
        {
            // The getter, not the field: a selection restored from the save may not have been read yet.
            currentLevel?.isSelected = false;
            _currentLevel = value;
            value.isSelected = true;
            Log.Info($"StageLevelData Changed: {id} - {value.id}");
        }
    }

    internal override ItemData Copy()
    {
        var copy = (Stage)base.Copy();
        copy.saveLevels = [];
        copy.levels = levels.ConvertAll(static level => (StageLevel)level.Copy());
        copy._currentLevel = null;
        return copy;
    }

    private static StageLevel? IfKnown(StageLevel? level) => string.IsNullOrEmpty(level?.id) ? null : level;
}
