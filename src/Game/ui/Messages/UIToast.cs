/// <summary>The game's one short message, which hides itself after some seconds of game time.</summary>
public class UIToast : Component
{
    private static UIToast? instance;

    public required UIAnim anim;
    public ToastType type;
    public Picture? icon;
    public required Label message;

    /// <summary>Covers the screen while a loading toast shows.</summary>
    public SceneObject? disableTouch;

    public SoundSource? audioSource;
    public Sound? soundNotice;
    public Sound? soundLoading;
    public Sound? soundError;

    /// <summary>The seconds left before it hides.</summary>
    public float elapsedTime;

    private Routine? _countdown;

    public enum ToastType
    {
        Notice,
        Loading,
        Error,
    }

    public static UIAnimStatus Status => instance.IfAlive()?.anim.status ?? UIAnimStatus.IsHide;

    /// <summary>The kind that is showing, or showed last.</summary>
    public static ToastType Type => instance.IfAlive()?.type ?? ToastType.Notice;

    /// <summary>Whether the message still has time to run.</summary>
    private bool IsWanted => _countdown is { IsRunning: true };

    public static void ShowNotice(string message, float durationAutoHide, Sprite? icon = null) =>
        Show(ToastType.Notice, message, durationAutoHide, icon);

    public static void ShowLoading(string message, float durationAutoHide, Sprite? icon = null) =>
        Show(ToastType.Loading, message, durationAutoHide, icon);

    public static void ShowError(string message, float durationAutoHide, Sprite? icon = null) =>
        Show(ToastType.Error, message, durationAutoHide, icon);

    public static void Hide() => instance.IfAlive()?.Leave();

    protected override void OnCreate() => instance = this;

    private static void Show(ToastType kind, string text, float seconds, Sprite? picture)
    {
        if (instance.IfAlive() is not { } toast)
        {
            Log.Warning("UIToast NULL");
            return;
        }

        bool isUp = toast.IsWanted && Status is UIAnimStatus.IsShowing or UIAnimStatus.IsShow;
        if (isUp && string.Equals(toast.message.Text, text, StringComparison.OrdinalIgnoreCase))
            return;

        (toast.type, toast.message.Text, toast.elapsedTime) = (kind, text, seconds);
        toast.disableTouch?.Active = kind == ToastType.Loading;
        toast.icon?.Sprite = picture ?? toast.icon.Sprite;
        toast._countdown?.Stop();
        toast.Appear();

        // The interface's root runs it, since the toast's own object is inactive while it is hidden.
        toast._countdown = UIAnimManager.StartDoRoutine(toast.CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        while (elapsedTime > 0)
        {
            elapsedTime -= Clock.Delta;
            yield return Wait.NextFrame;
        }

        Leave();
    }

    private void Appear() => anim.Show(actionOnShowCompleted: PlaySound);

    private void Leave()
    {
        _countdown?.Stop();

        // A panel on its way out cannot turn back, so a message that came meanwhile appears once it has gone.
        anim.Hide(() =>
        {
            if (IsWanted)
                Appear();
        });
    }

    private void PlaySound()
    {
        Sound? sound = type switch
        {
            ToastType.Error => soundError,
            ToastType.Loading => soundLoading,
            _ => soundNotice,
        };
        if (sound is not null)
            SoundManager.PlayClip(sound);
    }
}
