/*
 * Requests videos and interstitials from the hub, lets HousePosters show them and closes them as a
 * player would, through WatchPoster or a key. The callback Heard gathers the caller's answers in
 * order, and most tests compare that trail with the hub's counters, the time scale and
 * IsPausedByAd. Watching times decide the outcome, since a video closed early is not paid. Other
 * tests use failing or empty networks to check answers, retries and pauses.
 */
using Base.Ads;
using Hangtime.Content.Screens;
using Hangtime.Providers;

namespace Hangtime.Tests.Game.Ads;

/// <summary>Rewarded videos and interstitials asked of the hub, shown as posters and closed by the pointer.</summary>
public sealed class FullScreenAdTests : GameTest
{
    /// <summary>
    /// Ads asked for within one test share this list, so it is cleared wherever only the later
    /// answers matter.
    /// </summary>
    private readonly List<AdEvent> _heard = [];

    private void Heard(AdEvent happened, AdType type) => _heard.Add(happened);

    /// <summary>
    /// Watching for 3.3 seconds is enough for the reward, while closing after 1.5 answers Close and
    /// adds nothing to either counter.
    /// </summary>
    [GameTheory]
    [InlineData(3.3f, "Show ShowSuccess", 1)]
    [InlineData(1.5f, "Show Close", 0)]
    public void ARewardedVideoPaysOnceWhenWatchedAndNothingWhenClosedEarly(float watched, string heard, int paid)
    {
        this.BootAds();
        AdsManager.ShowVideoReward(Heard, "test", "reward");
        this.WatchPoster(watched);
        RunFor(1);

        Assert.Equal(heard, string.Join(' ', _heard));
        Assert.Equal((paid, (long)paid), (AdsManager.TotalRewardSuccess, DataManager.UserData!.adRewarded));
        Assert.False(AdsFixture.PosterShows);
        Assert.Equal(1f, Clock.TimeScale);
    }

    [GameTheory]
    [InlineData(AdType.Reward, true)]
    [InlineData(AdType.RewardInter, true)]
    [InlineData(AdType.Inter, true)]
    [InlineData(AdType.AppOpen, true)]
    [InlineData(AdType.Banner, false)]
    public void AMissingFullScreenAdAsksThePlayerToTryAgain(AdType type, bool told)
    {
        this.BootAds();
        World.ActiveScene.Add(LoadingOverlay.Build().Owner);
        RunFor(2);
        // Reports the missing ad straight to the hub, so each type can be tried without making its
        // load fail.
        AdsManager.SetStatus(AdMediation.ADMOB, type, AdEvent.ShowNotAvailable, "test", "item", "", "");
        RunFrames();

        // The toast's text counts only while the toast is up, so a message left in a hidden one is
        // not taken for a new one.
        string shown = AdsToast.IsLoading || AdsToast.instance!.content!.Active ? AdsToast.instance!.message!.Text : "";
        Assert.Equal(told, shown.StartsWith("VIDEO NOT READY", StringComparison.OrdinalIgnoreCase));
    }

    [GameFact]
    public void APosterOverAScreenThatHoldsTheFocusIsClosedByTheKeysAlone()
    {
        this.BootAds();
        bool pressedBelow = false;
        // The sheet below holds the focus on its own button, so Enter would press Go if the poster
        // did not take the focus over.
        LayoutRect below = Kit.Sheet("Below", Kit.PrimaryButton("Go").As(out Button go)).Focusing(go);
        go.OnClick.Add(() => pressedBelow = true);
        World.ActiveScene.Add(Kit.Overlay("Below", 10, below).Owner);
        AdsManager.ShowVideoReward(Heard, "test", "reward");
        RunUntil(() => AdsFixture.PosterShows);
        RunFor(3.3f);

        Tap(Control.Enter);
        RunFor(1);

        Assert.False(AdsFixture.PosterShows);
        // One key press must not both close the poster and reach the screen under it.
        Assert.False(pressedBelow);
        Assert.Equal("Show ShowSuccess", string.Join(' ', _heard));
    }

