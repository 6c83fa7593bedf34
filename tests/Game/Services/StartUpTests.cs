/*
 * The tests load scene 0 and let the whole start-up run, answering the consent form, the age gate
 * and the opening ad as a player would. Files written to the data folder before the load decide
 * what the remote values and other services do. PassOpening gets through the opening for tests
 * that don't examine it, and LaterLaunch replays a start on a folder an earlier run has filled.
 */
using Base.Ads;
using Hangtime.Content.Screens;

namespace Hangtime.Tests.Game;

/// <summary>The real start-up sequence of the boot scene, from launch to the first race or the garage.</summary>
public sealed class StartUpTests : GameTest
{
    /// <summary>
    /// With FTUE_Play false the start-up ends in the garage instead of the race; gameFlowMode 1 is
    /// StageList.
    /// </summary>
    private const string ToTheGarage = """{ "FTUE_Play": false, "gameFlowMode": 1 }""";

    /// <summary>
    /// Declaring the private constructor below stops C# from supplying a default one, so the test
    /// runner needs this one spelled out.
    /// </summary>
    public StartUpTests()
    {
    }

    private StartUpTests(string dataFolder)
        : base(dataFolder)
    {
    }

    /// <summary>
    /// Names are joined with a space in load order, so "Main Race" stands for two loaded scenes,
    /// Main and Race.
    /// </summary>
    private static string Scenes => string.Join(' ', World.Scenes.Where(scene => scene.IsLoaded).Select(scene => scene.Name));

    private static AdsSplash? Splash => World.Find<AdsSplash>();

    private static HousePosters Posters => World.Find<HousePosters>()!;

    private static bool PosterShows => World.Find<HousePosters>() is { screen.Active: true };

    [GameFact]
    public void AFirstLaunchPassesTheAgeGateAndTheOpeningAdIntoTheRace()
    {
        World.Load(0);
        this.AnswerConsent();
        RunUntil(() => Splash?.actionScreen is { Active: true }, 30);
        // Sound is silent while the gate is up; the end of the test checks that it comes back to
        // 1.
        Assert.Equal(0f, Mixer.Volume);

        this.Click(Splash!.yearPrevButton!);
        Assert.Equal(Clock.Now.Year - 17, Splash.yearSelected);
        RunFor(0.2f);
        Assert.Contains("SHOW LATER IN", AdsToast.instance!.message!.Text.ToUpperInvariant());
        this.Click(Splash.yearConfirmButton!);

        // The countdown's words go with the gate rather than count on through the fade that follows.
        Assert.DoesNotContain("SHOW LATER IN", AdsToast.instance!.message!.Text.ToUpperInvariant());
        RunUntil(() => PosterShows, 5);

        RunFor(1.1f);
        // Game time stands still while the poster is up.
        Assert.Equal(0f, Clock.TimeScale);
        this.Click(Posters.close);

        // The race shows for a moment between the ad and the intro, and already from behind the player's car.
        RunFrames(2);
        Assert.Equal(GameState.Init, GameStateManager.CurrentState);
        CarController car = GameplayController.PlayerController!.carController!;
        Assert.Same(car, World.Find<FollowCamera>()!.playerCar);
        // Z is the distance in front of the camera, so this range puts the car ahead of the view
        // and near it.
        Assert.InRange(Camera.Main!.ToPixels(car.Transform.Position).Z, 1, 15);

        RunUntil(() => GameStateManager.CurrentState == GameState.Play, 60);
        Assert.Equal((1, 1L), (AdsManager.TotalInterSuccess, DataManager.UserData!.adInterstitial));

        Assert.Equal("Main Race", Scenes);
        // Each read falls back to 0, so a preference the opening failed to store would show up
        // here.
        Assert.Equal(
            (1, 1, Clock.Now.Year - 17),
            (Preferences.Read("isShowBanner", 0), Preferences.Read("isShowInterstitial", 0),
                Preferences.Read("yearSelected", 0)));
        Assert.Equal(1f, Mixer.Volume);

        // Asked again in the race, as an ad that finds no consent does, the form still comes up.
        MainThreadDispatcher.Enqueue(UMP.DOGatherConsent(true));
        this.AnswerConsent();
        Assert.True(UMP.CanRequestAds);
    }

