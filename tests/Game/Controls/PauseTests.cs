/*
 * Checks the pause panel in a running race: how it stops and restores the clock, how it gets on
 * with adverts and slow motion, and that its settings take effect and are saved. The constructor
 * enters the car, an interface root, the race controls and the pause screen, in that order. The
 * tests then press keys or click widgets by name and read the shared clock, the game state and the
 * car.
 */
using Hangtime.Content.Screens;
using Hangtime.Tests.Game.Contacts;

namespace Hangtime.Tests.Game;

/// <summary>The pause panel over a race in play, and the settings that it holds.</summary>
public sealed class PauseTests : RacingGround
{
    public PauseTests()
    {
        Lead(PlayerCar());
        // The panel's animation works out its positions from a UIAnimManager, so this root enters
        // before the pause screen.
        Kit.Overlay("Interface", 0).With(new UIAnimManager()).Owner.Enter();
        RaceControls.Build().Owner.Enter();
        PauseScreen.Build().Owner.Enter();
        RunFrames();
    }

    private static SceneObject Panel => World.Find<PausePanel>()!.anim.Owner;

    [GameFact]
    public void EscOrThePadsStartStopsTheClockUnderAPanelThatMovesAndBackRestoresTheClockItFound()
    {
        // Half speed, and not 1, tells a clock that is restored from one that is merely set back
        // to normal.
        Clock.TimeScale = 0.5f;
        foreach (Control key in new[] { Control.Escape, Control.PadStart })
        {
            Tap(key);
            // Game time is noted after the key press. It must not advance during the next half
            // second, while the panel itself still finishes its animation.
            float raceTime = Clock.Time;
            RunFor(0.5f);
            Assert.Equal((true, 0f, raceTime), (PausePanel.IsOpen, Clock.TimeScale, Clock.Time));
            Assert.Equal(UIAnimStatus.IsShow, World.Find<PausePanel>()!.anim.status);

            Tap(Control.Escape);
            RunFor(0.5f);
            Assert.Equal((false, 0.5f, false), (PausePanel.IsOpen, Clock.TimeScale, Panel.Active));
        }
    }

    [GameFact]
    public void BehindAFullScreenAdThePanelStaysShutAndItNeverHandsBackAStoppedClock()
    {
        Base.Ads.AdsManager.PauseApp(true, Base.Ads.AdType.Inter);
        RunFrames();
        // While the advert holds the app, the key must not open the panel.
        Tap(Control.Escape);
        Assert.False(PausePanel.IsOpen);
        Base.Ads.AdsManager.PauseApp(false, Base.Ads.AdType.Inter);
        RunFrames();

        // Stopped by anything else, such as the debug panel's slow motion turned right down.
        Clock.TimeScale = 0;
        // The panel finds the clock already at zero. Restoring that value would leave the new race
        // frozen, so Restart has to set it to 1.
        Tap(Control.Escape);
        RunFor(0.5f);
        Assert.True(PausePanel.IsOpen);
        this.Click(World.FindAll<Button>().First(button => button.Owner.Name == "Restart"));
        Assert.Equal((GameState.Restart, 1f), (GameStateManager.CurrentState, Clock.TimeScale));
    }

    [GameTheory]
    [InlineData("the pause panel")]
    [InlineData("a full-screen ad")]
    public void ASlowMotionWaitsWhileTheClockIsHeldAndEasesBackToFullSpeedAfter(string holder)
    {
        // Slows the clock to 0.15 with a duration of 1, and part of that has run when the clock is
        // stopped.
        GameplayController.DoTimeSlow(0.15f, 1);
        RunFor(0.2f);
        if (holder == "the pause panel")
            Tap(Control.Escape);
        else
            Base.Ads.AdsManager.PauseApp(true, Base.Ads.AdType.Inter);
        // Two real seconds are longer than the slow motion's duration, yet it must neither finish
        // nor set the clock going while something else holds it.
        RunFor(2);
        Assert.Equal(0f, Clock.TimeScale);

        if (holder == "the pause panel")
            Tap(Control.Escape);
        else
            Base.Ads.AdsManager.PauseApp(false, Base.Ads.AdType.Inter);
        RunFor(0.1f);
        // Shortly after the release the speed is still climbing, which shows that the slow motion
        // went on from where it was and did not jump to full speed.
        Assert.InRange(Clock.TimeScale, 0.15f, 0.9f);

        // A second of game time from 0.15 is (ln 1 / 0.15) / 0.85 = 2.2 s of real time.
        RunFor(2.2f);
        Assert.Equal(1f, Clock.TimeScale);
    }

