namespace Hangtime.Providers;

/// <summary>
/// The outside services in use. Each is its local stand-in unless the host puts another in its place.
/// </summary>
public static class Services
{
    public static IAnalytics Analytics
    {
        get => field ??= new LocalAnalytics(Reports);
        set;
    }

    public static IAttribution Attribution
    {
        get => field ??= new LocalAttribution();
        set;
    }

    public static IAdsNetwork Ads { get => field ??= new LocalAdsNetwork(); set; }

    public static IConsent Consent { get => field ??= new LocalConsent(); set; }

    private static ReportFile Reports => field ??= new ReportFile(Device.DataFolder);
}
