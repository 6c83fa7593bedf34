namespace Hangtime.Providers;

/// <summary>
/// The ads service. Every answer comes on a later frame, on the main thread, as the real one's would.
/// </summary>
public interface IAdsNetwork
{
    /// <summary>Pixels to one of the service's layout units.</summary>
    float DeviceScale { get; }

    /// <summary>The width of the screen's safe area, in the service's layout units.</summary>
    float SafeWidth { get; }

    /// <summary>Starts the service; the answer says, by adapter name, how each source came up, or null on failure.</summary>
    void Start(Action<IReadOnlyDictionary<string, string>?> done);

    /// <summary>The ad that stands for the format in tests, whatever the game's own units are.</summary>
    string TestUnit(AdFormat format);

    /// <summary>Loads one full-screen ad: the answer is the ad, or the reason there is none.</summary>
    void Load(AdFormat format, string unitId, Action<FullScreenAd?, string?> done);

    /// <summary>A banner or a rectangle, hidden until it loads and is shown.</summary>
    AdView CreateView(AdFormat format, string unitId, bool atTop);

    /// <summary>Loads one native ad, whose parts the game lays out itself.</summary>
    void LoadNative(string unitId, Action<NativeAd?, string?> done);

    /// <summary>The page that lists what the service has loaded; the answer is null, or why it could not open.</summary>
    void OpenInspector(Action<string?> done);
}
