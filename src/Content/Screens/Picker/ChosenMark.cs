namespace Hangtime.Content.Screens;

/// <summary>Ticks the map row whose map is the current one.</summary>
public sealed class ChosenMark : Component
{
    public required UIMapItem item;
    public required Picture mark;

    protected override void OnLateFrame() =>
        mark.Alpha = item.data is { } map && MapDatas.currentMap?.id == map.id ? 1 : 0;
}
