namespace Hangtime.Providers;

/// <summary>
/// Stands in for the ads service: every format is one of the game's own posters, drawn in the window by whatever
/// watches <see cref="Showing"/> and <see cref="Views"/>. It runs on real time, so a paused game does not stop it,
/// and nothing leaves the machine.
/// </summary>
public sealed partial class LocalAdsNetwork(ServiceFault fault) : IAdsNetwork
{
    public const string Source = "Hangtime house ads";

    private readonly List<LocalAdView> _views = [];
    private int _posters;

    public LocalAdsNetwork()
        : this(ServiceFaults.Of("ads"))
    {
    }

    public ServiceFault Fault { get; } = fault;

    public float DeviceScale => 1;

    public float SafeWidth => Display.Width;

    /// <summary>The full-screen ad on screen, if any.</summary>
    public LocalFullScreenAd? Showing { get; internal set; }

    /// <summary>Every banner and rectangle that exists, shown or not.</summary>
    public IReadOnlyList<LocalAdView> Views => _views;

    public void Start(Action<IReadOnlyDictionary<string, string>?> done)
    {
        if (Fault is ServiceFault.Failing or ServiceFault.Offline)
        {
            Log.Warning($"The ads service did not start: it is {Fault.ToString().ToLowerInvariant()}.");
            Answer(() => done(null));
            return;
        }

        Answer(() => done(new Dictionary<string, string> { [Source] = "Ready" }));
    }

    public string TestUnit(AdFormat format) => "test/" + format.ToString().ToLowerInvariant();

    public void Load(AdFormat format, string unitId, Action<FullScreenAd?, string?> done)
    {
        if (Problem() is { } problem)
        {
            Answer(() => done(null, problem));
            return;
        }

        var ad = new LocalFullScreenAd(this, format, unitId, NextPoster());
        Answer(() => done(ad, null));
    }

    public AdView CreateView(AdFormat format, string unitId, bool atTop)
    {
        var view = new LocalAdView(this, format, unitId, atTop);
        _views.Add(view);
        return view;
    }

    public void LoadNative(string unitId, Action<NativeAd?, string?> done)
    {
        if (Problem() is { } problem)
        {
            Answer(() => done(null, problem));
            return;
        }

        var ad = new LocalNativeAd(this, unitId, NextPoster());
        Answer(() => done(ad, null));
    }

    public void OpenInspector(Action<string?> done) => Answer(() =>
        done(Fault == ServiceFault.Offline ? "The ads service cannot be reached." : null));

    /// <summary>Why a load gets nothing, or null when it gets an ad.</summary>
    internal string? Problem() => Fault switch
    {
        ServiceFault.Failing => "Internal error: the ads service failed.",
        ServiceFault.Empty => "No fill: the ads service has no ad to give.",
        ServiceFault.Offline => "Network error: the ads service cannot be reached.",
        _ => null,
    };

    internal void Answer(Action answer, float seconds = 0) => Later.Run(answer, seconds + Fault.Delay());

    internal void Forget(LocalAdView view) => _views.Remove(view);

    private int NextPoster() => _posters++;
}
