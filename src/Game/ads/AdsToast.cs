namespace Base.Ads;

/// <summary>The overlay that covers the screen while a scene or an ad loads.</summary>
public class AdsToast : Component
{
    private const string DefaultText = "Loading...";
    private const float HideTime = 0.25f;

    public Label? text;

    /// <summary>What covers the screen.</summary>
    public SceneObject? panel;

    private Tween? _hide;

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
        panel?.Active = false;
    }
}
