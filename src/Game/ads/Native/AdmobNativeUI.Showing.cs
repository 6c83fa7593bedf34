/*
 * Draws the held ad into the panel over several frames and then registers it with the network.
 * ShowAd first checks that the panel is alive and the feature is on, dropping the ad otherwise,
 * and ends with ShowFailed if no ad is held. Blank texts get fallbacks, and status reaches Show
 * after registration.
 */
namespace Base.Ads;

// Rendering: one part of the ad a frame, then the network is told the panel is on screen.
public sealed partial class AdmobNativeUI
{
    public const string HeadlineFallback = "Thank for playing out game";
    public const string BodyFallback = "We apologize for any inconvenience the advertisement may cause!";

    public IEnumerator<Wait> ShowAd()
    {
        if (!Owner.IsAlive())
        {
            DestroyAd();
            yield break;
        }

        if (DataManager.GameConfig is not { adUseNative: true })
        {
            AdsManager.LogWarning(TAG + "ShowAd BUT adUseNative False");
            DestroyAd();
            yield break;
        }

        status = AdEvent.ShowRequest;
        if (ad is not { } shown)
        {
            status = AdEvent.Show;
            status = AdEvent.ShowFailed;
            yield break;
        }

        AdsManager.Log(TAG + "ShowAd Start render native ad");
        // Attached before Register is called, so a payment reported from then on finds its
        // handler.
        shown.Paid += OnPaid;
        containter?.Active = true;
        yield return Wait.EndOfFrame;
        adHeadLine?.Text = Cut(string.IsNullOrWhiteSpace(shown.Headline) ? HeadlineFallback : shown.Headline.Trim(),
            adHeadLineMaxLenght).ToUpperInvariant();
        yield return Wait.EndOfFrame;
        adBody?.Text = Cut(string.IsNullOrWhiteSpace(shown.Body) ? BodyFallback : shown.Body.Trim(), adBodyMaxLenght);
        yield return Wait.EndOfFrame;
        advertiser?.Text = string.IsNullOrWhiteSpace(shown.Advertiser) ? "Google AdMob" : shown.Advertiser.Trim();
        callToActionText?.Text = shown.CallToAction.ToUpperInvariant();
        adChoice?.Owner.Active = false;
        yield return Wait.EndOfFrame;
        if (installGroup is not null && shown.Store.Length > 0)
        {
            installGroup.Active = true;
            store?.Text = shown.Store;
            // A zero, negative or non-finite rating is replaced by a random one between 4 and 4.5.
            double rating = shown.StarRating > 0 && double.IsFinite(shown.StarRating) ? shown.StarRating : Rng.Game.Between(4f, 4.5f);
            // Five stars fill the bar: 4 * 0.2 gives 0.8.
            starRatingFill?.SetQuietly((float)(rating * 0.2));
            price?.Text = string.IsNullOrEmpty(shown.Price) ? "FREE" : shown.Price;
        }

        shown.Register();
        status = AdEvent.Show;
    }
}
