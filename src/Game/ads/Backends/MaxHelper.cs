namespace Base.Ads;

/// <summary>Another network named in the settings with no service behind it: it reads its ids, logs, and refuses.</summary>
public sealed class MaxHelper : AdsBase<MaxHelper>, IAdsBase
{
    public string SDK_KEY = "";
    public string interId = "";
    public string rewardId = "";
    public string bannerId = "";
    public string appOpenUnitId = "";
    public string mrecUnitId = "";
    public bool BannerIsInit;
    public bool tryLoadBanner;
    public AdEvent rectangleStatus;
    public string rectanglePlacementName = "default";
    public bool MRecIsInit;
    public bool rectangleIsReady;

    public static bool RewardIsReady => false;

    public static bool InterIsReady => false;

    public AdEvent StatusRectangle
    {
        get => rectangleStatus;
        set
        {
            if (rectangleStatus == value)
                return;
            rectangleStatus = value;
            AdsManager.SetStatus(AdMediation.MAX, AdType.Mrec, value, rectanglePlacementName, rectanglePlacementName, "", "");
        }
    }

    public void Init(bool isDebug)
    {
        try
        {
            AdUnitIdBase ids = AdsManager.SettingsAds.MAX;
            (bannerId, interId, rewardId, mrecUnitId, appOpenUnitId) = (ids.bannerUnitId.Trim(), ids.interUnitId.Trim(),
                ids.rewaredUnitId.Trim(), ids.mrecUnitId.Trim(), ids.appOpenUnitId.Trim());
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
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

        StatusInter = AdEvent.LoadRequest;
        Log.Error(TAG + "InterLoad");
    }

    public void RewardOnReady(object? obj)
    {
    }

    public void InterOnReady(object? obj)
    {
        StatusInter = AdEvent.LoadAvaiable;
        interReloadCount = 0;
    }

    public void ShowVideoRewarded(Action<AdEvent, AdType>? onSuccess, string placementName, string itemName)
    {
        RewardInit();
        (rewardPlacementName, rewardItemName) = (placementName, itemName);
        Run(IronHelper.Refuse(onSuccess, AdType.Reward));
    }

    public void ShowInterstitial(Action<AdEvent, AdType>? onSuccess, string placementName, string itemName)
    {
        InterInit();
        (interPlacemenetName, interItemName) = (placementName, itemName);
        Run(IronHelper.Refuse(onSuccess, AdType.Inter));
    }

    public void BannerInit()
    {
        if (NoBannerId())
            return;
        AdsManager.Log($"{TAG}Init Banner Id{bannerId} IsNotShowAds: {AdsManager.IsNotShowAds}");
        if (!AdsManager.IsNotShowAds)
        {
            BannerIsInit = true;
            BannerLoad();
        }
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

    protected override void OnCreate() => mediation = AdMediation.MAX;

    private bool NoBannerId()
    {
        if (!string.IsNullOrEmpty(bannerId))
            return false;
        Log.Error(TAG + "Banner Id is NULL or EMPTY --> return");
        return true;
    }
}
