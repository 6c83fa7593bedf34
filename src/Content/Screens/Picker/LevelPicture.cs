namespace Hangtime.Content.Screens;

/// <summary>
/// Gives a tile the picture of its level. Pictures are taken one a frame, and only of tiles on show, so that opening
/// the picker never stalls for the whole catalogue. Until then, or without a window, the tile wears its mode's emblem.
/// </summary>
public sealed class LevelPicture : Component
{
    public required UISelectStageLevel tile;
    public required Picture emblem;

    // One picture in a frame across all the tiles.
    private static int _lastTaken = -1;

    protected override void OnLateFrame()
    {
        if (tile.data is not { } level)
            return;

        emblem.Sprite = ModeIcons.For(level.mode);
        emblem.Owner.Active = level.thumbnail is null;
        if (level.thumbnail is null && _lastTaken != Clock.Frame && LevelPhotographer.CanTake(level))
        {
            _lastTaken = LevelPhotographer.HasTaken(level) ? _lastTaken : Clock.Frame;
            level.thumbnail = LevelPhotographer.Take(level);
        }

        if (tile.thumbnail is { } shown && level.thumbnail is { } picture)
            (shown.Sprite, shown.Color, shown.Shade) = (picture, Color.White, Color.White);
    }
}
