namespace Hangtime.Providers;

/// <summary>The ads network, as far as single ads held outside the hub need it.</summary>
public interface IAds
{
    /// <summary>Loads one ad. The answer comes later: the ad, or what went wrong.</summary>
    void Load(AdFormat format, string unitId, Action<IAd?, string?> done);
}

public enum AdFormat
{
    Interstitial,
    Rectangle,
}

/// <summary>One loaded ad. Its events come on the main thread.</summary>
public interface IAd
{
    AdFormat Format { get; }

    bool CanShow { get; }

    /// <summary>Whether it is on screen now.</summary>
    bool IsVisible { get; }

    string SourceName { get; }

    event Action? Opened;

    event Action? Closed;

    event Action<string>? ShowFailed;

    event Action<double>? Paid;

    void Show();

    void Hide();

    /// <summary>Ends it; a closed interstitial cannot be shown again.</summary>
    void Destroy();
}
