/// <summary>
/// A timed level's time to beat: the slowest of its ranks' times, past which a car that comes home has lost; written as
/// the clock is.
/// </summary>
public class UITimeToBeat : Component
{
    public Label? textValue;

    public static float TimeToBeat(StageLevel level) =>
        level.missions.Where(static mission => mission.id.StartsWith("rank_", StringComparison.Ordinal))
            .Select(static mission => (float)mission.target)
            .DefaultIfEmpty(0)
            .Max();

    protected override void OnEnable()
    {
        if (textValue is not null && DataManager.StageDatas?.currentLevel is { } level)
            HudClock.Write(textValue, TimeToBeat(level));
    }
}
