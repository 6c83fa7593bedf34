public partial class UIItemBaseListView<T, U>
{
    public void ScrollToIndex(int index, Action? onDone)
    {
        if (gridLayout is not null)
            gridItemWidth = gridLayout.CellSize.X + gridLayout.Spacing.X;
        if (contentView is null)
        {
            scrollRect?.Horizontal = false;
            return;
        }

        Tween.StopAll(contentView);
        scrollRect?.Horizontal = false;
        float distance = gridItemWidth * index;
        LayoutRect content = contentView;
        Tween.To(() => content.Position.X, x => content.Position = content.Position with { X = x }, -distance,
                Scalar.Clamp(distance * 0.001f, 0.25f, 1))
            .Of(content)
            .Eased(Ease.InOutCubic)
            .Then(() =>
            {
                onDone?.Invoke();
                scrollRect?.Horizontal = true;
            });
    }

    protected override void OnLateFrame()
    {
        if (!startTransform.IsAlive() || !endTransform.IsAlive())
            return;

        CardEdges.Fade(uiList, startTransform.Position.X, endTransform.Position.X, fadeWidth, minScale);
    }
}
