namespace Hangtime.Engine.Interface;

/// <summary>
/// A rectangle of the interface, hung from its parent's by anchors. It drives its transform's local x and y; whoever
/// moves the transform instead moves <see cref="Position"/> with it.
/// </summary>
public sealed partial class LayoutRect : Component
{
    private Vector2 _position;
    private Vector2 _placedAt;

    /// <summary>The corners of the part of the parent that it hangs from. Apart, they make it stretch.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>The point of its own that it is placed by, and turns and scales around.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>From the anchors to the pivot; in a layout group, from where the group puts it.</summary>
    public Vector2 Position
    {
        get => _position + Drift;
        set
        {
            _placedAt += Drift;
            Change(ref _position, value);
        }
    }

    /// <summary>Added to the span of the anchors. In a layout group, 0 asks for as much as the content needs.</summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    /// <summary>Its share of the room that a row or column has to spare.</summary>
    public float Grow { get; set; }

    /// <summary>Keeps to its anchors even when the parent has a layout group.</summary>
    public bool Floats { get; set; }

    /// <summary>The rectangle as it is now, in its own space, where the pivot is the origin.</summary>
    public Rect Area
    {
        get
        {
            Vector2 size = WindowSize ?? Slot?.Size ?? Size + Span;
            return new Rect(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
        }
    }

    public float Width => Area.Width;

    public float Height => Area.Height;

    /// <summary>The upright box around it in the world, which on a screen canvas is in window pixels.</summary>
    public Rect WorldArea
    {
        get
        {
            Rect area = Area;
            Bounds box = new Bounds(new Vector3(area.Min, 0), new Vector3(area.Max, 0)).Transformed(Transform.ToWorld);
            return Rect.Between(box.Min.XY, box.Max.XY);
        }
    }

    public LayoutRect? Parent => HasOwner ? Owner.Parent?.Get<LayoutRect>() : null;

    /// <summary>Where the parent's layout group wants it, in the parent's space.</summary>
    internal Rect? Slot { get; set; }

    /// <summary>Set on the root of a screen canvas, which the canvas sizes and places.</summary>
    internal Vector2? WindowSize { get; set; }

    private Vector2 Span => AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * ParentArea.Size;

    private Rect ParentArea => Parent?.Area ?? default;

    private Vector2 Drift => HasOwner && WindowSize is null ? Transform.LocalPosition.XY - _placedAt : Vector2.Zero;

    /// <summary>One that covers its parent, but for some margins.</summary>
    public static LayoutRect Filling(Insets margins = default) => new LayoutRect().Fill(margins);

    public LayoutRect Fill(Insets margins = default)
    {
        (AnchorMin, AnchorMax, Size) = (Vector2.Zero, Vector2.One, -margins.Total);
        Position = new Vector2(margins.Left, margins.Bottom) - margins.Total * Pivot;
        return this;
    }

    /// <summary>Puts a point of its own on the same point of the parent, and then moves it by an offset.</summary>
    public LayoutRect Pin(Vector2 anchor, Vector2 offset = default)
    {
        (AnchorMin, AnchorMax, Pivot, Position) = (anchor, anchor, anchor, offset);
        return this;
    }

    /// <summary>The point of its own space that lies under a pixel of the window.</summary>
    public Vector2 PointAt(Vector2 pixel) =>
        Transform.PointToLocal(Owner.GetAbove<Canvas>()?.FromPixels(pixel) ?? new Vector3(pixel, 0)).XY;

    /// <summary>A tween of <see cref="Position"/> that belongs to this rectangle.</summary>
    public Tween SlideTo(Vector2 position, float duration) =>
        Tween.To(() => Position, value => Position = value, position, duration).Of(this);

    protected override void OnEnable() => Place();

    private void Change(ref Vector2 part, Vector2 value)
    {
        part = value;
        if (IsRunning)
            Place();
    }

    private void Place()
    {
        if (WindowSize is not null)
            return;

        Rect frame = Slot ?? ParentArea;
        Vector2 within = Slot is null ? AnchorMin + (AnchorMax - AnchorMin) * Pivot : Pivot;
        _position += Drift;
        _placedAt = frame.Min + frame.Size * within + _position;
        Transform.LocalPosition = new Vector3(_placedAt, Transform.LocalPosition.Z);
    }
}
