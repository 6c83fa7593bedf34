/// <summary>One row of a ranking list: flag, name and place, which fades and slides in; the player's row swells.</summary>
public class UIFakePlayerContent : Component
{
    private static readonly Color NameOther = new(1, 1, 1, 0.7294118f);

    public FadeGroup? canvasGroup;
    public Picture? avatar;
    public Label? displayName;
    public SceneObject? rankGroup;
    public Label? rank;
    public Picture? background;
    public Color colorPlayer = new(0, 1, 0, 1);
    public Color colorOther = new(0.5f, 0.5f, 0.5f, 1);
    public LayoutRect? rectTransform;
    public Vector2 originalPos, startPosOffset, startPos;

    public void FillData(FakePlayerBase data)
    {
        avatar?.Sprite = data.avatar;
        displayName?.Text = data.name.ToUpperInvariant();
        rank?.Write(data.order, "G");
        // Stops the tweens that an earlier fill tied to this row through Of(this), so that two
        // never drive the same alpha or position at once.
        Tween.StopAll(this);
        if (canvasGroup is { } group)
            Tween.To(() => group.Alpha, a => group.Alpha = a, 1, 0.25f).Eased(Ease.InCubic).Of(this);

        background?.Color = data.isPlayer ? colorPlayer : colorOther;
        displayName?.Color = data.isPlayer ? new Color(1, 1, 1, 1) : NameOther;
        if (rectTransform is not { } rect)
            return;

        // The slide starts from wherever the row stands, which is startPos when OnEnable has just
        // run, and ends at originalPos.
        Tween slide = Tween.To(() => rect.Position, at => rect.Position = at, originalPos, 0.5f).Eased(Ease.InCubic).Of(this);
        // Once the half-second slide ends, the player's row grows to 1.2 in 0.25 s, then settles
        // at 1.1 and keeps that scale until OnEnable resets it.
        if (data.isPlayer)
            slide.Then(() => Swell(1.2f, 0.25f).Then(() => Swell(1.1f, 0.125f)));
    }

    protected override void OnCreate()
    {
        canvasGroup ??= Owner.Get<FadeGroup>();
        rectTransform ??= Owner.Get<LayoutRect>();
        // The resting place has to be read before OnEnable moves the row to startPos, or the slide
        // would end off its slot.
        originalPos = rectTransform?.Position ?? default;
        startPos = originalPos + startPosOffset;
    }

    protected override void OnEnable()
    {
        canvasGroup?.Alpha = 0;
        rectTransform?.Position = startPos;
        Transform.LocalScale = Vector3.One;
    }

    private Tween Swell(float scale, float duration) =>
        Transform.ScaleTo(new Vector3(scale, scale, 1), duration).Eased(Ease.OutCubic).Of(this);
}
