namespace Base.Ads;

/// <summary>
/// The overlay that the ads and the start-up put over the game: a short notice after an ad, a cover while a scene or
/// an ad loads, and the start-up's progress.
/// </summary>
public class AdsToast : Component
{
    public const string messageDefault = "We apologize for any inconvenience the advertisement may cause!";
    private const float HideTime = 0.25f;

    public Label? text;

    /// <summary>What covers the screen.</summary>
    public SceneObject? panel;

    /// <summary>The start-up's progress, from 0 to 1; it also times the hide.</summary>
    public Slider? progressBar;

    /// <summary>A small plate for notices, which leaves the game in sight; without one, notices take the cover.</summary>
    public SceneObject? notice;

    public Label? noticeText;

    /// <summary>Used in turn when a cover is asked for with no message of its own.</summary>
    public string[] messages = [];

    public int messageIndex;
    public bool isToUpperCase;

    private Tween? _hide;
    private Tween? _progress;
    private Tween? _noticeHide;

    public static AdsToast? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static bool IsLoading { get; private set; }

    public static void ShowNotice(string message, float durationAutoHide)
    {
        if (instance is not { } toast)
        {
            Log.Warning("AdsToast NULL");
            return;
        }

        Log.Info("AdsToast ShowNotice");
        // A notice is no loading: whoever waits for a cover to lift must not wait for it.
        if (toast.notice is not { } plate)
        {
            toast.Show(message, durationAutoHide);
            IsLoading = false;
            return;
        }

        toast.noticeText?.Text = toast.Cased(message);
        plate.Active = true;
        toast._noticeHide?.Stop();
        toast._noticeHide = Tween.Delay(durationAutoHide + HideTime, () => plate.Active = false).InRealTime().Of(toast);
    }

    public static void ShowLoading(string? message, float durationAutoHide)
    {
        if (instance is not { } toast)
        {
            Log.Warning("AdsToast NULL");
            return;
        }

        Log.Info("AdsToast ShowLoading");
        toast.Show(message, durationAutoHide);
    }

    /// <summary>Shows the cover with a word of what is under way, and moves the progress bar there.</summary>
    /// <param name="duration">Seconds that the bar takes to get there.</param>
    public static void SetUpdate(string message, float progress, float duration, bool showLoadingImage)
    {
        if (instance is not { } toast)
            return;

        IsLoading = true;
        toast._hide?.Stop();
        toast.text?.Text = toast.Cased(message);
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

        Log.Info("AdsToast HideLoading");
        toast.HideAfter(HideTime);
    }

    /// <summary>The next of the rotating messages, or the default one.</summary>
    public string NextMessage()
    {
        if (messages.Length == 0)
            return messageDefault;

        messageIndex %= messages.Length;
        return messages[messageIndex++];
    }

    protected override void OnCreate()
    {
        instance = this;
        Owner.KeepAcrossScenes();
        panel?.Active = false;
        notice?.Active = false;
    }

    private string Cased(string message) => isToUpperCase ? message.ToUpperInvariant() : message;

    private void Show(string? message, float durationAutoHide)
    {
        IsLoading = true;
        text?.Text = Cased(string.IsNullOrEmpty(message) ? NextMessage() : message);
        panel?.Active = true;
        HideAfter(durationAutoHide);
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
