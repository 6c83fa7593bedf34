namespace Hangtime.Engine.Interface;

/// <summary>A rectangle that stops the pointer.</summary>
/// <param name="Clip">What its clipping ancestors leave in view, in the world.</param>
/// <param name="IsSeen">False when a group has faded it out.</param>
internal readonly record struct Surface(Canvas Canvas, LayoutRect Rect, Rect Clip, bool IsSeen)
{
    public bool Covers(Vector2 pixel) => Covers(Canvas.FromPixels(pixel));

    /// <param name="point">The pixel on this surface's canvas, from <see cref="Canvas.FromPixels"/>.</param>
    public bool Covers(Vector3 point) =>
        Clip.Contains(point.XY) && Rect.Area.Contains(Rect.Transform.PointToLocal(point).XY);
}

/// <summary>What is on show for input to reach in this frame, from back to front.</summary>
internal static class Survey
{
    public static List<Surface> Surfaces { get; } = [];

    public static List<FocusScope> Scopes { get; } = [];

    public static void Take()
    {
        Surfaces.Clear();
        Scopes.Clear();
        foreach (Canvas canvas in Canvas.Stack)
            Visit(canvas, canvas.Owner, Clip.Everywhere, isSeen: true);
    }

    public static SceneObject? TopAt(Vector2 pixel)
    {
        // Surfaces come canvas by canvas. Finding the pixel on a canvas in the world costs a ray through the camera,
        // which is worth casting only once for each.
        Canvas? canvas = null;
        Vector3 point = default;
        for (int i = Surfaces.Count - 1; i >= 0; i--)
        {
            Surface surface = Surfaces[i];
            if (surface.Canvas != canvas)
                (canvas, point) = (surface.Canvas, surface.Canvas.FromPixels(pixel));
            if (surface.Covers(point))
                return surface.Rect.Owner;
        }

        return null;
    }

    // It runs over every object of every canvas in every frame, so each object's components are read only once.
    private static void Visit(Canvas canvas, SceneObject node, Rect clip, bool isSeen)
    {
        if (node.Transform.LocalScale is { X: 0 } or { Y: 0 })
            return;

        FadeGroup? group = null;
        Clip? clipper = null;
        FocusScope? scope = null;
        LayoutRect? rect = null;
        bool stops = false;
        for (int i = 0; i < node.Components.Count; i++)
        {
            Component component = node.Components[i];
            stops |= component is { Enabled: true } and (Graphic { BlocksPointer: true } or IPointerListener);
            group ??= component as FadeGroup;
            scope ??= component as FocusScope;
            clipper ??= component as Clip;
            rect ??= component as LayoutRect;
        }

        if (group is { Enabled: true })
        {
            if (!group.BlocksPointer)
                return;
            isSeen &= group.Alpha > 0;
        }

        if (clipper is { Enabled: true } && !canvas.InWorld)
            clip = clip.Overlap(clipper.Rect.WorldArea);
        if (scope is { Enabled: true } && isSeen)
            Scopes.Add(scope);
        if (stops && rect is not null)
            Surfaces.Add(new Surface(canvas, rect, clip, isSeen));

        foreach (Transform child in node.Transform.Children)
        {
            if (child.Owner.Active && child.Owner.Get<Canvas>() is null)
                Visit(canvas, child.Owner, clip, isSeen);
        }
    }
}
