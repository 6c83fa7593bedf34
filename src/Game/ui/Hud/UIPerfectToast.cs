/// <summary>The banner that slides in over the race with a word or two, and goes after a while.</summary>
public class UIPerfectToast : Component
{
    public Label? text;

    /// <summary>What shows, shown as a whole.</summary>
    public SceneObject? banner;

    private Tween? _hide;

    public static UIPerfectToast? instance
    {
        get => field.IfAlive();
        private set;
    }

    /// <summary>The text on show, or empty while the banner is hidden.</summary>
    public string shown { get; private set; } = "";

    public static void Set(string text, float duration) => instance?.Show(text, duration);

    protected override void OnCreate()
    {
        instance = this;
        banner?.Active = false;
    }

    private void Show(string message, float duration)
    {
        shown = message;
        text?.Text = message;
        banner?.Active = true;
        _hide?.Stop();
        _hide = Tween.Delay(duration, Hide).Of(this);
    }

    private void Hide()
    {
        shown = "";
        banner?.Active = false;
    }
}
