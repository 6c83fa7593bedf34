using Base.Ads;
using Hangtime.Providers;

namespace Hangtime.Tests.Game;

public sealed class RewardedVideoTests : AdsGame
{
    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWatchedVideoPaysOnceAndAClosedOneNothing(bool watched)
    {
        Boot();
        StartAndLoad();

        AdsManager.ShowVideoReward(Answer, "repair", "repair_car_popup_Pvp");
        RunUntil(() => Network.Showing is not null);
        RunFrames(2);
        Assert.Equal(0, Clock.TimeScale);
        Assert.True(Mixer.Paused);

        if (watched)
        {
            RunUntil(() => Network.Showing is null, limit: LocalFullScreenAd.ClosesItselfAfter + 1);
        }
        else
        {
            RunFor(1);
            Assert.True(Network.Showing!.Close());
        }

        RunFrames(3);
        AdEvent[] expected = watched ? [AdEvent.Show, AdEvent.ShowSuccess] : [AdEvent.Show, AdEvent.Show];
        Assert.Equal(expected, answers.Select(answer => answer.Event));
        Assert.All(answers, answer => Assert.Equal(AdType.Reward, answer.Type));
        Assert.Equal(watched ? 1 : 0, AdsManager.TotalRewardSuccess);
        Assert.Equal(watched ? 1 : 0, AdsManager.UserData.adRewarded);
        AssertGameRuns();
    }

    [GameFact]
    public void TheRewardComesAfterThreeSecondsOfRealTimeWhileTheGameIsPaused()
    {
        Boot();
        StartAndLoad();

        AdsManager.ShowVideoReward(Answer, "gara", "item");
        RunUntil(() => Network.Showing is not null);
        LocalFullScreenAd ad = Network.Showing!;
        RunUntil(() => answers.Any(answer => answer.Event == AdEvent.ShowSuccess));

        Assert.InRange(Clock.RealTime - ad.ShownAt, LocalFullScreenAd.RewardSeconds - FrameLength, LocalFullScreenAd.RewardSeconds + 0.1f);
        Assert.Equal(0, Clock.TimeScale);
    }

    [GameFact]
    public void AShellThatRefusesLeavesTheHubFreeForTheNextVideo()
    {
        Boot();
        AdsManager.SettingsAds.adsNetWork = [AdMediation.IRON, AdMediation.ADMOB];
        AdsManager.Init(true);
        RunUntil(() => AdsManager.IsInit);

        AdsManager.ShowVideoReward(Answer, "revive", "item");
        Assert.Equal([(AdEvent.ShowFailed, AdType.Reward)], answers);
        RunFrames(3);
        Assert.NotEqual(AdEvent.ShowRequest, AdsManager.LastAdEvent);

        RunUntil(() => AdsManager.RewardIsReady);
        answers.Clear();
        AdsManager.ShowVideoReward(Answer, "revive", "item");
        RunUntil(() => answers.Any(answer => answer.Event == AdEvent.ShowSuccess), limit: 8);
    }

    [GameFact]
    public void ASecondRefusalOfTheSameKindStillEndsTheRequest()
    {
        Boot(ads: ServiceFault.Empty);
        AdsManager.Init(true);
        RunFor(1);

        for (int request = 0; request < 2; request++)
        {
            answers.Clear();
            AdsManager.ShowVideoReward(Answer, "reward", "item");
            RunFrames(3);
            Assert.Equal(AdEvent.ShowNotAvailable, answers[^1].Event);
            Assert.NotEqual(AdEvent.ShowRequest, AdsManager.LastAdEvent);
        }
    }

    [GameFact]
    public void AVideoFromAnInterstitialRequestCarriesItsOwnType()
    {
        Boot();
        StartAndLoad();
        AdsManager.TotalInterSuccess = 5;

        AdsManager.ShowInterstitial(Answer, "result", "item", forceToShow: true);

        RunUntil(() => answers.Count > 0);
        Assert.Equal((AdEvent.Show, AdType.Reward), answers[0]);
    }
}
