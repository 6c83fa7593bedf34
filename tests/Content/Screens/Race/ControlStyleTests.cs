using Hangtime.Content.Screens;
using Mode = VehicleSettings.MobileController;

namespace Hangtime.Tests.Content;

/// <summary>The phone's race controls, whose style switch and control set must agree on the layout shown.</summary>
public sealed class ControlStyleTests() : GameTest(platform: Platform.Android)
{
    // The setting's order (touch, tilt, wheel) is not the layouts' order (buttons, wheel, tilt).
    [GameTheory]
    [InlineData(Mode.TouchScreen, Mode.SteeringWheel)]
    [InlineData(Mode.SteeringWheel, Mode.Gyro)]
    [InlineData(Mode.Gyro, Mode.TouchScreen)]
    public void TheStyleShowsTheLayoutOfThePlayersSettingAndFollowsAChangeInTheRace(Mode chosen, Mode later)
    {
        VehicleFacade.SetMobileController(chosen);
        RaceControls.Build().Owner.Enter();
        RunFrames(2);
        GameplayInputController styles = World.Find<GameplayInputController>()!;
        Assert.Equal(["Buttons", "Wheel", "Tilt"], styles.carUIControllers.Select(layout => layout.Name));
        Assert.Equal(Shown(chosen), Shown(styles));

        VehicleFacade.SetMobileController(later);
        RunFrames();
        Assert.Equal((Shown(later), ControlStyles.Of(later)), (Shown(styles), styles.style));

        // The stick is no style of the switch: it leaves the style alone, and the stick's own layout puts the three away.
        VehicleFacade.SetMobileController(Mode.Joystick);
        RunFrames();
        Assert.Equal(("", ControlStyles.Of(later)), (Shown(styles), styles.style));
        Assert.True(World.Find<StickLayout>()!.Owner.Active);
    }

    private static string Shown(Mode mode) => mode switch
    {
        Mode.TouchScreen => "Buttons",
        Mode.SteeringWheel => "Wheel",
        _ => "Tilt",
    };

    private static string Shown(GameplayInputController styles) =>
        string.Join(" ", styles.carUIControllers.Where(layout => layout.Active).Select(layout => layout.Name));
}
