using Base.Ads;
using Hangtime.Providers;

namespace Hangtime.Tests.Game;

public sealed class InterstitialPacingTests : AdsGame
{
    [GameFact]
    public void OneInterstitialAtMostEveryIntervalCountedFromTheLastClose()
    {
        Boot();
        StartAndLoad();
        AdsManager.GameConfig.timePlayToShowAd = 15;

        AdsManager.ShowInterstitial(Answer, "result", "item");
        RunUntil(() => Network.Showing is not null);
        RunFor(1.2f);
        Assert.True(Network.Showing!.Close());
        RunUntil(() => Network.Showing is null);
        RunFrames();
        Assert.Contains((AdEvent.ShowSuccess, AdType.Inter), answers);

        answers.Clear();
        AdsManager.ShowInterstitial(Answer, "result", "item");
        Assert.Equal([(AdEvent.ShowNotTime, AdType.Inter)], answers);

        RunUntil(() => AdsManager.InterIsReady);
        RunFor(13);
        answers.Clear();
        AdsManager.ShowInterstitial(Answer, "result", "item");
        Assert.Equal([(AdEvent.ShowNotTime, AdType.Inter)], answers);

        RunFor(2);
        answers.Clear();
        AdsManager.ShowInterstitial(Answer, "result", "item");
        RunFrames();
        Assert.Equal([(AdEvent.Show, AdType.Inter)], answers);
    }

    [GameFact]
    public void AnInterstitialCanBeClosedAfterOneSecondOnly()
    {
        Boot();
        StartAndLoad();

        AdsManager.ShowInterstitial(Answer, "result", "item", forceToShow: true);
        RunUntil(() => Network.Showing is not null);

        Assert.False(Network.Showing!.Close());
        RunFor(LocalFullScreenAd.CloseAfterSeconds);
        Assert.True(Network.Showing!.Close());
        RunFrames(3);
        AssertGameRuns();
    }

    [GameTheory]
    [InlineData(true, false, 0, false)]
    [InlineData(false, true, 0, false)]
    [InlineData(false, false, 3, false)]
    [InlineData(false, false, 3, true)]
    public void RefusalsComeAtOnceAndForcingSkipsOnlyProgressAndPacing(
        bool vip, bool removedAds, int adShowFromLevel, bool forced)
    {
        Boot();
        AdsManager.UserData.isVIP = vip;
        AdsManager.UserData.isRemovedAds = removedAds;
        AdsManager.GameConfig.adShowFromLevel = adShowFromLevel;

        AdsManager.ShowInterstitial(Answer, "result", "item", forced);

        if (forced)
            Assert.DoesNotContain((AdEvent.ShowNotTime, AdType.Inter), answers);
        else
            Assert.Equal([(AdEvent.ShowNotTime, AdType.Inter)], answers);
    }
}
