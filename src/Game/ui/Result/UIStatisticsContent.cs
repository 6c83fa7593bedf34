/// <summary>One row of the result table, which slides and fades in as it is filled.</summary>
public class UIStatisticsContent : Component
{
    /// <summary>
    /// Shorter than the slide, so a row is fully opaque halfway along its way.
    /// </summary>
    private const float FadeTime = 0.25f;
    private const float MoveTime = 0.5f;

    public FadeGroup? canvasGroup;
    public Picture? icon;
    public Label? title;
    public Label? target;
    public Picture? background;
    public Color colorPlayer = new(0, 1, 0, 1);
    public Color colorOther = new(0.5f, 0.5f, 0.5f, 1);
    public LayoutRect? rectTransform;
    /// <summary>
    /// The resting place, read from the layout once in OnCreate. The starting place is worked out
    /// there too, so a later change to the offset alone moves nothing.
    /// </summary>
    public Vector3 originalPos;
    public Vector3 startPosOffset;
    public Vector3 startPos;

    /// <summary>The player's row wears <see cref="colorPlayer"/>.</summary>
    public bool isPlayer { get; private set; }

    /// <param name="title">Empty hides the row.</param>
    public void FillData(Sprite? icon, string title, string target, bool isPlayer)
    {
        if (icon is not null && this.icon is not null)
            this.icon.Sprite = icon;
        // Leaves before any motion starts, though an icon passed in has already been set.
        if (string.IsNullOrEmpty(title))
        {
            Owner.Active = false;
            return;
        }

        this.isPlayer = isPlayer;
        this.title?.Text = title;
        this.target?.Text = target;
        // Motions left from an earlier fill are stopped first, or they would pull against the new
        // ones.
        Tween.StopAll(Transform);
        if (rectTransform is not null)
            Tween.StopAll(rectTransform);
        if (canvasGroup is not null)
        {
            Tween.StopAll(canvasGroup);
            canvasGroup.FadeTo(1, FadeTime).Eased(Ease.InCubic);
        }

        background?.Color = isPlayer ? colorPlayer : colorOther;
        this.title?.Color = isPlayer ? Color.White : Color.White.Faded(186 / 255f);
        Tween? move = rectTransform?.SlideTo(new Vector2(originalPos.X, originalPos.Y), MoveTime).Eased(Ease.InCubic);
        // The swell waits for the slide to end. With no rectangle to slide, an empty delay of the
        // same length keeps the timing.
        if (isPlayer)
            (move ?? Tween.Delay(MoveTime, () => { })).Then(Swell);
    }

    /// <summary>
    /// Overshoots to 1.2, then settles at 1.1, which lasts until the row is next enabled.
    /// </summary>
    private void Swell() => Transform.ScaleTo(1.2f, 0.25f).Eased(Ease.OutCubic)
        .Then(() => Transform.ScaleTo(1.1f, 0.125f).Eased(Ease.OutCubic));

    private void Place(Vector3 position)
    {
        if (rectTransform is not null)
            rectTransform.Position = new Vector2(position.X, position.Y);
    }

    protected override void OnCreate()
    {
        canvasGroup ??= Owner.Get<FadeGroup>();
        rectTransform ??= Owner.Get<LayoutRect>();
        originalPos = rectTransform is null ? Vector3.Zero : new Vector3(rectTransform.Position, 0);
        startPos = originalPos + startPosOffset;
    }

    /// <summary>
    /// Puts the row at the start of its entrance: transparent, offset and at normal size. FillData
    /// moves it on from there, so a row has to be enabled before it is filled.
    /// </summary>
    protected override void OnEnable()
    {
        canvasGroup?.Alpha = 0;
        Place(startPos);
        Transform.LocalScale = Vector3.One;
    }
}
