namespace Base.Ads;

/// <summary>
/// The start-up sequence, from launch to the menu: data, attribution, analytics and remote values, the update check,
/// consent, the ads network, the scenes, the age gate with its rectangle at first launches, and the opening ad. Menus
/// and levels hold back while it shows.
/// </summary>
public partial class AdsSplash : Component
{
    public const string TAG = "AD SPLASH ";
    private const float Step = 0.125f;
    private const float OverlayTime = 0.5f;
    private const float DefaultTimeOut = 8.6f;

    public int loadSceneMainIndex = 1;
    public LoadMode loadSceneMainMode = LoadMode.Single;

    /// <summary>The scene beside the main one at start; below 2 for none.</summary>
    public int loadSceneGameIndex = 3;
    public LoadMode loadSceneGameMode = LoadMode.Additive;

    public InAppUpdate? inAppUpdate;

    /// <summary>The one on the same object unless set, as is the rectangle.</summary>
    public AdmobInterstitial? interAd;

    public AdmobMrec? mrecAd;

    public float timeOutLoadAd = DefaultTimeOut;

    /// <summary>
    /// True from the splash's creation until the sequence ends. A game without a splash, as in a test, never waits.
    /// </summary>
    public static bool IsShowing;

    private GameConfig? _config;
    private UserData? _user;

    protected override void OnCreate()
    {
        IsShowing = true;
        Owner.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        IsShowing = true;
        interAd ??= Owner.Get<AdmobInterstitial>();
        mrecAd ??= Owner.Get<AdmobMrec>();
        actionScreen?.Active = false;
        Mixer.Volume = 0;
        SetUpAgeGate();
        Run(DOLoad());
    }

    protected override void OnDestroy()
    {
        IsShowing = false;
        AdsToast.HideLoading();

        // The opening ad is over: the hub's pacing starts from nothing rather than from the ad's last word.
        AdsManager.SetStatus(AdMediation.ADMOB, AdType.Inter, AdEvent.None, "default", "default", "", "");
    }

    private static void Overlay(string text, float progress, float duration = OverlayTime, bool image = true) =>
        AdsToast.SetUpdate(text, progress, duration, image);

    private IEnumerator<Wait> DOLoad()
    {
        Log.Info("Data manager initialize....");
        Overlay("Data manager initialize...", 0.05f);
        yield return Wait.Seconds(Step);
        yield return Wait.For(DataManager.DOLoad());

        Log.Info("Checking ATT...");
        Overlay("Checking ATT...", 0.1f);
        yield return Wait.Seconds(Step);
        yield return Wait.For(ATTHelper.DOCheckATT());

        Log.Info("Firebase Manager initialize...");
        Overlay("Firebase Manager initialize......", 0.15f);
        yield return Wait.Seconds(Step);
        yield return Wait.For(FirebaseRemote.Init());

        Log.Info("Firebase manager getting remote config...");
        Overlay("Firebase manager getting remote config...", 0.2f);
        yield return Wait.Seconds(Step);
        yield return Wait.For(FirebaseRemote.Get());

        (_user, _config) = (DataManager.UserData, DataManager.GameConfig);
        yield return Wait.For(CheckForUpdate());
        FirebaseManager.LogATTrackingStatus();

        Log.Info("Checking UMP...");
        Overlay("\"We\" asks for your consent to improve the best experience!", 0.3f);
        yield return Wait.Seconds(Step);
        yield return Wait.For(UMP.DOGatherConsent(false));

        Overlay("Ads manager init...", 0.35f);
        FirebaseManager.LogEvent("ad_manganger_init");
        if (AdsManager.ADMOB is { } admob)
            yield return Wait.For(admob.DOInit(_ => AdsLog.Info(TAG + " ADMOB.DOInit DONE!!!")));

        yield return Wait.For(LoadAndShowOpening());
    }

    private IEnumerator<Wait> CheckForUpdate()
    {
        bool forced = DataManager.IsForceUpdate;
        if (inAppUpdate is not { } dialog || !(forced || _config?.inAppUpdate == true))
            yield break;

        Overlay("Checking new version...", 0.25f);
        yield return Wait.Seconds(Step);
        bool available = false;
        yield return Wait.For(dialog.CheckForUpdate(answer => available = answer));
        if (available)
            yield return Wait.For(dialog.DOShow(null, forced));
    }

    private bool AdsMayShow =>
        UMP.CanRequestAds && !DataManager.InReview && _user is not { isVIP: true } and not { isRemovedAds: true };

    private IEnumerator<Wait> LoadAndShowOpening()
    {
        if (!AdsMayShow)
        {
            yield return Wait.Seconds(Step);
            yield return Wait.For(IELoadGameScene());
            yield return Wait.Seconds(Step);
            yield return Wait.For(IECheckToShowInterOpen());
            yield break;
        }

        if (_config is { timeToWaitOpenAd: > 0 } config)
            timeOutLoadAd = config.timeToWaitOpenAd;
        if (_user is { adInterstitial: 0 })
            timeOutLoadAd *= 2;
        yield return Wait.Seconds(Step);

        if (isShowBanner)
            yield return Wait.For(IELoadMrecOpen());
        yield return Wait.Seconds(Step);
        yield return Wait.For(IELoadGameScene());
        yield return Wait.Seconds(Step);
        if (isShowInterstitial)
            yield return Wait.For(IELoadInterOpen());

        if (mrecAd is { isCanShowAd: true } mrec)
        {
            actionScreen?.Active = true;
            yield return Wait.Seconds(Step);
            mrec.ShowAd();
            yield return Wait.Seconds(Step);
            FirebaseManager.LogEvent("year_confirm_show");
            yield return Wait.For(IEAutoClose(autoCloseTime));
        }
        else
        {
            yield return Wait.Seconds(Step);
            yield return Wait.For(IECheckToShowInterOpen());
        }
    }
}
