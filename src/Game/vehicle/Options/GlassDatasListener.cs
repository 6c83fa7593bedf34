/// <summary>Glazes a car's windows.</summary>
public class GlassDatasListener : OptionListener<GlassBase>
{
    public string colorName = "";
    public Color colorDefault;
    public string textureName = "_MainTex";

    /// <summary>The windows.</summary>
    public List<Renderer> renderList = [];

    public List<Material> materials = [];
    public GlassBase? glassBase;

    public override void OnDataChanged(GlassBase? item)
    {
        if (item is null || item == glassBase)
            return;

        // Remembered even when the item has no material: the windows then keep their earlier
        // glass, and announcing the same item again does nothing.
        glassBase = item;
        // Each window is given the item's own material, not a copy made here.
        if (item.material is { } glass)
            renderList.ForEach(window => window.Material = glass);
        Log.Info($"Glass OnDataChanged: {item.name}");
    }
}
