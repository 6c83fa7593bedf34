namespace Hangtime.Engine.Interface;

// There are no dirty flags: the visible tree is small, so it is simply arranged again in every frame.
public sealed partial class LayoutRect
{
    /// <summary>Settles this rectangle and all below it now, rather than at the end of the frame.</summary>
    public void Rebuild() => Arrange(Owner);

    internal static void Arrange(SceneObject node)
    {
        if (node.Get<LayoutRect>() is { } rect)
        {
            if (node.Get<ContentFitter>() is { Enabled: true } fitter)
                rect.FitContent(fitter);
            rect.Place();
        }

        LayoutGroup? group = node.Get<LayoutGroup>() is { Enabled: true } found ? found : null;
        group?.Arrange();
        foreach (Transform child in node.Transform.Children)
        {
            if (!child.Owner.Active)
                continue;

            if (child.Owner.Get<LayoutRect>() is { } below && (group is null || below.Floats))
                below.Slot = null;
            Arrange(child.Owner);
        }
    }

    /// <summary>Whether it has a size of its own along an axis, which a layout group must respect.</summary>
    internal bool IsFixed(int axis) => Size[axis] > 0 && Owner.Get<ContentFitter>()?.Fits(axis) != true;

    internal float WantedWidth() => IsFixed(0) ? Size.X : Content()?.WantedWidth() ?? 0;

    internal float WantedHeight(float width) => IsFixed(1) ? Size.Y : Content()?.WantedHeight(width) ?? 0;

    private IMeasurable? Content() => Owner.Get<LayoutGroup>() ?? Owner.Get<IMeasurable>();

    private void FitContent(ContentFitter fitter)
    {
        if (fitter.Width)
            Size = Size with { X = WantedWidth() - Span.X };
        if (fitter.Height)
            Size = Size with { Y = WantedHeight(Width) - Span.Y };
    }
}
