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
        get => field ??= new LocalAttribution(Reports, Settings["attribution"]);
        set;
    }

    public static IAds Ads
    {
        get => field ??= new LocalAds(Settings["ads"]);
        set;
    }

    public static IConsent Consent
    {
        get => field ??= new LocalConsent(Settings["consent"]);
        set;
    }

    public static IRemoteValues Remote
    {
        get => field ??= new LocalRemoteValues(Device.DataFolder, Settings["remote"]);
        set;
    }

    public static IReview Review
    {
        get => field ??= new LocalReview(Reports, Settings["review"]);
        set;
    }

    public static IStore Store
    {
        get => field ??= new LocalStore(Device.DataFolder, Settings["store"]);
        set;
    }

    public static IUpdates Updates
    {
        get => field ??= new LocalUpdates(Settings["update"], Settings.OfferUpdate);
        set;
    }

    /// <summary>What <c>providers.json</c> asks of the stand-ins, read once at first use.</summary>
    public static ProviderSettings Settings
    {
        get => field ??= ProviderSettings.Read(Device.DataFolder);
        set;
    }

    private static ReportFile Reports => field ??= new ReportFile(Device.DataFolder);
}
