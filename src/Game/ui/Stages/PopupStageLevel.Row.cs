// The row of tiles: built once, filtered by mode, scrolled to the current level, and faded toward its edges.
public partial class PopupStageLevel
{
    private const float FastestScroll = 0.125f;
    private const float SlowestScroll = 1;

    // The keys and the pad start on the current level when the popup opens, not after every change of tab.
    private bool _focusOnArrival;

    /// <summary>Makes a tile for each level of every stage, once in the popup's life.</summary>
    public void InitData()
    {
        if (uiList.Count == 0 && uiSelectLevel is not null && DataManager.StageDatas is { } stages)
        {
            foreach (StageLevel level in stages.list.SelectMany(static stage => stage.levels))
            {
                UISelectStageLevel tile = uiSelectLevel.Copy(initTransform ?? Transform);
                tile.data = level;
                tile.FillData(showGameModeInfo: true);
                uiList.Add(tile);
            }
        }

        // Only the tiles of the filter should be seen coming in.
        ShowFiltered();
    }

    /// <summary>Shows the tiles of the filter, and glides the row to the current level.</summary>
    public void FillData()
    {
        ShowFiltered();
        ScrollToCurrent();
    }

    private void ShowFiltered()
    {
        foreach (UISelectStageLevel tile in uiList)
        {
            bool shown = _gameMode == GameMode.All || tile.mode == _gameMode;
            tile.SetActive(shown);
            if (shown)
                tile.FillData(showGameModeInfo: true);
        }
    }

    /// <summary>
    /// Comes in from far to the right and settles on the current level's tile. Its place is counted among the tiles
    /// shown, so that a filtered row never scrolls past its own end.
    /// </summary>
    private void ScrollToCurrent()
    {
        if (DataManager.StageDatas?.currentLevel is not { } current || contentView is null || uiList.Count == 0)
            return;

        uiSelect = null;
        int place = Math.Max(uiList.Where(static tile => tile.Owner.Active).ToList().FindIndex(tile => tile.data == current), 0);
        scrollRect?.Horizontal = false;
        Tween.StopAll(contentView);
        contentView.Position = contentView.Position with { X = gridItemWidth * place * 5 };
        float seconds = Math.Clamp(gridItemWidth * place * 0.001f, FastestScroll, SlowestScroll);
        contentView.SlideTo(contentView.Position with { X = -gridItemWidth * place }, seconds)
            .Eased(Ease.InOutCubic)
            .InRealTime()
            .Then(() =>
            {
                uiSelect = uiList.Find(tile => tile.data?.index == current.index);
                scrollRect?.Horizontal = true;
                if (_focusOnArrival && uiSelect?.button is { } chosen)
                {
                    Focus.MoveTo(chosen);
                    Owner.Get<FocusScope>()?.First = chosen;
                }

                _focusOnArrival = false;
            });
    }

    /// <summary>
    /// Tiles past an edge fade out and shrink over a quarter of a tile's width, drawing in as they go: gone before they
    /// reach the end of the row, where they would be cut off mid-word.
    /// </summary>
    private void ShowDepth()
    {
        if (startTransform is null || endTransform is null)
            return;

        float left = startTransform.Position.X, right = endTransform.Position.X;
        float span = MathF.Max(gridItemWidth * Transform.WorldScale.X / 4, 1);
        foreach (UISelectStageLevel tile in uiList)
        {
            if (!tile.Owner.Active)
                continue;

            float x = tile.Transform.Position.X;
            float beyond = x < left ? -(left - x) / span : x > right ? (x - right) / span : 0;
            tile.ShowDepth(beyond, minScale);
        }
    }
}
