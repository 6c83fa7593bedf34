/*
 * Follows the consent form from its first appearance to the kept answer, and the cases where the
 * service cannot show one. BootAds without consent returns while UMP is still gathering, so each
 * test waits for the form or for UMP.IsChecking to clear. LocalAds.Loaded is the evidence that no
 * ad was requested too early.
 */
using Base.Ads;
using Hangtime.Content.Screens;
using Hangtime.Providers;

namespace Hangtime.Tests.Game.Ads;

/// <summary>The consent form of a first launch: nothing is loaded before its answer, and the answer is kept.</summary>
public sealed class ConsentTests : GameTest
{
    /// <summary>
    /// Looked up afresh at each use; it gives null until the screen is in the scene, which is why
    /// the second test waits for it.
    /// </summary>
    private static ConsentScreen Form => World.Find<ConsentScreen>()!;

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void NoAdIsLoadedBeforeTheFormIsAnsweredAndEitherAnswerIsRemembered(bool personal)
    {
        this.BootAds(consented: false);
        RunUntil(() => Form.IsAsking);
        // Starts as null so that a callback that never came is told apart from one that answered
        // false.
        bool? started = null;
        // From here on, four ways of asking for an ad are tried under the open form: the network's
        // start, a rewarded video, an app open ad and a native panel.
        AdsManager.instance!.Run(AdsManager.ADMOB!.DOInit(done => started = done));
        AdsManager.ShowVideoReward(null, "test", "reward");
        AdsManager.instance.Run(AdsManager.ADMOB.appOpen!.WaitUntilShow(null, "app_open", "default", 1));
        DataManager.GameConfig!.adUseNative = true;
        World.ActiveScene.Add(NativeAdPanel.Build("test", "house-native-1").Owner);
        RunFor(2);
        Assert.Equal(false, started);
        Assert.Empty(LocalAds.Loaded);
        Assert.False(UMP.CanRequestAds);

        this.AnswerConsent(personal);
        RunUntil(() => !UMP.IsChecking);
        // A refusal also allows requests; the answer only decides whether ads are personal.
        Assert.True(UMP.CanRequestAds);
        Assert.Equal(personal, LocalConsent.IsPersonal);
        RunFor(15);
        // The native panel was added before the answer and is not added again, so it must have
        // kept trying until consent came.
        Assert.Contains(LocalAds.Loaded, ad => ad.Format == AdFormat.Native);

        // A later launch asks the service afresh, and it answers from what was kept.
        var later = new LocalConsent(ServiceMode.Normal);
        later.Update(_ => { });
        RunFrames(2);
        Assert.Equal(ConsentStatus.Obtained, later.Status);
    }

    [GameTheory]
    [InlineData(ServiceMode.Failing, "ump_update_error_unknown")]
    [InlineData(ServiceMode.Empty, "ump_update_success_notrequired")]
    public void AConsentServiceThatCannotAskLetsAdsThroughWithoutAForm(ServiceMode mode, string reported)
    {
        // Must be in place before BootAds, which starts gathering consent at once.
        Services.Consent = new LocalConsent(mode);
        this.BootAds(consented: false);
        RunUntil(() => !UMP.IsChecking && Form is not null);
        RunFrames(2);

        Assert.False(Form.screen.Active);
        Assert.True(UMP.CanRequestAds);
        // The form stays hidden in both cases, so the report is what tells a failed update from
        // consent that is not needed.
        Assert.Contains(this.TakeReports(), report => report.StartsWith(reported, StringComparison.Ordinal));
    }
}