    [GameFact]
    public void AnInterstitialCanBeClosedOnlyAfterASecondAndCountsAsSeen()
    {
        this.BootAds();
        AdsManager.ShowInterstitial(Heard, "test", "inter", forceToShow: true);
        RunUntil(() => AdsFixture.PosterShows);
        RunFor(0.4f);
        // Closing is still refused at 0.4 seconds. WatchPoster adds 0.8 more, which brings the
        // total past one second.
        Assert.False(World.Find<Hangtime.Content.Screens.HousePosters>()!.close.IsUsable);
        Assert.Equal(0f, Clock.TimeScale);

        this.WatchPoster(0.8f);
        // An interstitial that could be closed counts as a success, where a video closed early
        // only answers Close.
        Assert.Equal("Show ShowSuccess", string.Join(' ', _heard));
        Assert.Equal(1, AdsManager.TotalInterSuccess);
        Assert.Equal(1f, Clock.TimeScale);
    }

    [GameFact]
    public void AVideoAskedForOverAnInterstitialIsClosedFirstAndThenTheInterstitialShowsAgain()
    {
        this.BootAds();
        AdsManager.ShowInterstitial(Heard, "test", "inter", forceToShow: true);
        RunUntil(() => AdsFixture.PosterShows);
        AdsManager.ShowVideoReward(Heard, "test", "reward");
        RunFor(1);
        // The video asked for last is drawn over the interstitial, which stays open underneath.
        Assert.Equal(AdFormat.Rewarded, World.Find<HousePosters>()!.Shown?.Format);
        // Closes the video alone; the next check finds the interstitial back without a new
        // request.
        this.WatchPoster(0.1f);

        Assert.Equal(AdFormat.Interstitial, World.Find<HousePosters>()!.Shown?.Format);
        this.WatchPoster(0.1f);

        Assert.False(AdsFixture.PosterShows);
        Assert.DoesNotContain(LocalAds.Loaded, ad => ad.IsFullScreen && ad.IsVisible);
        // Two ads held the game, so the pause must end with the last of them and leave nothing
        // behind.
        Assert.False(AdsManager.IsPausedByAd);
        Assert.Equal(1f, Clock.TimeScale);
    }

    [GameFact]
    public void InterstitialsKeepTheirPacingAndRemovingAdsSparesOnlyRewardedVideos()
    {
        this.BootAds();
        AdsManager.ShowInterstitial(Heard, "test", "inter", forceToShow: true);
        this.WatchPoster(1.1f);
        RunFor(2);
        _heard.Clear();

        // Too soon after the last one.
        AdsManager.ShowInterstitial(Heard, "test", "inter");
        Assert.Equal([AdEvent.ShowNotTime], _heard);
        _heard.Clear();

        DataManager.UserData!.isRemovedAds = true;
        // Waits until the pacing allows an interstitial again, so the refusal that follows can
        // come only from the removed ads.
        RunFor(AdsManager.GameConfig.timePlayToShowAd + 1);
        // Even a forced interstitial is refused, with ShowNotTime, while the video after it plays
        // and pays as usual.
        AdsManager.ShowInterstitial(Heard, "test", "inter", forceToShow: true);
        AdsManager.ShowVideoReward(Heard, "test", "reward");
        this.WatchPoster(3.3f);
        Assert.Equal("ShowNotTime Show ShowSuccess", string.Join(' ', _heard));
    }

    [GameFact]
    public void AfterAFewInterstitialsTheNextIsARewardedVideo()
    {
        this.BootAds();
        // Sets the count to the authored ratio instead of showing that many interstitials.
        AdsManager.TotalInterSuccess = (int)AdsManager.SettingsAds.ratioInterPerReward;
        AdsManager.ShowInterstitial(Heard, "test", "inter", forceToShow: true);
        this.WatchPoster(3.3f);
        Assert.Equal("Show ShowSuccess", string.Join(' ', _heard));
        // The caller's answers would be the same for an interstitial, so the reward counter is
        // what proves that a video was shown.
        Assert.Equal(1, AdsManager.TotalRewardSuccess);
    }