    [GameFact]
    public void ARemoteValueChangesTheGameIsSavedAndALaterLaunchGoesStraightToTheGarage()
    {
        File.WriteAllText(Path.Join(DataFolder, "remote.json"), ToTheGarage);
        World.Load(0);
        this.AnswerConsent();
        RunUntil(() => Splash?.actionScreen is { Active: true }, 30);
        this.Click(Splash!.yearNextButton!);
        RunFor(0.2f);
        this.Click(Splash.yearConfirmButton!);
        PassOpening();
        RunUntil(() => Scenes == "Main Garage" && GameStateManager.CurrentState == GameState.Main, 30);
        Assert.Equal(GameFlowMode.StageList, DataManager.GameConfig!.gameFlowMode);
        // The first run must end before its folder is opened again by the later launch.
        GameLoop.Quit();

        // Nothing of the opening shows again, and the sequence costs little beyond its own fixed waits.
        File.Delete(Path.Join(DataFolder, "remote.json"));
        Assert.Equal("Main Garage StageList False False False", Sandbox.Call(LaterLaunch, DataFolder));
    }

    /// <summary>
    /// Each row breaks a service or a file and names the start of the log line it must leave. The
    /// unclosed JSON makes providers.json itself unreadable, and the null row damages remote.json
    /// instead. Whatever fails, the first race must still be reached.
    /// </summary>
    [GameTheory]
    [InlineData("""{ "remote": "slow" }""", "Firebase DoFetchRemoteData TimeOut")]
    [InlineData("""{ "remote": "failing" }""", "the remote values service refused the defaults")]
    [InlineData("""{ "remote": "offline" }""", "Firebase DoFetchRemoteData NoInternet")]
    [InlineData("""{ "remote": "empty" }""", "-------> Firebase Remote: adUseNativeClickReLoad NOT FOUND")]
    [InlineData("""{ "ads": "failing" }""", "ADMOB INTER AdRequest loaded: ERROR: The network is Failing.")]
    [InlineData("""{ "ads": "slow" }""", "ADMOB MRECAdRequest : TIME OUT")]
    [InlineData("""{ "update": "failing", "attribution": "offline" }""", "IN_APP_UPDATE NOT SUPPORT PLATFORM")]
    [InlineData("""{ "remote": slow """, "providers.json cannot be read, so every service runs as usual")]
    [InlineData(null, "Firebase DoFetchRemoteData LastFetchStatus.Failure: remote.json cannot be read")]
    public void EveryFailingServiceAndDamagedFileStillLeadsIntoTheGameWithAClearLine(
        string? providers, string line)
    {
        if (providers is null)
            File.WriteAllText(Path.Join(DataFolder, "remote.json"), "{ \"FTUE_Play\": fal");
        else
            File.WriteAllText(Path.Join(DataFolder, "providers.json"), providers);

        World.Load(0);
        PassOpening(limit: 60);
        RunUntil(() => Scenes == "Main Race" && GameStateManager.CurrentState == GameState.Ready, 60);
        Assert.Contains(
            Logged(LogLevel.Error).Concat(Logged(LogLevel.Warning)), text => text.StartsWith(line, StringComparison.Ordinal));
    }

    private static string LaterLaunch(string folder)
    {
        using var game = new StartUpTests(folder);
        World.Load(0);
        bool gate = false, poster = false, form = false;
        float took = game.RunUntil(
            () =>
            {
                // The flags are updated at every check with |=, which keeps a true once seen, so a
                // screen that shows only briefly is still reported.
                gate |= Splash?.actionScreen is { Active: true };
                poster |= PosterShows;
                form |= World.Find<ConsentScreen>() is { screen.Active: true };
                return !AdsSplash.IsShowing && GameStateManager.CurrentState == GameState.Main && SceneHelper.isLoaded;
            },
            20);

        // The fixed waits of the sequence and of the way into the garage come to less than 2 s.
        Assert.InRange(took, 0, 4);
        // The three False words in the expected text mean that neither gate, poster nor consent
        // form was seen.
        return $"{Scenes} {DataManager.GameConfig!.gameFlowMode} {gate} {poster} {form}";
    }

    /// <summary>Lets the age gate close by itself and closes the opening ad, whichever of them shows.</summary>
    private void PassOpening(float limit = 30)
    {
        // Stops at whichever comes first: the consent form, the poster or the end of the splash.
        // The null check keeps the time before the splash exists from counting as its end.
        RunUntil(() => World.Find<ConsentScreen>() is { IsAsking: true } || PosterShows || (Splash is not null && !AdsSplash.IsShowing), limit);
        if (World.Find<ConsentScreen>() is { IsAsking: true })
            this.AnswerConsent();
        RunUntil(() => (World.Find<AdsSplash>() is not null && !AdsSplash.IsShowing) || PosterShows, limit);
        // With no poster on screen the splash has already finished, as can happen when ads fail,
        // so there is nothing to close.
        if (!PosterShows)
            return;

        RunFor(1.1f);
        this.Click(Posters.close);
        RunUntil(() => !AdsSplash.IsShowing, 5);
    }
}
