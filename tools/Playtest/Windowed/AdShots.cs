using Base.Ads;
using Hangtime.Content.Screens;
using Hangtime.Providers;

namespace Hangtime.Playtest.Windowed;

/// <summary>
/// A new player's first launch through its consent form, age gate and opening ad, then the ads at the end of the first
/// race as the result screen offers them, and a picture of every format on the way.
/// </summary>
internal static class AdShots
{
    public static void Take(Results results, DirectoryInfo folder, int width, int height)
    {
        using WindowedLaunch? window = WindowedLaunch.ForPictures(results, folder, width, height);
        if (window is null)
            return;

        Launch game = window.Game;
        window.RunUntil(() => World.Find<ConsentScreen>() is { IsAsking: true });
        window.Frames(30);
        window.Shoot("consent");
        window.Click(World.Find<ConsentScreen>()!.accept);

        window.RunUntil(() => World.Find<AdsSplash>()?.actionScreen is { Active: true });
        window.Frames(30);
        window.Shoot("age-gate");
        AdsSplash gate = World.Find<AdsSplash>()!;
        window.Click(gate.yearPrevButton!);
        window.Click(gate.yearConfirmButton!);
        ClosePoster(window, "opening-ad");

        DebugMode.instance!.autoPlayToggle = new Toggle { IsOn = true };
        game.RunUntil(() => GameStateManager.CurrentState is GameState.Complete or GameState.GameOver, limit: 400);

        window.RunUntil(() => World.Find<UIResult>()?.buttonHome is { IsUsable: true }, limit: 30);
        window.Frames(30);
        window.Shoot("result");

        // A first race's result offers no video; the debug panel's test one goes through the same hub.
        int before = AdsManager.TotalRewardSuccess;
        AdsManager.TriggerEvent(AdsManager.TestVideoRewardName, true);
        window.RunUntil(() => World.Find<HousePosters>() is { screen.Active: true });
        window.Frames(60);
        window.Shoot("rewarded");
        game.RunFor(LocalAd.RewardSeconds);
        window.Frames(2);
        window.Shoot("rewarded-earned");
        window.Click(World.Find<HousePosters>()!.close);
        window.Frames(120);
        window.Shoot("rewarded-paid", passed: AdsManager.TotalRewardSuccess == before + 1);

        // Nor an interstitial: the debug panel's test one shows the format.
        AdsManager.TriggerEvent(AdsManager.TestInterstitialName, true);
        ClosePoster(window, "interstitial");

        GameManager.instance!.Main();
        window.RunUntil(() => ShowRoomCameraController.instance?.currentController is not null, limit: 30);
        AdsManager.ShowMrec(BannerPos.TopCenter, 0, -32);
        AdsManager.ShowBanner();
        window.Frames(120);
        window.Shoot("garage-boards");

        AdsManager.TriggerEvent(AdsManager.OpenAdInspector, true);
        window.Frames(30);
        window.Shoot("inspector");
    }

    private static void ClosePoster(WindowedLaunch window, string name)
    {
        window.RunUntil(() => World.Find<HousePosters>() is { screen.Active: true }, limit: 30);
        window.Frames(20);
        window.Shoot(name);
        window.Game.RunFor(LocalAd.CloseSeconds + 0.1f);
        window.Click(World.Find<HousePosters>()!.close);
    }
}
