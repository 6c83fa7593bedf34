/*
 * Walks the active rectangles from its own downward and rebuilds those with a layout group or
 * fitter, on enabling and whenever the label's layout changes.
 */
namespace Base.UI;

/// <summary>Settles the layouts below it the moment a label changes, rather than at the end of the frame.</summary>
public class ContentFitterRefresh : InterfaceComponent
{
    public required Label contentText;

    public void RefreshContentFitters() => RefreshContentFitter(Rect);

    protected override void OnEnable() => RefreshContentFitters();

    protected override void OnStart() => contentText.OnLayoutChanged.Add(RefreshContentFitters);

    protected override void OnDestroy() => contentText.OnLayoutChanged.Remove(RefreshContentFitters);

    private static void RefreshContentFitter(LayoutRect? rect)
    {
        // An inactive object, or one without a LayoutRect, ends the walk, so nothing beneath it is
        // rebuilt.
        if (rect is not { Owner.Active: true })
            return;

        // Children come first, because a parent's fitted size depends on theirs.
        foreach (Transform child in rect.Transform.Children)
            RefreshContentFitter(child.Owner.Get<LayoutRect>());
        if (rect.Owner.Get<LayoutGroup>() is not null || rect.Owner.Get<ContentFitter>() is not null)
            rect.Rebuild();
    }
}

/// <inheritdoc/>
public sealed class ContentFitterTextRefresh : ContentFitterRefresh;
