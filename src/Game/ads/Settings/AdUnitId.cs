namespace Base.Ads;

/// <summary>The ads network's app id and unit ids of one platform; each format may rotate over several.</summary>
public sealed class AdUnitId
{
    public string appId = "";
    public List<string> bannerIds = [];
    public List<string> interIds = [];
    public List<string> rewardIds = [];
    public List<string> mrecIds = [];
    public List<string> appOpenIds = [];
    public List<string> interOpenIds = [];
    public List<string> mrecOpenIds = [];
    public List<string> rewardInterIds = [];
    public List<string> mrecInterIds = [];

    public string? bannerId => First(bannerIds);

    public string? interId => First(interIds);

    public string? rewardId => First(rewardIds);

    public string? mrecId => First(mrecIds);

    public string? appOpenId => First(appOpenIds);

    public string? interOpenId => First(interOpenIds);

    public string? mrecOpenId => First(mrecOpenIds);

    public string? rewardInterId => First(rewardInterIds);

    public string? mrecInterId => First(mrecInterIds);

    private static string? First(List<string> ids) => ids.Count > 0 ? ids[0] : null;
}

/// <summary>The unit ids of a network that holds one id for each format.</summary>
public sealed class AdUnitIdBase
{
    public string bannerUnitId = "";
    public string interUnitId = "";
    public string rewaredUnitId = "";
    public string appOpenUnitId = "";
    public string mrecUnitId = "";
}
