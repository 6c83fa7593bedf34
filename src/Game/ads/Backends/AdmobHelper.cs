using Hangtime.Providers;

namespace Base.Ads;

/// <summary>
/// The back end of the one ads network behind the hub: its start under the consent rules, and its rewarded video,
/// interstitial, rewarded interstitial, banner, rectangle and app-open ad.
/// </summary>
public partial class AdmobHelper : AdsBase<AdmobHelper>, IAdsBase
{
    private const float HandOver = 0.5f;

    public bool isInit;
    public bool isInitializing;

    /// <summary>The slot of the rectangle ad; the app-open ad's, likewise.</summary>
    public AdmobMrec? mRec;

    public AdmobAppOpen? appOpen;

    /// <summary>True after the network's start completed, for the start-up that asks before the hub exists.</summary>
    public static bool IsInit => AdsManager.ADMOB is { isInit: true };

    private static AdUnitId Ids => AdsManager.SettingsAds.Admob;

    private static bool UsesTestIds => AdsManager.SettingsAds.useAdmobTestAdUnitId;

    /// <summary>Starts the network when consent allows, and answers once whether it is started.</summary>
    public IEnumerator<Wait> DOInit(Action<bool>? onInitDone)
    {
        if (!isInit && !isInitializing)
        {
            isInitializing = true;
            if (UMP.CanRequestAds)
            {
                Services.Ads.Start(started =>
                {
                    Log.Info(" Adapter Status Map CHECK " + new string('-', 48));
                    Log.Info($" Adapter house is {(started ? "Ready" : "NotReady")}");
                    Log.Info(" Adapter Status Map DONE " + new string('-', 48));
                    isInit = started;
                    AdsManager.Log(TAG + "Initialize: DONE " + started);
                    isInitializing = false;
                });
                while (isInitializing)
                    yield return Wait.NextFrame;
            }
            else
            {
                isInitializing = false;
                Log.Error($"{TAG}UMP ConsentStatus --> {Services.Consent.Status} CanRequestAds: FALSE --> NOT INIT");
                MainThreadDispatcher.Enqueue(UMP.DOGatherConsent(true));
            }
        }

        onInitDone?.Invoke(isInit);
        yield return Wait.NextFrame;
    }

    public static string GetAdSourceName(IAd? ad) => string.IsNullOrEmpty(ad?.SourceName) ? "unknown" : ad.SourceName;

    public void OpenAdInspector()
    {
        Log.Info("Opening ad Inspector.");
        Services.Ads.OpenInspector();
        Log.Info("Ad Inspector opened successfully.");
    }

    protected override void OnCreate() => mediation = AdMediation.ADMOB;

    protected override void OnStart() =>
        (DeviceScalePixel, DeviceSafeWidthPixel, _readFor) = (Services.Ads.DeviceScale, Services.Ads.DeviceSafeWidth, Display.Size);

    // Every load of a format walks its own list, so that a unit without fill gives way to the next.
    private static string NextId(List<string> ids, ref int index, string testId, string kept)
    {
        string id = kept;
        if (ids.Count > 0)
        {
            index %= ids.Count;
            id = ids[index];
        }

        return UsesTestIds ? testId : id;
    }

    private static void Drop(ref IAd? ad)
    {
        try
        {
            ad?.Destroy();
        }
        catch (Exception failure)
        {
            AdsManager.LogException(failure);
        }

        ad = null;
    }
}