    /// <summary>
    /// With ADMOB first in the list the answer is ShowNotAvailable, whether the network fails or is
    /// empty; with IRON first it is ShowFailed.
    /// </summary>
    [GameTheory]
    [InlineData(AdMediation.ADMOB, ServiceMode.Failing, AdEvent.ShowNotAvailable)]
    [InlineData(AdMediation.IRON, ServiceMode.Failing, AdEvent.ShowFailed)]
    [InlineData(AdMediation.ADMOB, ServiceMode.Empty, AdEvent.ShowNotAvailable)]
    public void AVideoThatCannotBeShownLeavesTheHubFreeForTheNextRequest(
        AdMediation network, ServiceMode mode, AdEvent answer)
    {
        this.BootAds(network: mode);
        AdsManager.SettingsAds.adsNetWork = [network, AdMediation.ADMOB];
        var reported = new List<AdEvent>();
        AdsManager.OnStateChanged += (type, happened, placement, item) =>
        {
            // Loads report states here too, so only the two that end a request without an ad are
            // kept.
            if (happened is AdEvent.ShowFailed or AdEvent.ShowNotAvailable)
                reported.Add(happened);
        };
        // A request left open by the first failure would block the second or change its answer, so
        // three are made in a row.
        for (int request = 0; request < 3; request++)
        {
            AdsManager.ShowVideoReward(Heard, "test", "reward");
            RunFor(1);
        }

        // Each failed request is one status: the caller's answer and the hub's record of it agree, once each.
        Assert.Equal([answer, answer, answer], _heard);
        Assert.Equal([answer, answer, answer], reported);
        Assert.False(AdsFixture.PosterShows);
    }

    [GameFact]
    public void AVideoThatFailsToLoadWhileAnInterstitialShowsLeavesTheGameStoppedBehindIt()
    {
        this.BootAds();
        AdsManager.ShowInterstitial(Heard, "test", "inter", forceToShow: true);
        RunUntil(() => AdsFixture.PosterShows);
        RunFor(0.5f);

        // Calls the failure handler directly, at a moment when the interstitial has the game
        // paused.
        AdsManager.ADMOB!.RewardOnLoadFailed("No fill.");
        RunFrames(2);
        // The failed video may not release a pause that belongs to the interstitial; only closing
        // the poster does that.
        Assert.Equal((0f, true), (Clock.TimeScale, AdsManager.IsPausedByAd));

        this.WatchPoster(1.1f);
        Assert.Equal((1f, false), (Clock.TimeScale, AdsManager.IsPausedByAd));
    }

    [GameFact]
    public void AFailedLoadDoesNotStartAGameThatAnotherScreenPaused()
    {
        this.BootAds(network: ServiceMode.Failing);
        // Stands for the other screen's pause and is set before the request, so the hub has to
        // leave the scale at 0.
        Clock.TimeScale = 0;
        AdsManager.ShowVideoReward(Heard, "test", "reward");
        RunFor(20);
        Assert.Equal(0f, Clock.TimeScale);
        Assert.False(AdsManager.IsPausedByAd);
    }

    [GameFact]
    public void FailedLoadsAreTriedAgainAfter1530And45SecondsAndThenNoMore()
    {
        this.BootAds(network: ServiceMode.Failing);
        RunFor(100);
        // The first load and its three retries make four failures. Even laid end to end the waits
        // come to 90 seconds, so a fifth try soon after would still fall within the 100.
        Assert.Equal(4, Logged(LogLevel.Error).Count(line => line.StartsWith("ADMOB RewardOnLoadFailed", StringComparison.Ordinal)));
    }
}
