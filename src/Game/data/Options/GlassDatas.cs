/// <summary>A tint for the windows.</summary>
[Serializable]
public class GlassBase : ItemBase
{
    public Material? material;
}

/// <summary>The catalogue of window glass.</summary>
public class GlassDatas : ItemDatas<GlassBase>
{
    public GlassDatas Clone() => (GlassDatas)Copy();

    public override void ResetData()
    {
        base.ResetData();
        UpdateIndex();
    }

    /// <summary>Names every glass after its material.</summary>
    public void UpdateByMaterial() => list.ForEach(static glass => glass.name = glass.material?.Name ?? glass.name);
}
