/// <summary>A trial's time to beat: the target of the level's first mission, in seconds, written as the clock is.</summary>
public class UITimeToBeat : Component
{
    public Label? textValue;

    protected override void OnEnable()
    {
        if (textValue is not null && DataManager.StageDatas?.currentLevel is { missions: [{ } complete, ..] })
            HudClock.Write(textValue, HudClock.Span(complete.target));
    }
}
