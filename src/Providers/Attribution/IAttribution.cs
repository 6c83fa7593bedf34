namespace Hangtime.Providers;

/// <summary>The service that tells where an installation came from.</summary>
public interface IAttribution
{
    /// <summary>What the service calls this installation.</summary>
    string InstallId { get; }

    /// <summary>Starts the service for the rest of the run. A listener hears its answers about this installation.</summary>
    void Start(string devKey, string appId, bool isDebug, IConversionListener? listener);

    /// <summary>Holds back what the service sends until the platform answers about tracking, or the time is up.</summary>
    void WaitForTrackingAuthorization(int seconds);

    /// <summary>A line in the service's own log.</summary>
    void Log(string tag, string text);
}

/// <summary>What the attribution service answers, each as a text.</summary>
public interface IConversionListener
{
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);
}
