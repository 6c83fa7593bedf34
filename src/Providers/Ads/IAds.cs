namespace Hangtime.Providers;

/// <summary>The ads network: its start, one load per ad in every format, and the testers' inspector.</summary>
public interface IAds
{
    /// <summary>Starts the network. The answer comes later: whether it is ready to load.</summary>
    void Start(Action<bool> done);

    /// <summary>Loads one ad. The answer comes later: the ad, or what went wrong.</summary>
    void Load(AdFormat format, string unitId, Action<IAd?, string?> done);

    /// <summary>The network's own screen of what it has loaded, for testers.</summary>
    void OpenInspector();
}

public enum AdFormat
{
    Interstitial,
    Rectangle,
    Rewarded,
    RewardedInterstitial,
    AppOpen,
    Banner,
    Native,
}
