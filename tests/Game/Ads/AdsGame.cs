using Base.Ads;
using Hangtime.Providers;

namespace Hangtime.Tests.Game;

/// <summary>A booted game whose ads and consent stand-ins misbehave as asked, with consent already given.</summary>
public abstract class AdsGame : GameTest
{
    protected readonly List<(AdEvent Event, AdType Type)> answers = [];

    protected LocalAdsNetwork Network { get; private set; } = null!;

    /// <param name="consent">Empty: no consent is needed here, so requests are allowed at once.</param>
    protected void Boot(ServiceFault ads = ServiceFault.None, ServiceFault consent = ServiceFault.Empty)
    {
        Services.Ads = Network = new LocalAdsNetwork(ads);
        Services.Consent = new LocalConsent(consent);
        this.BootManagers();
        AdsManager.GameConfig.adShowFromLevel = 0;
        AdsManager.GameConfig.timePlayToShowAdReduce = 0;
        Routine gather = UMP.instance!.Run(UMP.DOGatherConsent(false));
        RunUntil(() => !gather.IsRunning);
    }

    /// <summary>Starts the hub and waits for the first rewarded video and interstitial to load.</summary>
    protected void StartAndLoad()
    {
        AdsManager.Init(true);
        RunUntil(() => AdsManager.RewardIsReady && AdsManager.InterIsReady);
        RunFrames(2);
    }

    protected void Answer(AdEvent adEvent, AdType type) => answers.Add((adEvent, type));

    protected void AssertGameRuns()
    {
        Assert.Equal(1, Clock.TimeScale);
        Assert.False(Mixer.Paused);
        Assert.False(AdsManager.IsPausedByAd);
    }
}
