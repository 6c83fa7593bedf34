namespace Base.Ads;

/// <summary>The ids of the MAX shell on one platform.</summary>
public sealed class AdUnitIdBase
{
    public string bannerUnitId = "";
    public string interUnitId = "";
    public string rewaredUnitId = "";
    public string appOpenUnitId = "";
    public string mrecUnitId = "";
}
