namespace Hangtime.Engine.Interface;

/// <summary>A rectangle that stops the pointer.</summary>
/// <param name="Clip">What its clipping ancestors leave in view, in the world.</param>
/// <param name="IsSeen">False when a group has faded it out.</param>
internal readonly record struct Surface(Canvas Canvas, LayoutRect Rect, Rect Clip, bool IsSeen)
{
    public bool Covers(Vector2 pixel)
    {
        Vector3 point = Canvas.FromPixels(pixel);
        return Clip.Contains(point.XY) && Rect.Area.Contains(Rect.Transform.PointToLocal(point).XY);
    }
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
        for (int i = Surfaces.Count - 1; i >= 0; i--)
        {
            if (Surfaces[i].Covers(pixel))
                return Surfaces[i].Rect.Owner;
        }

        return null;
    }

    private static void Visit(Canvas canvas, SceneObject node, Rect clip, bool isSeen)
    {
        if (node.Transform.LocalScale is { X: 0 } or { Y: 0 })
            return;

        if (node.Get<FadeGroup>() is { Enabled: true } group)
        {
            if (!group.BlocksPointer)
                return;
            isSeen &= group.Alpha > 0;
        }

        if (node.Get<Clip>() is { Enabled: true } clipper && !canvas.InWorld)
            clip = clip.Overlap(clipper.Rect.WorldArea);
        if (node.Get<FocusScope>() is { Enabled: true } scope && isSeen)
            Scopes.Add(scope);
        if (StopsPointer(node) && node.Get<LayoutRect>() is { } rect)
            Surfaces.Add(new Surface(canvas, rect, clip, isSeen));

        foreach (Transform child in node.Transform.Children)
        {
            if (child.Owner.Active && child.Owner.Get<Canvas>() is null)
                Visit(canvas, child.Owner, clip, isSeen);
        }
    }

    private static bool StopsPointer(SceneObject node)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { Enabled: true } and (Graphic { BlocksPointer: true } or IPointerListener))
                return true;
        }

        return false;
    }
}
