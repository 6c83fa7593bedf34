/// <summary>
/// The banner that the game announces through: the kind of challenge at the start, rounds, laps and the final lap. It
/// sweeps in from the right, drifts, and sweeps out to the left.
/// </summary>
public class UIPerfectToast : Component
{
    private const float Enter = 500, Settle = 50;

    public Label? text;

    /// <summary>What moves; the banner's own frame when not given.</summary>
    public LayoutRect? textTransform;

    /// <summary>Fades with the text, so that a plate behind it comes and goes too.</summary>
    public FadeGroup? fade;

    private float _x;

    public static UIPerfectToast? instance
    {
        get => field.IfAlive();
        private set;
    }

    /// <summary>The text on show, or empty once the banner has gone.</summary>
    public string shown { get; private set; } = "";

    public static void Set(string message, float duration) => instance?.Init(message, duration);

    public void Init(string message, float duration)
    {
        Tween.StopAll(this);
        shown = message;
        SetAlpha(0);
        Move(Enter);
        text?.Text = message;
        Owner.Active = true;

        float sweep = duration * 0.125f;
        Tween.Between(0, 1, sweep, SetAlpha).Of(this);
        Tween.Between(Enter, Settle, sweep, Move).Of(this).Then(() =>
            Tween.Between(Settle, -Settle, duration * 0.75f, Move).Of(this).Then(() =>
            {
                Tween.Between(1, 0, sweep, SetAlpha).Of(this);
                Tween.Between(-Settle, -Enter, sweep, Move).Of(this).Then(() => shown = "");
            }));
    }

    protected override void OnCreate()
    {
        instance = this;
        text ??= Owner.Get<Label>();
        textTransform ??= Owner.Get<LayoutRect>();
        SetAlpha(0);
    }

    private void SetAlpha(float alpha)
    {
        text?.Alpha = alpha;
        fade?.Alpha = alpha;
    }

    private void Move(float x)
    {
        _x = x;
        if (textTransform is not null)
            textTransform.Position = textTransform.Position with { X = _x };
    }
}
