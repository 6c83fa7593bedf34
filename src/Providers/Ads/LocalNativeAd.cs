/*
 * Holds fixed texts for the game to lay out, and answers Register with one payment and each Click
 * with a click event, both through the network's Answer.
 */
namespace Hangtime.Providers;

/// <summary>A native poster: the game draws its parts in its own panel.</summary>
public sealed class LocalNativeAd : NativeAd
{
    private readonly LocalAdsNetwork _network;
    private bool _registered;
    private bool _destroyed;

    internal LocalNativeAd(LocalAdsNetwork network, string unitId, int poster)
        : base(unitId, LocalAdsNetwork.Source)
    {
        _network = network;
        Poster = poster;
        Headline = "Hangtime garage";
        Body = "New paint, new wheels, new records. Drive in and see.";
        Advertiser = "Hangtime";
        CallToAction = "Open";
        Store = "Garage";
        StarRating = 4.5;
    }

    public override void Register()
    {
        if (_registered || _destroyed)
            return;
        // Set now rather than in the answer, so a second call made during the wait does not pay
        // twice.
        _registered = true;
        _network.Answer(() =>
        {
            // Destroying the ad during the wait cancels the payment.
            if (!_destroyed)
                RaisePaid(new AdValue(2_000, "USD"));
        });
    }

    public override void Click()
    {
        if (!_destroyed)
            _network.Answer(RaiseClicked);
    }

    public override void Destroy() => _destroyed = true;
}
