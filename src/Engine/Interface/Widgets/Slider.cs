namespace Hangtime.Engine.Interface;

/// <summary>A number in a range, from left to right. One that is not interactive is a progress bar.</summary>
public sealed class Slider : Widget, IDragListener
{
    private const int KeySteps = 20;

    private float _value;

    /// <summary>Called for every change of <see cref="Value"/>, whether the player or the game made it.</summary>
    public ActionList<float> OnChanged { get; } = [];

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Filled as far as the value.</summary>
    public Picture? Bar { get; set; }

    /// <summary>Carried along its parent, which is then the track that the pointer is measured against.</summary>
    public LayoutRect? Handle { get; set; }

    public float Value
    {
        get => Allowed(_value);
        set
        {
            float before = Value;
            SetQuietly(value);
            if (Value != before)
                OnChanged.Invoke(Value);
        }
    }

    public float Fraction => Scalar.Fraction(Min, Max, Value);

    /// <summary>Sets it without calling <see cref="OnChanged"/>.</summary>
    public void SetQuietly(float value) => _value = Allowed(value);

    /// <summary>A tween of <see cref="Value"/> that belongs to this slider.</summary>
    public Tween SlideTo(float value, float duration) =>
        Tween.To(() => Value, each => Value = each, value, duration).Of(this);

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        if (IsUsable)
            OnPress(pointer);
    }

    internal override bool Nudge(Vector2 way)
    {
        Value += way.X * (WholeNumbers ? 1 : (Max - Min) / KeySteps);
        return way.X != 0;
    }

    protected override void OnLateFrame()
    {
        Bar?.Fill = Fraction;
        Handle?.AnchorMin = Handle.AnchorMin with { X = Fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Fraction };
    }

    private protected override void OnPress(PointerEvent pointer)
    {
        LayoutRect track = Handle?.Parent ?? Rect;
        float x = track.PointAt(pointer.Position).X;
        Value = Scalar.Lerp(Min, Max, Scalar.Fraction(track.Area.X, track.Area.Max.X, x));
    }

    private float Allowed(float value) =>
        Scalar.Clamp(float.IsNaN(value) ? Min : WholeNumbers ? MathF.Round(value) : value, Min, Max);
}
