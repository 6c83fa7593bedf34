namespace Base.Ads;

/// <summary>
/// The overlay of the ads layer and the start-up: a line of text, an optional loading picture and a bar. It serves
/// as a short notice after an ad, as a cover while something loads, and as the start-up's progress.
/// </summary>
public class AdsToast : Component
{
    public const string messageDefault = "We apologize for any inconvenience the advertisement may cause!";
    private const float HideTime = 0.25f;

    public Picture? loadingImage;
    public string[] loadingSpriteInReoucesFolder = [];
    public int loadingSpriteIndex;
    public Label? message;
    public bool isToUpperCase;
    public string[] messages = [];
    public int messageIndex;

    /// <summary>The overlay's root, active while it shows.</summary>
    public SceneObject? content;

    /// <summary>Holds the loading picture; active only for loading covers.</summary>
    public SceneObject? loadingObject;

    /// <summary>The bar, which also times the automatic hide. It runs on real time, so that a paused game never keeps the overlay up.</summary>
    public Slider? loadingSlider;

    private float _progress;
    private Tween? _bar;

    public static AdsToast? instance
    {
        get => field.IfAlive();
        private set;
    }

    /// <summary>True from a loading cover's show until the overlay is hidden.</summary>
    public static bool IsLoading { get; private set; }

    /// <summary>True while the overlay is up, for whatever use.</summary>
    public static bool IsShowing => instance?.content is { Active: true };

    /// <summary>Where the bar stands, 0 to 1.</summary>
    public float Progress
    {
        get => _progress;
        private set
        {
            _progress = value;
            loadingSlider?.SetQuietly(value);
        }
    }

    /// <summary>The same as <see cref="content"/>.</summary>
    public SceneObject? panel { get => content; set => content = value; }

    /// <summary>The same as <see cref="message"/>.</summary>
    public Label? text { get => message; set => message = value; }

    public static void ShowNotice(string? message, float durationAutoHide)
    {
        if (instance is not { } toast)
        {
            Log.Warning("AdsToast NULL");
            return;
        }

        Log.Info("AdsToast ShowNotice");

        // The notice takes the one overlay, and so ends a loading cover that was up.
        IsLoading = false;
        toast.Show(message, durationAutoHide, loading: false);
    }

    public static void ShowLoading(string? message, float durationAutoHide)
    {
        if (instance is not { } toast)
        {
            Log.Warning("AdsToast NULL");
            return;
        }

        Log.Info("AdsToast ShowLoading");
        IsLoading = true;
        toast.Show(message, durationAutoHide, loading: true);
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

    /// <summary>The start-up's progress: the bar moves to <paramref name="process"/> and the overlay stays up.</summary>
    public static void SetUpdate(string? message, float process, float durationTime, bool showLoadingImage)
    {
        if (instance is not { } toast)
            return;

        toast.Raise(blocking: false);
        toast.loadingObject?.Active = showLoadingImage;
        toast.message?.Text = toast.Cased(message ?? "");
        toast.MoveBar(process, durationTime, realTime: true, then: null);
    }

    protected override void OnCreate()
    {
        instance = this;
        Owner.KeepAcrossScenes();
        content?.Active = false;
        Progress = 0;
    }

    private void Show(string? text, float durationAutoHide, bool loading)
    {
        if (loading && loadingSpriteInReoucesFolder.Length > 0)
        {
            loadingSpriteIndex %= loadingSpriteInReoucesFolder.Length;
            loadingImage?.Sprite = Assets.Get<Sprite>(loadingSpriteInReoucesFolder[loadingSpriteIndex++]);
        }

        loadingObject?.Active = loading;
        if (string.IsNullOrEmpty(text) && messages.Length > 0)
        {
            messageIndex %= messages.Length;
            text = messages[messageIndex++];
        }

        message?.Text = Cased(string.IsNullOrEmpty(text) ? messageDefault : text);
        Raise(blocking: loading);
        MoveBar(1, durationAutoHide, realTime: true, then: () => Hide(HideTime));
    }

    /// <summary>
    /// Only a loading cover stops the pointer: a notice or the start-up's progress must leave the buttons beneath it,
    /// such as the age question's, usable.
    /// </summary>
    private void Raise(bool blocking)
    {
        if (content is null)
            return;

        content.Active = true;
        foreach (Graphic graphic in content.AllBelow<Graphic>(evenInactive: true))
            graphic.BlocksPointer = blocking;
    }

    private void Hide(float duration)
    {
        _bar?.Stop();
        if (Progress >= 1)
        {
            Close();
            return;
        }

        // The closing fill runs on real time, so that it ends while a full-screen ad holds the game paused.
        MoveBar(1, duration, realTime: true, then: Close);
    }

    private void Close()
    {
        Progress = 0;
        IsLoading = false;
        loadingObject?.Active = false;
        content?.Active = false;
    }

    private void MoveBar(float to, float duration, bool realTime, Action? then)
    {
        _bar?.Stop();
        _bar = Tween.To(() => Progress, value => Progress = value, to, MathF.Max(duration, 0))
            .InRealTime(realTime).Then(then).Of(this);
    }

    private string Cased(string text) => isToUpperCase ? text.ToUpperInvariant() : text;
}
