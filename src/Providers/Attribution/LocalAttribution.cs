namespace Hangtime.Providers;

/// <summary>
/// Stands in for the attribution service: its start and its log go to the report file, and its answer about this
/// installation is that it came on its own.
/// </summary>
public sealed class LocalAttribution(ReportFile? reports = null, ServiceMode mode = ServiceMode.Normal) : IAttribution
{
    public string InstallId => "install_" + Device.UniqueId[..12];

    public bool IsStarted { get; private set; }

    public void Start(string devKey, string appId, bool isDebug, IConversionListener? listener)
    {
        IsStarted = true;

        // The key is a secret of the account: it is never written down.
        reports?.Append("attribution", "start", [new("app_id", appId), new("has_key", devKey.Length > 0 ? 1 : 0)]);
        if (listener is null)
            return;

        float delay = mode == ServiceMode.Slow ? ProviderSettings.SlowSeconds : 0;
        Later.Run(
            () =>
            {
                if (mode is ServiceMode.Failing or ServiceMode.Offline || devKey.Length == 0)
                    listener.onConversionDataFail(devKey.Length == 0 ? "no developer key" : $"the service is {mode}");
                else
                    listener.onConversionDataSuccess(mode == ServiceMode.Empty ? "{}" : "{\"af_status\":\"Organic\"}");
            },
            delay);
    }

    public void WaitForTrackingAuthorization(int seconds)
    {
    }

    public void Log(string tag, string text) => reports?.Append("attribution", tag, [new("text", text)]);
}
