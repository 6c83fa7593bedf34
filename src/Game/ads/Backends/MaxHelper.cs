/*
 * Answers the hub's calls for a network that serves nothing. Init copies the unit ids out of the
 * settings, and the init and load methods check them, log, and at most move a status. Both show
 * methods note the placement and item names and run Failed, which reports straight to the caller,
 * so the show hand-over, stored callbacks and pausing of the base class play no part. The ids
 * start empty, so Init has to run before the methods that need one. The rectangle's status is kept
 * here, while the other formats use those of the base.
 */
namespace Base.Ads;

/// <summary>A second network that the settings may name, with no ads behind it: every show fails at once.</summary>
public sealed class MaxHelper : AdsBase<MaxHelper>, IAdsBase, IAdsShell
{
    public string SDK_KEY = "";
    public string interId = "";
    public string rewardId = "";
    public string bannerId = "";
    public string appOpenUnitId = "";
    public string mrecUnitId = "";
    public bool BannerIsInit;
    public bool tryLoadBanner;
    public string rectanglePlacementName = "default";
    public bool MRecIsInit;
    public bool rectangleIsReady;

    /// <summary>
    /// Written only through StatusRectangle, whose setter passes it by reference to
    /// AdsManager.ChangeStatus; a direct write would bypass that call.
    /// </summary>
    private AdEvent _rectangleStatus;

    public bool RewardIsReady => false;

    public bool InterIsReady => false;

    public AdEvent StatusRectangle
    {
        get => _rectangleStatus;
        set => AdsManager.ChangeStatus(
            ref _rectangleStatus, value, mediation, AdType.Mrec, rectanglePlacementName, rectanglePlacementName, "", "");
    }

    public void Init(bool isDebug)
    {
        try
        {
            // Trimming turns an id of blanks into an empty one, which the later checks catch.
            // Right-hand sides are evaluated before anything is assigned, so an exception here
            // leaves all three ids as they were.
            AdUnitIdBase ids = AdsManager.SettingsAds.Max;
            (bannerId, interId, rewardId) = (ids.bannerUnitId.Trim(), ids.interUnitId.Trim(), ids.rewaredUnitId.Trim());
            (mrecUnitId, appOpenUnitId) = (ids.mrecUnitId.Trim(), ids.appOpenUnitId.Trim());
        }
        catch (Exception failure)
        {
            Log.Exception(failure, this);
        }
    }

    public override void RewardInit() => RewardLoad();

    public override void RewardLoad()
    {
        if (string.IsNullOrEmpty(rewardId))
            Log.Error(TAG + "Reward Id is NULL or EMPTY --> return");
    }

    public override void InterInit()
    {
        if (string.IsNullOrEmpty(interId))
            Log.Error(TAG + "Inter Id is NULL or EMPTY --> return");
    }

    public override void InterLoad()
    {
        if (string.IsNullOrEmpty(interId))
        {
            Log.Error(TAG + "Inter Id is NULL or EMPTY --> return");
            return;
        }

        // The format stays at LoadRequest until an event method such as InterOnReady or
        // InterOnLoadFailed is called.
        StatusInter = AdEvent.LoadRequest;
        Log.Error(TAG + "InterLoad");
    }

    public void RewardOnReady(object? obj)
    {
    }

    /// <summary>
    /// Zeroing the count gives later load failures their full set of retries in the base class:
    /// with the default maximum of 3, after 15, 30 and 45 seconds.
    /// </summary>
    public void InterOnReady(object? obj) => (StatusInter, interReloadCount) = (AdEvent.LoadAvaiable, 0);

    public void ShowVideoRewarded(Action<AdEvent, AdType>? result, string placementName, string itemName)
    {
        // A missing id is only logged by the init; the show goes on, and the caller still gets its
        // answer from Failed.
        if (!IsInitReward)
            RewardInit();
        (rewardPlacementName, rewardItemName) = (placementName, itemName);
        Run(Failed(result, AdType.Reward));
    }

    public void ShowInterstitial(Action<AdEvent, AdType>? result, string placementName, string itemName)
    {
        if (!IsInitInter)
            InterInit();
        (interPlacemenetName, interItemName) = (placementName, itemName);
        Run(Failed(result, AdType.Inter));
    }

    public void BannerInit()
    {
        if (NoBannerId())
            return;

        AdsManager.Log($"{TAG}Init Banner Id{bannerId} IsNotShowAds: {AdsManager.IsNotShowAds}");
        if (AdsManager.IsNotShowAds)
            return;

        BannerIsInit = true;
        BannerLoad();
    }

    public void BannerLoad()
    {
        if (!NoBannerId())
            Log.Info("LoadBanner: " + AdsManager.SettingsAds.bannerPosition);
    }

    public void BannerShow()
    {
    }

    public void BannerHide()
    {
    }

    public void BannerDestroy() => NoBannerId();

    /// <summary>Asks for a rectangle; with no network behind it, none is ever available.</summary>
    public void MrecShow()
    {
        if (!MRecIsInit)
        {
            if (string.IsNullOrEmpty(mrecUnitId))
                Log.Error(TAG + "MRec Id is NULL or EMPTY");
            else
                MRecIsInit = true;
            AdsManager.Log(TAG + "MRec: " + mrecUnitId);
        }

        if (string.IsNullOrEmpty(mrecUnitId))
        {
            AdsManager.Log(TAG + "MRec: adUnitId NULL or EMPTY --> return");
        }
        else if (StatusRectangle == AdEvent.LoadRequest)
        {
            AdsManager.Log(TAG + "MRec: is loading --> return");
        }
        else
        {
            // With an id set and rectangleIsReady false, one call gives the setter LoadRequest,
            // ShowRequest and then ShowNotAvailable.
            StatusRectangle = AdEvent.LoadRequest;
            if (rectangleIsReady)
                StatusRectangle = AdEvent.LoadAvaiable;
        }

        StatusRectangle = AdEvent.ShowRequest;
        StatusRectangle = rectangleIsReady ? AdEvent.Show : AdEvent.ShowNotAvailable;
    }

    public void MrecHide()
    {
    }

    // The banner events of a network. None stands behind this one, so nothing raises them.
    public void OnBannerAdLoadedEvent()
    {
        StatusBanner = AdEvent.LoadAvaiable;
        AdsManager.Log(
            $"OnBannerAdLoaded: IsShowBannerRequest: {AdsManager.IsShowBannerRequest} bannerPosition: {AdsManager.SettingsAds.bannerPosition}");
    }

    public void OnBannerAdLoadFailedEvent(string error)
    {
    }

    /// <summary>
    /// TAG and the status reports read this value, so it must be set before either is used.
    /// </summary>
    protected override void OnCreate() => mediation = AdMediation.MAX;

    private static IEnumerator<Wait> Failed(Action<AdEvent, AdType>? result, AdType type)
    {
        // The callback is invoked directly and never stored, so a later close or failure event
        // cannot call it again.
        result?.Invoke(AdEvent.ShowFailed, type);
        yield return Wait.EndOfFrame;
    }

    /// <summary>
    /// True means that the id is missing, and the error is already logged. BannerInit returns on it
    /// before reaching BannerLoad, so one call logs it once.
    /// </summary>
    private bool NoBannerId()
    {
        if (!string.IsNullOrEmpty(bannerId))
            return false;

        Log.Error(TAG + "Banner Id is NULL or EMPTY --> return");
        return true;
    }
}
