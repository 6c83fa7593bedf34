// For authoring: everything that follows from the order of the stages and levels.
public partial class StageDatas
{
    public List<Sprite> thumbSprites = [];

    public override void UpdateIndex()
    {
        base.UpdateIndex();
        foreach ((int index, StageLevel level) in Levels.Index())
        {
            level.index = index;
            foreach ((int position, Mission mission) in level.missions.Index())
                mission.index = position;
        }
    }

    /// <summary>
    /// Names the stages, describes the levels and gives the missions their ids. Levels keep name and id.
    /// </summary>
    public override void UpdateIdByName()
    {
        foreach (Stage stage in list)
        {
            stage.name = $"STAGE {stage.index + 1}";
            stage.id = stage.name.RegexToId();
            foreach ((int position, StageLevel level) in stage.levels.Index())
            {
                // A level of no known mode is described as free driving.
                string label = LabelOf(level.mode) is { Length: > 0 } known ? known : LabelOf(GameMode.Free);
                level.description = $"{label} {position + 1:000}";
                level.missions.ForEach(static mission => mission.id = mission.name.RegexToId());
            }
        }
    }

    /// <summary>Deals the pictures of <see cref="thumbSprites"/> out to the levels, round and round.</summary>
    public void UpdateThumb()
    {
        UpdateIndex();
        if (thumbSprites.Count == 0)
            return;

        foreach (StageLevel level in Levels)
            level.thumbnail = thumbSprites[level.index % thumbSprites.Count];
    }

    public override void ResetData()
    {
        UpdateThumb();
        UpdateIdByName();
        base.ResetData();
        foreach (StageLevel level in list.FirstOrDefault()?.levels ?? [])
        {
            if (level.mode == GameMode.Jump)
                level.overideScene = "";
        }
    }

    /// <summary>The mode's name as a level's tile and description write it; empty for none.</summary>
    public static string LabelOf(GameMode mode) => mode switch
    {
        GameMode.Time => "TIME",
        GameMode.Destroy => "BOOMB",
        GameMode.Trial => "TRIAL",
        GameMode.Jump => "JUMP",
        GameMode.Pvp => "RACE",
        GameMode.Stunt => "STUNT",
        GameMode.Megaramp => "MEGARAMP",
        GameMode.Free => "FREE",
        _ => "",
    };
}
