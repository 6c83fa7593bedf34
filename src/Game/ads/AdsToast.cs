namespace Base.Ads;

/// <summary>The overlay that covers the screen while a scene or an ad loads.</summary>
public class AdsToast : Component
{
    private const string DefaultText = "Loading...";
    private const float HideTime = 0.25f;

    public Label? text;

    /// <summary>What covers the screen.</summary>
    public SceneObject? panel;

    /// <summary>The start-up's progress, from 0 to 1.</summary>
    public Slider? progressBar;

    private Tween? _hide;
    private Tween? _progress;

    public static AdsToast? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static bool IsLoading { get; private set; }

    public static void ShowLoading(string? message, float durationAutoHide)
    {
        if (instance is not { } toast)
        {
            Log.Warning("AdsToast NULL");
            return;
        }

        IsLoading = true;
        toast.text?.Text = string.IsNullOrEmpty(message) ? DefaultText : message;
        toast.panel?.Active = true;
        toast.HideAfter(durationAutoHide);
    }

    /// <summary>Shows the cover with a word of what is under way, and moves the progress bar there.</summary>
    /// <param name="duration">Seconds that the bar takes to get there.</param>
    public static void SetUpdate(string message, float progress, float duration, bool showLoadingImage)
    {
        if (instance is not { } toast)
            return;

        IsLoading = true;
        toast._hide?.Stop();
        toast.text?.Text = message;
        toast.panel?.Active = true;
        if (toast.progressBar is not { } bar)
            return;

        bar.Owner.Active = true;
        toast._progress?.Stop();
        float from = bar.Value;
        toast._progress = Tween.Over(MathF.Max(duration, 0.01f), done => bar.Value = from + ((progress - from) * done))
            .InRealTime().Of(toast);
    }

    public static void HideLoading()
    {
        if (instance is not { } toast)
        {
            Log.Warning("AdsToast NULL");
            return;
        }

        toast.HideAfter(HideTime);
    }

    protected override void OnCreate()
    {
        instance = this;
        Owner.KeepAcrossScenes();
        panel?.Active = false;
    }

    private void HideAfter(float seconds)
    {
        _hide?.Stop();
        _hide = Tween.Delay(seconds, Hide).InRealTime().Of(this);
    }

    private void Hide()
    {
        IsLoading = false;
        progressBar?.Owner.Active = false;
        panel?.Active = false;
    }
}
