namespace Hangtime.Content.Screens;

/// <summary>Eases a widget's face between its plain, hovered, pressed, focused and disabled looks.</summary>
internal sealed class WidgetLook(Widget widget, Picture face, Picture sheen, Picture ring, bool swells) : Component
{
    private const float SecondsToChange = 0.08f;

    // In canvas units rather than a share, so that a wide button does not lunge at its neighbours.
    private const float Swell = 5;

    private readonly FadeGroup _fade = face.Owner.Add<FadeGroup>();
    private float _lit;
    private float _pressed;
    private float _focused;
    private float _disabled;

    protected override void OnEnable() => (_lit, _pressed, _focused, _disabled) = (0, 0, 0, widget.Interactive ? 0 : 1);

    protected override void OnLateFrame()
    {
        bool usable = widget.IsUsable;
        bool focused = usable && (widget.ShowsFocus || widget is TextField { IsEditing: true });
        Ease(ref _lit, usable && (Focus.IsShowing ? focused : widget.IsHovered));
        Ease(ref _pressed, usable && widget.IsPressed);
        Ease(ref _focused, focused);
        Ease(ref _disabled, !usable);

        Color light = Color.Lerp(Color.White.Faded(swells ? 0.18f * _lit : 0.07f * _lit), Theme.Ink.Faded(0.25f), _pressed);
        sheen.Color = _disabled > 0 ? Color.Hex(0x3A4052, 0.6f * _disabled * face.Alpha) : light;
        ring.Color = Color.White.Faded(_focused);
        _fade.Alpha = 1 - 0.35f * _disabled;
        if (swells)
            face.Transform.LocalScale = new(1 + Swell * (_lit - 2 * _pressed) / MathF.Max(widget.Rect.Width, 100));
    }

    private static void Ease(ref float amount, bool on) =>
        amount = Scalar.StepToward(amount, on ? 1 : 0, Clock.RealDelta / SecondsToChange);
}
