namespace Base.Ads;

/// <summary>
/// The overlay that the ads and the start-up put over the game: a short notice after an ad, a cover while a scene or
/// an ad loads, and the start-up's progress.
/// </summary>
public class AdsToast : Component
{
    public const string messageDefault = "We apologize for any inconvenience the advertisement may cause!";
    private const float HideTime = 0.25f;

    /// <summary>The picture of a loading cover; it keeps its own proportions.</summary>
    public Picture? loadingImage;

    /// <summary>Names of the loading pictures among the game's assets, used in turn.</summary>
    public string[] loadingSpriteInReoucesFolder = [];

    public int loadingSpriteIndex;
    public Label? message;

    /// <summary>What covers the screen.</summary>
    public SceneObject? content;

    /// <summary>Holds the picture, and is up only for loading covers.</summary>
    public SceneObject? loadingObject;

    /// <summary>The start-up's progress, from 0 to 1. Every cover also runs it to its end to time its own hide.</summary>
    public Slider? loadingSlider;

    /// <summary>A small plate for notices, which leaves the game in sight; without one, notices take the cover.</summary>
    public SceneObject? notice;

    public Label? noticeText;

    /// <summary>Used in turn when a cover is asked for with no message of its own.</summary>
    public string[] messages = [];

    public int messageIndex;
    public bool isToUpperCase;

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
            toast.Show(message, durationAutoHide, loading: false);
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
        toast.Show(message, durationAutoHide, loading: true);
    }

    /// <summary>Shows the cover with a word of what is under way, and moves the progress bar there.</summary>
    /// <param name="duration">Seconds that the bar takes to get there.</param>
    public static void SetUpdate(string message, float progress, float duration, bool showLoadingImage)
    {
        if (instance is not { } toast)
            return;

        IsLoading = true;
        toast.message?.Text = toast.Cased(message);
        toast.content?.Active = true;
        toast.loadingObject?.Active = showLoadingImage;
        toast.loadingSlider?.Owner.Active = true;
        toast.MoveBar(progress, duration, then: null);
    }

    public static void HideLoading()
    {
        if (instance is not { } toast)
        {
            Log.Warning("AdsToast NULL");
            return;
        }

        Log.Info("AdsToast HideLoading");
        toast.Hide(HideTime);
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
        content?.Active = false;
        notice?.Active = false;
        loadingSlider?.Value = 0;
    }

    private string Cased(string message) => isToUpperCase ? message.ToUpperInvariant() : message;

    private void Show(string? text, float durationAutoHide, bool loading)
    {
        IsLoading = true;
        if (loading && loadingSpriteInReoucesFolder.Length > 0 && loadingImage is { } picture)
        {
            loadingSpriteIndex %= loadingSpriteInReoucesFolder.Length;
            picture.Sprite = Assets.Get<Sprite>(loadingSpriteInReoucesFolder[loadingSpriteIndex++]);
            picture.KeepAspect = true;
        }

        loadingObject?.Active = loading;
        message?.Text = Cased(string.IsNullOrEmpty(text) ? NextMessage() : text);
        content?.Active = true;

        // Real time, unlike the hide's own fill: a cover put up just before the clock stops for an ad must still lift.
        MoveBar(1, durationAutoHide, () => Hide(HideTime));
    }

    /// <summary>A full bar lifts the cover at once; otherwise the bar fills first, even while the game is paused.</summary>
    private void Hide(float duration)
    {
        _progress?.Stop();
        if (loadingSlider is null || loadingSlider.Value >= 1)
        {
            Lift();
            return;
        }

        MoveBar(1, duration, Lift);
    }

    private void MoveBar(float to, float duration, Action? then)
    {
        _progress?.Stop();
        if (loadingSlider is not { } bar)
        {
            _progress = Tween.Delay(duration, () => then?.Invoke()).InRealTime().Of(this);
            return;
        }

        float from = bar.Value;
        _progress = Tween.Over(MathF.Max(duration, 0.01f), done => bar.Value = from + ((to - from) * done))
            .InRealTime().Of(this).Then(then);
    }

    private void Lift()
    {
        IsLoading = false;
        loadingSlider?.Value = 0;
        loadingSlider?.Owner.Active = false;
        loadingObject?.Active = false;
        content?.Active = false;
    }
}
