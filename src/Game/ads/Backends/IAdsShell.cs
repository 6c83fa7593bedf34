namespace Base.Ads;

/// <summary>A network with nothing behind it, which the hub may still name: it answers every show with a failure.</summary>
public interface IAdsShell
{
    AdEvent StatusInter { get; }

    void ShowInterstitial(Action<AdEvent, AdType>? result, string placementName, string itemName);

    void ShowVideoRewarded(Action<AdEvent, AdType>? result, string placementName, string itemName);
}
