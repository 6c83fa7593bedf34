/// <summary>Slides a carousel's row until the card at a place among those shown stands at its start.</summary>
public static class CardGlide
{
    /// <param name="cellWidth">From one card to the next, when a grid does not say.</param>
    /// <param name="arrived">After the row has come to rest, and dragging is allowed again.</param>
    public static void To(
        LayoutRect? content, ScrollView? scroll, GridLayout? grid, float cellWidth, int place, Action arrived)
    {
        scroll?.Horizontal = false;
        if (content is null)
            return;

        if (grid is not null)
            cellWidth = grid.CellSize.X + grid.Spacing.X;
        Tween.StopAll(content);
        float distance = cellWidth * place;
        Tween.To(() => content.Position.X, x => content.Position = content.Position with { X = x }, -distance,
                Scalar.Clamp(distance * 0.001f, 0.25f, 1))
            .Of(content)
            .Eased(Ease.InOutCubic)
            .Then(() =>
            {
                scroll?.Horizontal = true;
                arrived();
            });
    }
}
