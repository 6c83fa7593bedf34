namespace Hangtime.Content.Screens;

/// <summary>Eases a widget's face between its plain, hovered, pressed, focused and disabled looks.</summary>
internal sealed class WidgetLook : Component
{
    private const float SecondsToChange = 0.08f;

    // In canvas units rather than a share, so that a wide button does not lunge at its neighbours.
    private const float Swell = 5;

    private static readonly Color Dull = Color.Hex(0x596178);

    private readonly Widget _widget;
    private readonly Picture _face;
    private readonly Picture _primer;
    private readonly Picture _sheen;
    private readonly Picture _ring;
    private readonly bool _swells;
    private float _lit;
    private float _pressed;
    private float _focused;
    private float _disabled;

    public WidgetLook(Widget widget, Picture face, bool swells)
    {
        (_widget, _face, _swells) = (widget, face, swells);
        _primer = Coat("Primer", beyond: 0);
        _primer.Transform.Order = 0;
        _sheen = Coat("Sheen", beyond: 0);
        _ring = Coat("Focus", beyond: 5);
        (_ring.Hollow, _ring.Outline) = (true, 3);
    }

    protected override void OnEnable() =>
        (_lit, _pressed, _focused, _disabled) = (0, 0, 0, _widget.Interactive ? 0 : 1);

    protected override void OnLateFrame()
    {
        // Nobody sees the face, and nobody can point at it.
        if (Display.Unseen)
            return;

        bool usable = _widget.IsUsable;
        bool focused = usable && (_widget.ShowsFocus || _widget is TextField { IsEditing: true });
        Ease(ref _lit, focused || usable && _widget.IsHovered);
        Ease(ref _pressed, usable && _widget.IsPressed);
        Ease(ref _focused, focused);
        Ease(ref _disabled, !usable);

        // A disabled face loses its colour under the primer, and what is on it its contrast under the sheen.
        Color light = Color.Lerp(Color.White.Faded((_swells ? 0.18f : 0.1f) * _lit), Theme.Ink.Faded(0.25f), _pressed);
        _primer.Color = Dull.Faded(_face.Alpha > 0 ? _disabled : 0);
        _sheen.Color = _disabled > 0 ? Dull.Faded(0.5f * _disabled) : light;
        _ring.Color = Color.White.Faded(_focused);
        if (_swells)
            _face.Transform.LocalScale = new(1 + Swell * (_lit - 2 * _pressed) / MathF.Max(_widget.Rect.Width, 100));
    }

    private static void Ease(ref float amount, bool on) =>
        amount = Scalar.StepToward(amount, on ? 1 : 0, Clock.RealDelta / SecondsToChange);

    private Picture Coat(string name, float beyond)
    {
        Picture coat = Kit.Shape(Color.Clear, _face.Slant, _face.Rounding + beyond).Named(name).Filling(-beyond);
        _face.Holding(coat);
        return coat;
    }
}
