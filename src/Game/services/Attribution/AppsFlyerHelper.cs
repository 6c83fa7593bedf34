using Base.Ads;
using Hangtime.Providers;

/// <summary>Starts the attribution service and hears its answers, which are only written down.</summary>
public class AppsFlyerHelper : Component, IConversionListener
{
    private const string Tag = "[AppsFlyer]";
    private const int AuthorizationWait = 60;

    public bool isDebug;
    public bool getConversionData = true;

    /// <summary>The account's developer key, from the ads settings. None is built in; without one the service learns nothing.</summary>
    public static string devKey => AdsSettings.Instance?.AppsFlyerDevKey ?? "";

    public static string appID => AdsSettings.Instance?.AppleAppId ?? "";

    public void StartSDK()
    {
        Services.Attribution.Start(devKey, appID, isDebug, getConversionData ? this : null);
        if (isDebug)
            Services.Attribution.Log(Tag, "StartSDK AppleAppId: " + appID);
    }

    public static IEnumerator<Wait> RequestAuthorization()
    {
        Log.Info(Tag + " RequestAuthorization...");
        yield return Wait.Seconds(0.1f);
    }

    public void onConversionDataSuccess(string conversionData) =>
        Services.Attribution.Log(Tag, "onConversionDataSuccess " + conversionData);

    public void onConversionDataFail(string error)
    {
    }

    public void onAppOpenAttribution(string attributionData) =>
        Services.Attribution.Log(Tag, "onAppOpenAttribution " + attributionData);

    public void onAppOpenAttributionFailure(string error) => Log.Error($"{Tag} onAppOpenAttributionFailure: {error}");

    protected override void OnStart() => Services.Attribution.WaitForTrackingAuthorization(AuthorizationWait);
}
