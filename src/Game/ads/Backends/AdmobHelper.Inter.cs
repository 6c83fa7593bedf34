using Hangtime.Providers;

namespace Base.Ads;

// The interstitial. It counts as watched once the network records its impression, before it closes.
public sealed partial class AdmobHelper
{
    public FullScreenAd? interstitialAd;
    public int adInterAdUnitIdIndex;
    public List<string> adInterAdUnitIdList = [];

    public bool InterIsReady => interstitialAd is { CanShow: true };

    public override void InterInit()
    {
        if (!IsInitInter)
        {
            adInterAdUnitIdList = [.. Ids.interIds];
            IsInitInter = true;
        }

        Log.Info($"{TAG}InterInit: Status: {StatusInter}");
        InterLoad();
    }

    public override void InterLoad()
    {
        AdsManager.Log($"{TAG}InterLoad: Status: {StatusInter}");
        if (!UMP.CanRequestAds)
        {
            Log.Warning(TAG + "InterLoad: consent does not allow ad requests --> return");
            return;
        }
        if (StatusInter == AdEvent.LoadRequest)
        {
            AdsManager.LogWarning(TAG + "InterstitialAd is loading --> return");
            return;
        }

        if (adInterAdUnitIdList.Count > 0)
        {
            adInterAdUnitIdIndex %= adInterAdUnitIdList.Count;
            interAdUnitId = adInterAdUnitIdList[adInterAdUnitIdIndex];
        }

        interAdUnitId = Test(AdFormat.Interstitial, interAdUnitId);
        AdsManager.Log($"{TAG}InterstitialAd Load: {interAdUnitId} Settings.useAdmobTestAdUnitId: {UseTestIds}");
        if (string.IsNullOrEmpty(interAdUnitId))
        {
            AdsManager.LogWarning(TAG + "InterstitialAd UnitId NULL or Empty --> return");
            return;
        }

        if (interstitialAd is { } held)
        {
            if (held.CanShow)
            {
                InterOnReady(held);
                return;
            }

            held.Destroy();
            interstitialAd = null;
        }

        StatusInter = AdEvent.LoadRequest;
        interAdSource = "";
        Network.Load(AdFormat.Interstitial, interAdUnitId.Trim(), (ad, error) =>
        {
            if (ad is null)
            {
                InterOnLoadFailed(error ?? "no ad");
                return;
            }

            interstitialAd = ad;
            interAdSource = GetAdSourceName(ad);
            InterOnReady(ad);
        });
    }

    public void InterOnReady(object? obj)
    {
        StatusInter = AdEvent.LoadAvaiable;
        interReloadCount = 0;
    }

    public void ShowInterstitial(Action<AdEvent, AdType>? onSuccess, string placementName, string itemName) =>
        Run(DOShowInter(onSuccess, placementName, itemName));

    public override void InterOnLoadFailed(object? obj)
    {
        if (obj is string error)
        {
            Log.Error($"{TAG}InterOnLoadFailed Error: {error} {interReloadCount}/{interReloadMax}"
                + $" adInterAdUnitIdIndex: {adInterAdUnitIdIndex} adInterAdUnitId: {interAdUnitId}");
            adInterAdUnitIdIndex++;
        }

        base.InterOnLoadFailed(obj);
    }

    public override void InterOnShowFailed(object? obj)
    {
        if (obj is string error)
            Log.Error($"{TAG}InterOnShowFailed {interAdUnitId} Error: {error} {interReloadCount}/{interReloadMax}");

        base.InterOnShowFailed(obj);
    }

    private IEnumerator<Wait> DOShowInter(Action<AdEvent, AdType>? onSuccess, string placementName, string itemName)
    {
        if (!IsInitInter)
        {
            InterInit();
            onSuccess?.Invoke(AdEvent.ShowNotAvailable, AdType.Inter);
            yield break;
        }

        (interPlacemenetName, interItemName) = (placementName, itemName);
        bool waited = false;
        if (interstitialAd is { CanShow: true })
        {
            AdsManager.Log(TAG + "ShowInterstitial -> Ready");
            yield return Wait.For(InterShow(onSuccess));
            waited = true;
            if (interstitialAd is { CanShow: true } ad)
            {
                ad.Impression += () => InterOnShowSuscess(null);
                ad.Failed += InterOnShowFailed;
                ad.Closed += () => InterOnClose(null, () => adInterAdUnitIdIndex = 0);
                ad.Paid += value => AdsManager.LogImpressionData(
                    mediation, AdType.Inter, interPlacemenetName, interAdUnitId, value, interAdSource);
                ad.Show();
                yield break;
            }
        }

        StatusInter = AdEvent.ShowNotAvailable;
        onInterShowSuccess = null;
        onSuccess?.Invoke(AdEvent.ShowNotAvailable, AdType.Inter);
        interReloadCount = 0;
        if (waited)
            AdsManager.PauseApp(false, AdType.Inter);
        InterLoad();
    }
}
