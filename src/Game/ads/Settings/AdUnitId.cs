namespace Base.Ads;

/// <summary>The main network's ids of one platform. Each list is tried in its order; the first entry is the one in use.</summary>
public sealed class AdUnitId
{
    public string appId = "";
    public List<string> bannerIds = [];
    public List<string> interIds = [];
    public List<string> rewardIds = [];
    public List<string> mrecIds = [];
    public List<string> appOpenIds = [];

    /// <summary>The opening interstitial of the start-up sequence.</summary>
    public List<string> interOpenIds = [];

    /// <summary>The rectangle beside the age question.</summary>
    public List<string> mrecOpenIds = [];
    public List<string> rewardInterIds = [];

    /// <summary>The rectangle shown as an interstitial.</summary>
    public List<string> mrecInterIds = [];

    public string? bannerId => bannerIds.FirstOrDefault();

    public string? interId => interIds.FirstOrDefault();

    public string? rewardId => rewardIds.FirstOrDefault();

    public string? mrecId => mrecIds.FirstOrDefault();

    public string? appOpenId => appOpenIds.FirstOrDefault();

    public string? interOpenId => interOpenIds.FirstOrDefault();

    public string? mrecOpenId => mrecOpenIds.FirstOrDefault();

    public string? rewardInterId => rewardInterIds.FirstOrDefault();

    public string? mrecInterId => mrecInterIds.FirstOrDefault();
}
