/*
 * Makes the ads or consent service misbehave through a ServiceFault and checks that the game keeps
 * running. Boot from AdsGame installs the services and allows requests, AdsManager.Init starts the
 * hub, and Answer collects what callers are told in answers. The pause test needs no ad at all and
 * calls PauseApp directly.
 */
using Base.Ads;
using Hangtime.Providers;

namespace Hangtime.Tests.Game;

public sealed class AdsFaultTests : AdsGame
{
    [GameTheory]
    [InlineData(ServiceFault.Failing)]
    [InlineData(ServiceFault.Empty)]
    [InlineData(ServiceFault.Offline)]
    public void ABadServiceLeavesTheGameRunningWithALineInTheLog(ServiceFault fault)
    {
        Boot(ads: fault);
        AdsManager.Init(true);
        RunFor(1);

        AdsManager.ShowVideoReward(Answer, "reward", "item");
        AdsManager.ShowInterstitial(Answer, "result", "item", forceToShow: true);
        RunFor(2);

        // Some other answer, or none, is acceptable, as long as no caller is told of a success and
        // pays out for it.
        Assert.DoesNotContain(answers, answer => answer.Event == AdEvent.ShowSuccess);
        Assert.Contains(Logged(LogLevel.Error), line => line.Contains("ads service"));
        AssertGameRuns();
    }

    [GameFact]
    public void ASlowServiceServesOnceItAnswers()
    {
        Boot(ads: ServiceFault.Slow);
        AdsManager.Init(true);
        RunFor(ServiceFaults.SlowSeconds / 2);
        // Halfway through the delay nothing may be ready, which proves that the fault really holds
        // the service back.
        Assert.False(AdsManager.RewardIsReady);

        RunUntil(() => AdsManager.RewardIsReady, limit: ServiceFaults.SlowSeconds * 3);
        AdsManager.ShowVideoReward(Answer, "reward", "item");
        RunUntil(() => answers.Any(answer => answer.Event == AdEvent.ShowSuccess), limit: 15);
    }

    [GameFact]
    public void AFailedLoadNeverResumesWhatAnotherShowOrThePausePanelPaused()
    {
        Boot();
        // The game is already stopped before an ad pauses it, as a pause panel would do.
        Clock.TimeScale = 0;
        AdsManager.PauseApp(true, AdType.Reward);
        // Releases a pause that Inter never took, as a failed load does. The one taken by Reward
        // must stand, so pauses are told apart by ad type.
        AdsManager.PauseApp(false, AdType.Inter);
        RunFrames();
        Assert.True(AdsManager.IsPausedByAd);

        AdsManager.PauseApp(false, AdType.Reward);
        RunFrames();
        Assert.False(AdsManager.IsPausedByAd);
        // Ending the ad's pause gives back the scale found at its start, here 0, and not a plain
        // 1.
        Assert.Equal(0, Clock.TimeScale);
        Assert.False(Mixer.Paused);
    }

    /// <summary>
    /// Fault names are read whatever their case. An unknown name, a service left out and text that
    /// is not JSON all give None.
    /// </summary>
    [GameTheory]
    [InlineData("""{ "ads": "offline", "consent": "Slow" }""", ServiceFault.Offline, ServiceFault.Slow)]
    [InlineData("""{ "ads": "sometimes" }""", ServiceFault.None, ServiceFault.None)]
    [InlineData("not json", ServiceFault.None, ServiceFault.None)]
    public void TheDataFolderSaysHowEachServiceMisbehaves(string file, ServiceFault ads, ServiceFault consent)
    {
        File.WriteAllText(Path.Join(DataFolder, ServiceFaults.FileName), file);

        Assert.Equal((ads, consent), (ServiceFaults.Of("ads"), ServiceFaults.Of("consent")));
        // A network made without a fault takes its own from the same settings.
        Assert.Equal(ads, new LocalAdsNetwork().Fault);
    }
}
