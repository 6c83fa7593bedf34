/// <summary>The level's clock in minutes, seconds and milliseconds; hidden until it is first given a time.</summary>
public class UITimeout : Component
{
    public Label? timeText;
    public TimeSpan timeSpan;

    public static UITimeout? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static void Show(float value) => instance?.UpdateText(value);

    public void UpdateText(float value)
    {
        Owner.Active = true;
        timeSpan = HudClock.Span(value);
        if (instance?.timeText is { } label)
            HudClock.Write(label, timeSpan);
    }

    protected override void OnCreate()
    {
        instance = this;
        Owner.Active = false;
    }
}
