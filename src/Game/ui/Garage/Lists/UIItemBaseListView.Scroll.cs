public partial class UIItemBaseListView<T, U>
{
    public void ScrollToIndex(int index, Action? onDone) =>
        CardGlide.To(contentView, scrollRect, gridLayout, gridItemWidth, index, () => onDone?.Invoke());

    protected override void OnLateFrame()
    {
        // Without both markers there is no band to measure against, so the cards keep the size and
        // fade they last had.
        if (!startTransform.IsAlive() || !endTransform.IsAlive())
            return;

        CardEdges.Fade(uiList, startTransform.Position.X, endTransform.Position.X, fadeWidth, minScale);
    }
}
