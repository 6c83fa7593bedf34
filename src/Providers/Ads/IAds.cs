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

    /// <summary>Window pixels to one of the network's layout units; 0 while the network cannot say.</summary>
    float DeviceScale { get; }

    /// <summary>The width of the screen's safe part in layout units; 0 while the network cannot say.</summary>
    float DeviceSafeWidth { get; }

    /// <summary>The size, in layout units, of the banner that the network fits to a width across the screen.</summary>
    Vector2 AdaptiveBannerSize(float width);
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
