using Base.Ads;
using Hangtime.Content;
using Hangtime.Content.Screens;
using Hangtime.Providers;

namespace Hangtime.Tests.Game.Ads;

/// <summary>The managers, the ads hub and the screens that draw its ads, with or without consent given.</summary>
public static class AdsFixture
{
    extension(GameTest game)
    {
        /// <summary>Returns with the hub started and, when consent was given, its videos and interstitials loaded.</summary>
        public void BootAds(bool consented = true, ServiceMode network = ServiceMode.Normal)
        {
            Services.Ads = new LocalAds(network);
            game.BootManagers();
            if (consented)
                Preferences.Write(LocalConsent.AnswerKey, 1);
            World.ActiveScene.Add(AdsContent.Hub(), HousePosters.Build().Owner, ConsentScreen.Build().Owner);
            game.RunFrames();
            MainThreadDispatcher.Enqueue(UMP.DOGatherConsent(false));
            if (!consented)
                return;

            game.RunUntil(() => !UMP.IsChecking && UMP.CanRequestAds);
            AdsManager.Init(false);
            game.RunUntil(() => AdsManager.IsInit);
            if (network == ServiceMode.Normal)
                game.RunUntil(() => AdsManager.RewardIsReady && AdsManager.InterIsReady);
        }

        /// <summary>Waits for the poster, looks at it for some real seconds, and presses its close.</summary>
        public void WatchPoster(float seconds)
        {
            game.RunUntil(() => World.Find<HousePosters>() is { screen.Active: true });
            game.RunFor(seconds);
            game.Click(World.Find<HousePosters>()!.close);
            game.RunFor(0.5f);
        }
    }

    public static bool PosterShows => World.Find<HousePosters>() is { screen.Active: true };
}
