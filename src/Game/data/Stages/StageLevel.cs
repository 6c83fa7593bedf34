/// <summary>A level of the catalogue. Its <see cref="ItemData.index"/> runs on across all stages.</summary>
[Serializable]
public class StageLevel : StageLevelData
{
    public GameMode mode;
    public Sprite? thumbnail;

    /// <summary>The play scene for this level; empty leaves the choice to the game manager.</summary>
    public string overideScene = "";

    public List<Mission> missions = [];

    /// <summary>The mission last chosen by <see cref="GetMission"/>.</summary>
    public Mission? currentMission { get; set; }

    /// <summary>The level's layout, whose asset path is the level's id.</summary>
    public Template? levelObject => Assets.Get<Template>(id);

    /// <returns>The first mission whose target is at least the value, or else the first of all.</returns>
    public Mission? GetMission(int value) =>
        currentMission = missions.Find(mission => mission.target >= value) ?? missions.FirstOrDefault();

    public float GetRewardValue(CurrencyType type) =>
        currentMission?.rewards.Find(reward => reward.type == type)?.value ?? 0;

    internal bool IsOf(GameMode wanted) => wanted == GameMode.All || mode == wanted;

    internal override ItemData Copy()
    {
        var copy = (StageLevel)base.Copy();
        copy.missions = missions.ConvertAll(static mission => mission.Copy());
        copy.currentMission = null;
        return copy;
    }
}