    [GameFact]
    public void ThePauseButtonOpensThePanelAndItsGarageGivesTheRaceUpForTheMenu()
    {
        this.Click(World.FindAll<Button>().First(button => button.Owner.Name == "Pause"));
        RunFor(0.5f);
        this.Click(World.FindAll<Button>().First(button => button.Owner.Name == "Garage"));

        Assert.Equal((GameState.Main, 1f), (GameStateManager.CurrentState, Clock.TimeScale));
        // Giving up the race must not count as a win.
        Assert.Equal(0, DataManager.UserData!.totalWin);
    }

    [GameFact]
    public void SettingsChangedInThePanelHoldInTheRaceAndAfterARestart()
    {
        Tap(Control.Escape);
        RunFor(0.5f);
        // The name may belong to the widget itself or to the object around it, so both are
        // compared.
        foreach (string name in new[] { "Anti-lock brakes", "Steering help", "Wheel" })
            this.Click(World.FindAll<Widget>().First(widget => widget.Owner.Name == name || widget.Owner.Parent?.Name == name));
        SettingsControls controls = World.Find<SettingsControls>()!;
        controls.quality!.Value = 3;
        // Each controller type has its own button, and the slider wanted is the steering wheel's.
        // It must be in play after the click on "Wheel" above.
        Slider wheel = World.FindAll<UIChangeControllerButton>()
            .Single(type => type.controller == VehicleSettings.MobileController.SteeringWheel).slider!;
        Assert.True(wheel.Owner.InPlay);
        (controls.music!.Value, controls.sound!.Value, wheel.Value) = (0.3f, 0.4f, 1.6f);
        controls.vibration!.IsOn = false;
        RunFrames();

        CarController car = GameplayController.PlayerController!.carController!;
        // The first two clicks switched the brakes' aid and the steering help off. ESP was not
        // touched and stays on.
        Assert.Equal((false, true, false), (car.ABS, car.ESP, car.steeringHelper));
        Assert.Equal(1.6f, VehicleSettings.Instance.steeringWheelInputScaler, 3);
        // Relaunch is static and receives only the data folder, so what it checks has to come from
        // what was saved there and not from this test's variables.
        Sandbox.Call(Relaunch, DataFolder);

        static void Relaunch(string folder)
        {
            using var game = new LaterLaunch(folder);

            // The boot scene brings the quality manager and the main scene the effects with their volume; this launch
            // has only the managers of every scene.
            Spawn(new QualityManager());
            Hangtime.Content.Sounds.GameAudio.Effects().Enter();
            game.RunFrames();
            // The fallback passed is 1, so reading 0 proves that the ABS choice was saved, while
            // the untouched traction key reads 1.
            Assert.Equal((0, 1), (Preferences.Read("KEY_ABS", 1), Preferences.Read("KEY_TCS", 1)));
            Assert.Equal(VehicleSettings.MobileController.SteeringWheel, VehicleFacade.GetCurrentMobileController());
            // The value 3 set in the panel comes back as Ultra.
            Assert.Equal(Quality.Ultra, QualityManager.Quality);
            Assert.Equal((0.3f, 0.4f, 0), (MusicManager.Volume, SoundManager.Volume, VibrationManager.IsOn));
            Assert.Equal(1.6f, new GameplaySettingData().steeringWheelSensitivity, 3);
        }
    }
}
