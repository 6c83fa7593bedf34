// A counter ignores any value that is not above zero.
public partial class UserDataBase
{
    public int session
    {
        get => _session;
        set => Count(ref _session, value, "session");
    }

    /// <summary>Levels started.</summary>
    public long totalPlay
    {
        get => _totalPlay;
        set => Count(ref _totalPlay, value, "total_play");
    }

    /// <summary>In seconds.</summary>
    public long totalTimePlay
    {
        get => _totalTimePlay;
        set => Count(ref _totalTimePlay, value, "total_timePlay");
    }

    public long adInterstitial
    {
        get => _adInterstitial;
        set => CountFullScreenAd(ref _adInterstitial, value, "ad_interstitial");
    }

    public long adRewarded
    {
        get => _adRewarded;
        set => CountFullScreenAd(ref _adRewarded, value, "ad_rewarded");
    }

    /// <summary>Interstitials and rewarded videos together.</summary>
    public long adTotal
    {
        get => _adTotal;
        set => Count(ref _adTotal, value, "adTotal");
    }

    /// <summary>
    /// Banners stay out of adTotal, which only the two full-screen counters raise.
    /// </summary>
    public long adBanner
    {
        get => _adBanner;
        set => Count(ref _adBanner, value, "ad_banner");
    }

    /// <summary>
    /// Only the sign is checked here, so a lower value above zero still replaces a higher one.
    /// Change then drops an equal value.
    /// </summary>
    private static void Count<T>(ref T counter, T value, string property)
        where T : INumber<T>
    {
        if (value > T.Zero)
            Change(ref counter, value, property);
    }

    /// <summary>
    /// Adds one to adTotal per accepted change, whatever its size: 4 to 5 and 4 to 7 both add one.
    /// </summary>
    private void CountFullScreenAd(ref long counter, long value, string property)
    {
        // Equal values must stop here, or setting the same count again would still raise the
        // total.
        if (value <= 0 || value == counter)
            return;

        counter = value;
        // Going through the property mirrors the new total to analytics too.
        adTotal++;
        SetUserProperty(property, value);
    }
}
