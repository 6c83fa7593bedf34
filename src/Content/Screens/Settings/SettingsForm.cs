using static Hangtime.Content.Screens.Kit;
using static UIDashboardButton;
using Type = VehicleSettings.MobileController;

namespace Hangtime.Content.Screens;

/// <summary>The player's settings in two columns: sound and picture on the left, driving on the right.</summary>
public static class SettingsForm
{
    private const float ColumnWidth = 420;

    // The driving column is wider by what the fourth way to steer needs, so that the touch row keeps its heading.
    private const float TouchRowRoom = 40;

    // Each as wide as its word needs, so that none is shrunk to fit.
    private static readonly float[] TouchTabWidths = [106, 84, 64, 82];

    /// <param name="withTheCar">
    /// Whether the form is open over a race, where the player's car is to hand: its assists are switched on the car.
    /// </param>
    public static RowLayout Build(bool withTheCar = true)
    {
        var group = new ToggleGroup();
        var controls = new SettingsControls
        {
            music = SliderBar(),
            sound = SliderBar(),
            quality = Chooser("Low", "Normal", "High", "Ultra"),
            vibration = Switch(),
        };
        UIChangeControllerButton[] types =
        [
            TouchType("Buttons", Type.TouchScreen, SettingType.ButtonSensitivity, group, new UIButtonGravityComponent()),
            TouchType("Wheel", Type.SteeringWheel, SettingType.SteeringWheelSensitivity, group, new UIButtonAngularVerlocity()),
            TouchType("Tilt", Type.Gyro, SettingType.GyroSensitivity, group, new UIButtonLinearVerlocity()),
            StickType(group),
        ];

        ColumnLayout left = Column(
            Caption("Sound and picture"),
            Setting("Music", controls.music),
            Setting("Sound", controls.sound),
            Setting("Quality", controls.quality),
            Setting("Vibration", controls.vibration)).Sized(width: ColumnWidth);
        Component[] assists = withTheCar
            ?
            [
                Setting("Anti-lock brakes", CarSwitch(ButtonType.ABS)),
                Setting("Traction control", CarSwitch(ButtonType.TCS)),
                Setting("Stability control", CarSwitch(ButtonType.ESP)),
                Setting("Steering help", CarSwitch(ButtonType.SH).With(new UIButtonDriverHelper())),
            ]
            : [];
        ColumnLayout right = Column(
        [
            Caption("Driving"),
            .. assists,
            Row([Heading("Touch", 20).Growing(), .. types.Zip(TouchTabWidths, (type, width) => type.toggle!.Sized(width: width))])
                .Sized(height: Theme.FieldHeight),
            // The sliders of the three types share one place: only the chosen type's shows.
            Setting("Sensitivity", Box(types.Where(type => type.slider is not null).Select(type => type.slider!.Filling())).Sized(240, 32)),
        ]).Sized(width: ColumnWidth + TouchRowRoom);

        var manager = new GameplaySettingManager { data = ControlSettings.Data };
        return Row(left, Rule().Sized(width: 2, height: 330), right).Aligned(Anchor.Top).Spaced(36).With(controls, manager);
    }

    /// <summary>The stick reads where the thumb is, so it has no sensitivity to set.</summary>
    private static UIChangeControllerButton StickType(ToggleGroup group)
    {
        Toggle tab = Tab("Stick", group);
        var choice = new UIChangeControllerButton { gameplaySettingData = ControlSettings.Data, controller = Type.Joystick, toggle = tab };
        tab.Owner.Add(choice);
        return choice;
    }

    /// <param name="marker">What the slider is known by: the feel of the buttons, the wheel's turn or the tilt's.</param>
    private static UIChangeControllerButton TouchType(
        string name, Type type, SettingType setting, ToggleGroup group, Component marker)
    {
        Toggle tab = Tab(name, group);
        var choice = new UIChangeControllerButton
        {
            settingType = setting,
            gameplaySettingData = ControlSettings.Data,
            slider = SliderBar().Named($"{name} sensitivity").With(marker),
            controller = type,
            toggle = tab,
        };
        tab.Owner.Add(choice);
        return choice;
    }
}
