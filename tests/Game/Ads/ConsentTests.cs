using Base.Ads;
using Hangtime.Providers;

namespace Hangtime.Tests.Game;

public sealed class ConsentTests : AdsGame
{
    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void NoAdIsLoadedUntilTheFormIsAnsweredEitherWay(bool agree)
    {
        Services.Ads = new LocalAdsNetwork(ServiceFault.None);
        var consent = new LocalConsent(ServiceFault.None);
        Services.Consent = consent;
        this.BootManagers();

        AdsManager.ShowVideoReward(Answer, "reward", "item");
        RunFor(1);
        Assert.True(consent.FormShowing);
        Assert.False(UMP.CanRequestAds);
        Assert.Equal(AdEvent.None, AdsManager.ADMOB!.StatusReward);

        consent.Answer(agree);
        RunFor(1);
        Assert.True(UMP.CanRequestAds);
        AdsManager.ShowVideoReward(Answer, "reward", "item");
        RunUntil(() => AdsManager.RewardIsReady);
    }

    [GameFact]
    public void TheAnswerIsRememberedAndAFailedUpdateAllowsRequests()
    {
        Services.Consent = new LocalConsent(ServiceFault.Offline);
        this.BootManagers();
        Preferences.Write(LocalConsent.AnswerKey, "no");

        Routine gather = UMP.instance!.Run(UMP.DOGatherConsent(false));
        RunUntil(() => !gather.IsRunning);
        Assert.True(UMP.HasError);
        Assert.True(UMP.CanRequestAds);

        var later = new LocalConsent(ServiceFault.None);
        string? error = "none yet";
        later.Update(answer => error = answer);
        RunUntil(() => error is null);
        Assert.Equal(ConsentStatus.Obtained, later.Status);
    }
}
