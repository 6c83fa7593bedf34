/*
 * Loads, shows and replaces a single interstitial of the network. InterInit takes the id list once
 * and calls InterLoad, whose callback either stores the ad or moves on to the next id and leaves
 * the retry to the base class. ShowInterstitial runs a coroutine that hands over through
 * InterShow, attaches the ad's events and shows it; closing and show failure lead back to
 * InterLoad through the base. InterLoad reads StatusInter to turn away a call while a load is
 * pending.
 */
using Hangtime.Providers;

namespace Base.Ads;

public partial class AdmobHelper
{
    private const string InterTestId = "house-test-inter";

    public IAd? interstitialAd;
    public int adInterAdUnitIdIndex;
    public List<string> adInterAdUnitIdList = [];

    public bool InterIsReady => interstitialAd is { CanShow: true };

    public override void InterInit()
    {
        if (!IsInitInter)
            (adInterAdUnitIdList, IsInitInter) = (Ids.interIds, true);
        Log.Info(TAG + "InterInit: Status: " + StatusInter);
        InterLoad();
    }

    public override void InterLoad()
    {
        AdsManager.Log(TAG + "InterLoad: Status: " + StatusInter);
        if (StatusInter == AdEvent.LoadRequest)
        {
            AdsManager.LogWarning(TAG + "InterstitialAd is loading --> return");
            return;
        }

        if (!UMP.CanRequestAds)
            return;

        // NextId wraps the index into the list, so with three ids an index of 3 picks the first
        // again; an empty list keeps the previous id, and the test id replaces either when test
        // ids are on.
        interAdUnitId = NextId(adInterAdUnitIdList, ref adInterAdUnitIdIndex, InterTestId, interAdUnitId).Trim();
        AdsManager.Log($"{TAG}InterstitialAd Load: {interAdUnitId} Settings.useAdmobTestAdUnitId: {UsesTestIds}");
        if (string.IsNullOrEmpty(interAdUnitId))
        {
            AdsManager.LogWarning(TAG + "InterstitialAd UnitId NULL or Empty --> return");
            return;
        }

        if (interstitialAd is { CanShow: true })
        {
            InterOnReady(interstitialAd);
            return;
        }

        Drop(ref interstitialAd);
        (StatusInter, interAdSource) = (AdEvent.LoadRequest, "");
        Services.Ads.Load(AdFormat.Interstitial, interAdUnitId, (ad, error) =>
        {
            if (ad is null)
            {
                InterOnLoadFailed(error);
                return;
            }

            (interstitialAd, interAdSource) = (ad, GetAdSourceName(ad));
            InterOnReady(ad);
        });
    }

    public void InterOnReady(object? obj) => (StatusInter, interReloadCount) = (AdEvent.LoadAvaiable, 0);

    public override void InterOnLoadFailed(object? obj)
    {
        Log.Error($"{TAG}InterOnLoadFailed Error: {obj} {interReloadCount}/{interReloadMax} adInterAdUnitIdIndex: {adInterAdUnitIdIndex} adInterAdUnitId: {interAdUnitId}");
        // The index moves before the base schedules InterLoad, so the retry asks for the next id;
        // it may pass the list's end, as NextId wraps it.
        adInterAdUnitIdIndex++;
        base.InterOnLoadFailed(obj);
    }

    public override void InterOnShowFailed(object? obj)
    {
        if (obj is string error)
            Log.Error($"{TAG}InterOnShowFailed {interAdUnitId} Error: {error} {interReloadCount}/{interReloadMax}");
        base.InterOnShowFailed(obj);
    }

    public void ShowInterstitial(Action<AdEvent, AdType>? onSuccess, string placementName, string itemName) =>
        Run(DOShowInterstitial(onSuccess, placementName, itemName));

    private IEnumerator<Wait> DOShowInterstitial(Action<AdEvent, AdType>? onSuccess, string placementName, string itemName)
    {
        TakeShowRequest(AdType.Inter);
        if (!IsInitInter)
        {
            StatusInter = AdEvent.ShowNotAvailable;
            InterInit();
            onSuccess?.Invoke(AdEvent.ShowNotAvailable, AdType.Inter);
            yield break;
        }

        (interPlacemenetName, interItemName) = (placementName, itemName);
        bool handedOver = false;
        if (interstitialAd is { CanShow: true })
        {
            AdsManager.Log(TAG + "ShowInterstitial -> Ready");
            yield return Wait.For(InterShow(onSuccess));
            handedOver = true;
            // Half a second passed inside InterShow, and the ad may have been dropped or become
            // unshowable meanwhile, so it is checked again.
            if (interstitialAd is { CanShow: true } ad)
            {
                ad.ShowFailed += error => InterOnShowFailed(error);
                ad.Opened += () => InterOnShowSuscess(ad);
                ad.Paid += value => AdsManager.LogImpressionData(mediation, AdType.Inter, interPlacemenetName, interAdUnitId, value, interAdSource);
                // The base runs this reset before its InterLoad, so the load after a close starts
                // from the first id.
                ad.Closed += () => InterOnClose(ad, () => adInterAdUnitIdIndex = 0);
                ad.Show();
                yield break;
            }
        }

        // InterShow ended by pausing the app, and no Closed event will come from here to resume
        // it.
        if (handedOver)
            AdsManager.PauseApp(false, AdType.Inter);
        StatusInter = AdEvent.ShowNotAvailable;
        Final(ref onInterShowSuccess, AdEvent.ShowNotAvailable, AdType.Inter);
        // After the hand-over the callback sits in onInterShowSuccess and goes through Final;
        // before it, only the parameter holds it, so it is called directly.
        if (!handedOver)
            onSuccess?.Invoke(AdEvent.ShowNotAvailable, AdType.Inter);
        interReloadCount = 0;
        InterLoad();
    }
}
