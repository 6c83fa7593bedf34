using Hangtime.Providers;

namespace Base.Ads;

// The network's answers, and the ad laid out in the panel's own labels.
public sealed partial class AdmobNativeUI
{
    // Its own source, so that an ad never moves the game's seeded one.
    private static readonly Rng Stars = new(4);

    private void OnLoaded(IAd? loaded, string? error)
    {
        if (!IsRunning)
        {
            loaded?.Destroy();
            DestroyAd();
            return;
        }

        if (loaded is null)
        {
            OnFailed(error);
            return;
        }

        ad = loaded;
        loaded.Clicked += OnClicked;
        loaded.Paid += OnPaid;
        AdsManager.Log($"{TAG}OnNativeAdLoaded in {Clock.Time - timeStartLoad:0.00} seconds");
        (status, lastTimeLoaded, reloadCount) = (AdEvent.LoadAvaiable, Clock.Time, 0);
        Answer(AdEvent.LoadAvaiable, keep: true);
        if (isShowOnLoaded)
            ShowAd();
        _reload?.Stop();
        if (!isAutoReload)
            return;

        timeAutoReload = AdsManager.GameConfig.adUseNativeTimeReLoad;
        timeToReload = (int)timeAutoReload;
        ReloadIn(timeToReload + 1);
    }

    private void OnFailed(string? error)
    {
        AdsManager.LogWarning($"{TAG}OnNativeAdFailedToLoad in {Clock.Time - timeStartLoad:0.00} seconds");
        status = AdEvent.LoadNotAvaiable;
        if (!string.IsNullOrEmpty(error))
            adBody?.Text = Cut(error, adBodyMaxLenght);
        if (isAutoReload && reloadCount < reloadMax)
        {
            float wait = RetryStep * ++reloadCount;
            AdsManager.LogWarning($"{TAG}re-load in {wait} seconds");
            ReloadIn(wait);
        }
        else if (isAutoReload)
        {
            AdsManager.LogWarning(TAG + "switch and re-load in second");
            (reloadCount, countShowSuccessToSwitch) = (0, SwitchNow);
            ReloadIn(1);
        }

        Answer(AdEvent.LoadNotAvaiable, keep: true);
    }

    private void OnClicked()
    {
        totalClick++;
        countShowSuccessToSwitch = SwitchNow;
        AdsManager.Log($"{TAG}OnNativeAdClicked!!! {clickRate * 100:0.0}%");
        onClick?.Invoke();
        status = AdEvent.Click;
        if (!onClickReload)
            return;

        (lastTimeLoaded, status, reloadCount) = (float.NegativeInfinity, AdEvent.None, 0);
        ReloadIn(ClickReload);
    }

    private void OnPaid(double value)
    {
        adSource = AdmobHelper.GetAdSourceName(ad);
        totalShowSuccess++;
        countShowSuccessToSwitch++;
        status = AdEvent.ShowSuccess;
        AdsManager.LogImpressionData(adMediation, AdType.Native, placementName, adUnitId, value, adSource);
    }

    /// <summary>Lays the held ad out in the panel, or reports that there was none.</summary>
    public void ShowAd()
    {
        if (!AdsManager.GameConfig.adUseNative)
        {
            AdsManager.LogWarning(TAG + "ShowAd BUT adUseNative False");
            DestroyAd();
            return;
        }

        status = AdEvent.ShowRequest;
        if (ad?.Native is not { } native)
        {
            status = AdEvent.Show;
            status = AdEvent.ShowFailed;
            return;
        }

        AdsManager.Log(TAG + "ShowAd Start render native ad");
        containter?.Active = true;
        string headline = native.Headline.Trim();
        adHeadLine?.Text = Cut(headline.Length == 0 ? DefaultHeadline : headline, adHeadLineMaxLenght).ToUpperInvariant();
        string body = native.Body.Trim();
        adBody?.Text = Cut(body.Length == 0 ? AdsToast.messageDefault : body, adBodyMaxLenght);
        advertiser?.Text = native.Advertiser.Trim() is { Length: > 0 } name ? name : "Hangtime";
        callToActionText?.Text = native.CallToAction.ToUpperInvariant();
        installGroup?.Active = native.Store.Length > 0;
        store?.Text = native.Store;
        price?.Text = native.Price.Length == 0 ? "FREE" : native.Price;

        // A rating the network does not know is shown as a good one, never as none.
        double rating = native.StarRating > 0 && double.IsFinite(native.StarRating) ? native.StarRating : Stars.Between(4, 4.5f);
        starRatingFill?.Value = (float)(rating * 0.2);
        (ad as LocalAd)?.Drawn();
        status = AdEvent.Show;
    }

    /// <summary>The panel's call to action, pressed by the player.</summary>
    public void Click() => (ad as LocalAd)?.Click();

    private static string Cut(string text, int most) => text.Length > most ? text[..most] + "..." : text;
}
