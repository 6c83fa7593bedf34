namespace Base.Ads;

/// <summary>How an <see cref="AspectFitter"/> keeps its rectangle's proportions.</summary>
public enum AspectMode
{
    /// <summary>The width stands and the height follows it.</summary>
    HeightFromWidth,

    /// <summary>As large as fits inside the parent, centred in it.</summary>
    FitInParent,
}

/// <summary>Keeps a rectangle at a width-to-height ratio, so that a picture of any shape shows undistorted.</summary>
public sealed class AspectFitter : Component
{
    public AspectMode mode = AspectMode.FitInParent;
    public float aspectRatio = 1;

    protected override void OnLateFrame()
    {
        if (Owner.Get<LayoutRect>() is not { } rect || aspectRatio <= 0 || !float.IsFinite(aspectRatio))
            return;

        if (mode == AspectMode.HeightFromWidth)
        {
            rect.Size = new Vector2(rect.Size.X, rect.Size.X / aspectRatio);
            return;
        }

        if (rect.Parent is not { } parent)
            return;

        Vector2 room = parent.Area.Size;
        Vector2 size = room.X / room.Y > aspectRatio ? new(room.Y * aspectRatio, room.Y) : new(room.X, room.X / aspectRatio);
        (rect.AnchorMin, rect.AnchorMax, rect.Position, rect.Size) = (Anchor.Centre, Anchor.Centre, Vector2.Zero, size);
    }
}
