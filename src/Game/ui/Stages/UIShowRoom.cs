/// <summary>The show room's switch between free driving and the career, each opening the map selector for its mode.</summary>
public class UIShowRoom : Component
{
    /// <summary>The stand-alone car chooser beside it, which this leaves alone.</summary>
    public Component? carSelector;

    public MapSelector? mapSelector;
    public Button? freeModeButton;
    public Button? careerModeButton;

    public void ShowMap(MapDatas.Mode mode)
    {
        if (mapSelector is null)
            return;

        mapSelector.Show(mode);
        mapSelector.Owner.Active = true;
    }

    protected override void OnCreate()
    {
        freeModeButton?.OnClick.Add(() => ShowMap(MapDatas.Mode.Free));
        careerModeButton?.OnClick.Add(() => ShowMap(MapDatas.Mode.Career));
    }

    protected override void OnStart() => mapSelector?.Owner.Active = false;
}
