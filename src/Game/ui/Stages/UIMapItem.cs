/// <summary>A row of the map selector; choosing it makes its map the current one.</summary>
public class UIMapItem : Component
{
    public Label? nameLabel;
    public Button? selectButton;
    public MapDatas.Map? data;

    public void UpdateData(MapDatas.Map map)
    {
        data = map;
        nameLabel?.Text = map.name;
    }

    public void SelectMap() => MapDatas.currentMap = data;

    protected override void OnCreate() => selectButton?.OnClick.Add(SelectMap);
}
