/// <summary>
/// A column of the maps of one mode. Rows are made as they are first needed and kept for other modes, whose spare
/// rows hide.
/// </summary>
public class MapSelector : Component
{
    public MapDatas.Mode mode;
    public Label? modeLabel;
    public ScrollView? scrollMap;
    public Transform? itemContainer;
    public Template<UIMapItem>? itemTemplate;
    public List<UIMapItem> mapItems = [];
    public string modeSuffixes = "Mode";

    /// <summary>A mode without a map list shows no rows.</summary>
    public void Show(MapDatas.Mode mode)
    {
        modeLabel?.Text = (mode.ToString() + modeSuffixes).ToUpperInvariant();
        List<MapDatas.Map> maps = MapDatas.GetListMap(mode) ?? [];
        for (int i = 0; i < Math.Max(maps.Count, mapItems.Count); i++)
        {
            UIMapItem? row = i < mapItems.Count ? mapItems[i] : CreateUIMapItems();
            if (row is null)
                return;

            if (i < maps.Count)
                row.UpdateData(maps[i]);
            row.Owner.Active = i < maps.Count;
        }
    }

    public UIMapItem? CreateUIMapItems()
    {
        if (itemTemplate is null)
            return null;

        UIMapItem row = itemTemplate.Copy(itemContainer ?? Transform);
        mapItems.Add(row);
        return row;
    }
}
