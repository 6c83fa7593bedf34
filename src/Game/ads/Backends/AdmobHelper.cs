using Hangtime.Providers;

namespace Base.Ads;

/// <summary>The back end of the one ad network that has a service behind it.</summary>
public sealed partial class AdmobHelper : AdsBase<AdmobHelper>, IAdsBase
{
    public const string Unknown = "unknown";

    public static float DeviceScalePixel;
    public static float DeviceSafeWidthPixel;
    public static float DeviceSafeHeightPixel;

    public bool isInit;
    public bool isInitializing;

    private static IAdsNetwork Network => Services.Ads;

    /// <summary>The ids of the platform the game runs as.</summary>
    private static AdUnitId Ids => AdsManager.SettingsAds.ADMOB;

    private static bool UseTestIds => AdsManager.SettingsAds.useAdmobTestAdUnitId;

    public static string GetAdSourceName(FullScreenAd? ad) =>
        string.IsNullOrEmpty(ad?.Source) ? Unknown : ad.Source;

    public static string GetAdSourceName(AdView? view) =>
        string.IsNullOrEmpty(view?.Source) ? Unknown : view.Source;

    /// <summary>Starts the network when consent allows it; the answer is whether it runs.</summary>
    public IEnumerator<Wait> DOInit(Action<bool>? onInitDone)
    {
        if (!isInit && !isInitializing)
        {
            isInitializing = true;
            if (UMP.CanRequestAds)
            {
                Network.Start(OnStarted);
                while (isInitializing)
                    yield return Wait.NextFrame;
            }
            else
            {
                isInitializing = false;
                Log.Error($"{TAG}UMP ConsentStatus --> {UMP.Status} CanRequestAds: FALSE --> NOT INIT");
                MainThreadDispatcher.Enqueue(UMP.DOGatherConsent(true));
            }
        }

        onInitDone?.Invoke(isInit);
        yield return Wait.NextFrame;
    }

    public void OpenAdInspector()
    {
        Log.Info("Opening ad Inspector.");
        Network.OpenInspector(static error =>
        {
            if (error is null)
                Log.Info("Ad Inspector opened successfully.");
            else
                Log.Error("Ad Inspector failed to open with error: " + error);
        });
    }

    protected override void OnCreate() => mediation = AdMediation.ADMOB;

    protected override void OnStart()
    {
        DeviceScalePixel = Network.DeviceScale;
        DeviceSafeWidthPixel = Network.SafeWidth;
    }

    private static string Test(AdFormat format, string unitId) => UseTestIds ? Network.TestUnit(format) : unitId;

    private void OnStarted(IReadOnlyDictionary<string, string>? adapters)
    {
        if (adapters is not null)
        {
            Log.Info(" Adapter Status Map CHECK " + new string('-', 48));
            foreach ((string name, string state) in adapters)
                Log.Info($" Adapter {name} is {state}");
            Log.Info(" Adapter Status Map DONE " + new string('-', 48));
            isInit = true;

            // A banner asked for before the network ran, as when consent came late, is loaded now.
            if (AdsManager.IsShowBannerRequest && bannerAd is null)
                BannerInit();
        }

        AdsManager.Log(TAG + "Initialize: DONE " + (adapters is null ? "" : string.Join(", ", adapters.Keys)));
        isInitializing = false;
    }
}
