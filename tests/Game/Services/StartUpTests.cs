using Base.Ads;
using Hangtime.Content.Screens;

namespace Hangtime.Tests.Game;

/// <summary>The real start-up sequence of the boot scene, from launch to the first race or the garage.</summary>
public sealed class StartUpTests : GameTest
{
    public StartUpTests()
        : base(null)
    {
    }

    private string Scenes => string.Join(' ', World.Scenes.Where(scene => scene.IsLoaded).Select(scene => scene.Name));

    private static AdsSplash Splash => World.Find<AdsSplash>()!;

    [GameFact]
    public void A_first_launch_passes_the_age_gate_and_the_opening_ad_into_the_race()
    {
        World.Load(0);
        RunUntil(() => World.Find<AdsSplash>()?.actionScreen is { Active: true }, 30);
        Assert.Equal(0f, Mixer.Volume);

        this.Click(Splash.yearPrevButton!);
        Assert.Equal(Clock.Now.Year - 17, Splash.yearSelected);
        RunFor(0.2f);
        this.Click(Splash.yearConfirmButton!);
        RunUntil(() => World.Find<HousePosters>() is { screen.Active: true }, 5);

        RunFor(1.1f);
        this.Click(World.Find<HousePosters>()!.close);
        RunUntil(() => !AdsSplash.IsShowing, 5);
        RunUntil(() => GameStateManager.CurrentState == GameState.Play, 60);

        Assert.Equal("Main Race", Scenes);
        Assert.Equal((1, 1, Clock.Now.Year - 17), (Preferences.Read("isShowBanner", 0), Preferences.Read("isShowInterstitial", 0), Preferences.Read("yearSelected", 0)));
        Assert.Equal(1f, Mixer.Volume);
    }
}
