/*
 * Opens the settings form on a given platform and checks which headings it shows, and that what is
 * set there takes effect. The abstract base holds the shared steps, and the two sealed classes
 * pass it their platform and run them. The phone class also changes settings, then reads them back
 * in a later launch that shares the data folder.
 */
using Hangtime.Content.Screens;

namespace Hangtime.Tests.Content;

/// <summary>The settings form offers, on each kind of device, only the settings that act there.</summary>
public abstract class SettingsFormTest(Platform platform) : GameTest(platform: platform)
{
    private static readonly string[] PhoneOnly = ["Vibration", "Touch", "Sensitivity"];

    protected SettingsControls Open()
    {
        Kit.Overlay("Interface", 0, SettingsForm.Build()).Owner.Enter();
        RunFrames();
        return World.Find<SettingsControls>()!;
    }

    protected void OffersThePhoneSettings(bool offered)
    {
        SettingsControls controls = Open();
        string[] headings = [.. World.FindAll<Label>().Select(label => label.Text)];
        // Intersect yields matches in the order and casing of PhoneOnly, so a phone must show all
        // three headings and a desktop none.
        Assert.Equal(offered ? PhoneOnly : [], PhoneOnly.Intersect(headings, StringComparer.OrdinalIgnoreCase));

        // What stays still works, whatever was left out.
        bool was = DrivingAssists.IsOn(DrivingAssists.Assist.ABS);
        // Flipped from its present state, so the check works whichever way the assist started.
        controls.abs!.IsOn = !was;
        RunFrames();
        Assert.Equal(!was, DrivingAssists.IsOn(DrivingAssists.Assist.ABS));
    }
}

public sealed class DesktopSettingsTests() : SettingsFormTest(Platform.Desktop)
{
    [GameFact]
    public void ADesktopIsOfferedNoVibrationAndNoTouchControls() => OffersThePhoneSettings(offered: false);
}

public sealed class PhoneSettingsTests() : SettingsFormTest(Platform.Android)
{
    [GameFact]
    public void APhoneIsOfferedVibrationAndItsTouchControls() => OffersThePhoneSettings(offered: true);

    [GameFact]
    public void ThePhoneSettingsHoldAfterARelaunch()
    {
        SettingsControls controls = Open();
        controls.controlTypes[1]!.IsOn = true;
        (controls.sensitivity!.Value, controls.vibration!.IsOn) = (1.6f, false);
        RunFrames();

        // Relaunch is static and captures nothing, so the folder is its one argument and the
        // settings must come back from what was stored there.
        Sandbox.Call(Relaunch, DataFolder);

        static void Relaunch(string folder)
        {
            using var game = new LaterLaunch(folder);
            game.RunFrames();
            Assert.Equal(VehicleSettings.MobileController.SteeringWheel, VehicleFacade.GetCurrentMobileController());
            Assert.Equal(0, VibrationManager.IsOn);
            Assert.Equal(1.6f, new GameplaySettingData().steeringWheelSensitivity, 3);
        }
    }
}
