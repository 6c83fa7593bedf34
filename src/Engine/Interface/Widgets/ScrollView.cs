namespace Hangtime.Engine.Interface;

/// <summary>
/// A window on a larger child, which is dragged, flung, wheeled, or moved to show the focus. An axis that is switched
/// off is left alone, so that the game can move the content itself.
/// </summary>
public sealed class ScrollView : Clip, IDragListener, IWheelListener
{
    private const float WheelStep = 90;
    private const float RevealMargin = 16;

    // Each of these is a rate for Scalar.Approach.
    private const float Friction = 4;
    private const float Snap = 16;
    private const float SpeedSmoothing = 25;

    // How much of a drag past the end the content follows.
    private const float Give = 0.3f;

    private Vector2 _velocity;
    private Vector2 _glide;
    private Vector2 _dragged;
    private bool _dragging;

    /// <summary>A direct child.</summary>
    public required LayoutRect Content { get; init; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; }

    /// <summary>Stretched over the share of its parent that matches the part in view, and hidden when all is.</summary>
    public Graphic? Thumb { get; set; }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Rect ContentArea =>
        Content.Area with { X = Content.Area.X + ContentOrigin.X, Y = Content.Area.Y + ContentOrigin.Y };

    private Vector2 ContentOrigin => Content.Transform.LocalPosition.XY;

    /// <summary>Glides just far enough to bring something in the content into view.</summary>
    public void Reveal(LayoutRect target)
    {
        Rect world = target.WorldArea, view = Rect.Area.Grown(new Vector2(-RevealMargin));
        Vector2 min = Transform.PointToLocal(new Vector3(world.Min, 0)).XY;
        Vector2 max = Transform.PointToLocal(new Vector3(world.Max, 0)).XY;
        GlideBy(Vector2.Max(view.Min - min, Vector2.Zero) + Vector2.Min(view.Max - max, Vector2.Zero));
    }

    void IWheelListener.OnWheel(Vector2 notches) =>
        GlideBy(_glide + WheelStep * (Vertical ? -notches : new Vector2(notches.Y - notches.X, 0)));

    void IDragListener.OnDragBegin(PointerEvent pointer) => (_dragging, _velocity, _glide) = (true, default, default);

    void IDragListener.OnDrag(PointerEvent pointer) =>
        _dragged += Rect.PointAt(pointer.Position) - Rect.PointAt(pointer.Position - pointer.Delta);

    void IDragListener.OnDragEnd(PointerEvent pointer) => _dragging = false;

    protected override void OnDisable() => (_dragging, _velocity, _glide) = (false, default, default);

    protected override void OnLateFrame()
    {
        Vector2 move = (_dragging ? Follow(Clock.RealDelta) : Coast(Clock.RealDelta)) * Axes;
        if (move != Vector2.Zero)
            Content.Position += move;
        (_velocity, _glide, _dragged) = (_velocity * Axes, _glide * Axes, default);
        PlaceThumb();
    }

    private void GlideBy(Vector2 move) => (_velocity, _glide) = (default, Allowed(move) * Axes);

    /// <summary>
    /// The nearest thing to a move that leaves no gap beside the content; small content rests by its pivot.
    /// </summary>
    private Vector2 Allowed(Vector2 move)
    {
        Rect view = Rect.Area, content = ContentArea;
        Vector2 spare = Vector2.Max(view.Size - content.Size, Vector2.Zero);
        Vector2 most = view.Min + spare * Content.Pivot - content.Min;
        return Vector2.Clamp(move, most - Vector2.Max(content.Size - view.Size, Vector2.Zero), most);
    }

    private Vector2 Follow(float seconds)
    {
        if (seconds > 0)
            _velocity = Vector2.Lerp(_velocity, _dragged / seconds, Scalar.Approach(SpeedSmoothing, seconds));
        return Vector2.ConditionalSelect(Vector2.Equals(Allowed(_dragged), _dragged), _dragged, _dragged * Give);
    }

    private Vector2 Coast(float seconds)
    {
        float snap = Scalar.Approach(Snap, seconds);
        Vector2 back = Allowed(Vector2.Zero), glide = _glide * snap;
        Vector2 inside = Vector2.Equals(back, Vector2.Zero);
        _velocity *= Vector2.One - Vector2.ConditionalSelect(
            inside, new Vector2(Scalar.Approach(Friction, seconds)), new Vector2(Scalar.Approach(2 * Snap, seconds)));
        _glide -= glide;

        if (_velocity.Length() < 1)
            _velocity = default;
        if (_glide.Length() < 0.05f)
            (glide, _glide) = (glide + _glide, default);
        return _velocity * seconds + glide + (back.Length() < 0.05f ? back : back * snap);
    }

    private void PlaceThumb()
    {
        if (Thumb is null)
            return;

        Rect view = Rect.Area, content = ContentArea;
        Vector2 size = Vector2.Max(content.Size, Vector2.One);
        Thumb.Enabled = Vector2.Dot(content.Size - view.Size, Axes) > 1;
        Thumb.Rect.AnchorMin = Vector2.Clamp((view.Min - content.Min) / size, Vector2.Zero, Vector2.One) * Axes;
        Thumb.Rect.AnchorMax =
            Vector2.One - Vector2.Clamp((content.Max - view.Max) / size, Vector2.Zero, Vector2.One) * Axes;
    }
}
