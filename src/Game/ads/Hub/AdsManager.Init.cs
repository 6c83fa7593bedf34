/*
 * Starts the listed networks one after another, sizes the banner areas, creates the banner if
 * asked, and ties the hub to user-data and debug events. Init runs DOInit as a coroutine, which
 * sets IsInit as its last step; until then, returning to the game shows no app-open ad. OnStart
 * and OnDestroy must subscribe and unsubscribe the same handlers.
 */
namespace Base.Ads;

// Starting the networks in the order of the list, and the hub's own subscriptions.
public sealed partial class AdsManager
{
    public static void Init(bool initBanner)
    {
        CheckInstance();
        if (!IsInit)
            instance!.Run(instance.DOInit(initBanner));
    }

    public IEnumerator<Wait> DOInit(bool initBanner)
    {
        CheckInstance();
        if (IsInit)
            yield break;

        // The loop can pause for many frames while AdMob starts, so it walks a copy that changes
        // to the list cannot upset.
        foreach (AdMediation network in AdsNetwork.ToList())
        {
            Log("[AdsManager] Init " + network);
            switch (network)
            {
                case AdMediation.IRON:
                    iron?.Init(isDebug);
                    break;
                case AdMediation.MAX:
                    max?.Init(isDebug);
                    break;
                // Without a helper the guard fails and the entry falls to the default case, which
                // logs it as unsupported. A missing IRON or MAX shell is passed over silently.
                case AdMediation.ADMOB when admob is not null:
                    yield return Wait.For(admob.DOInit(OnAdmobStarted));
                    break;
                default:
                    LogError("[AdsManager] Init " + network + " NOT SUPPORT");
                    break;
            }
        }

        yield return Wait.For(AdvertyHelper.DOInit());
        yield return Wait.For(UpdateBannerArea());
        if (initBanner)
            InitBanner();
        IsInit = true;
    }

    protected override void OnStart()
    {
        // Device reports just online or offline, so any connection is recorded as LocalNetwork.
        internetStatus = Device.IsOnline ? Reachability.LocalNetwork : Reachability.None;
        UserDataBase.OnVIPChanged += OnVIPChanged;
        UserDataBase.OnRemovedAdsChanged += OnRemovedAdsChanged;
        DebugMode.OnChanged += OnDebugChanged;
        // The event reports later changes, so the current state has to be copied once here.
        IsDebug = DebugMode.IsOn;
    }

    protected override void OnDestroy()
    {
        UserDataBase.OnVIPChanged -= OnVIPChanged;
        UserDataBase.OnRemovedAdsChanged -= OnRemovedAdsChanged;
        DebugMode.OnChanged -= OnDebugChanged;
    }

    /// <summary>Coming back to the game is the moment for an app-open ad, when one is due.</summary>
    protected override void OnAppPause(bool paused)
    {
        if (!paused && IsInit && !IsNotShowAds && !AdsSplash.IsShowing)
            Run(ShowAdOpen());
    }

    private void OnAdmobStarted(bool onDone)
    {
        // Loading waits for consent: a player who has not answered the form is not sent any ad.
        if (DefaultMediation == AdMediation.ADMOB && onDone && UMP.CanRequestAds)
        {
            Log("AdmobHelper Init " + Upper(onDone) + " --> AUTO LOAD");
            // Loading begins at start-up when AdMob is the default network. As a backup, its
            // formats are started later, by a request that finds nothing ready.
            admob!.InterInit();
            admob.RewardInit();
        }
        else
        {
            Log("AdmobHelper Init " + Upper(onDone) + " --> DON'T LOAD");
        }
    }

    private void OnDebugChanged(bool isOn) => IsDebug = isOn;

    private void OnVIPChanged(bool isVIP)
    {
        Log("UserData_OnVIPChanged");
        Run(UpdateBannerArea());
    }

    private void OnRemovedAdsChanged(bool isRemoved)
    {
        Log("OnRemovedAdsChanged");
        // Besides resizing the areas, this destroys the banner at its end if ads are now off.
        Run(UpdateBannerArea());
    }
}
