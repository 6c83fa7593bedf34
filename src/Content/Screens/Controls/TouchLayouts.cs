using static Hangtime.Content.Screens.Kit;
using Setting = CarControlSetting;

namespace Hangtime.Content.Screens;

/// <summary>
/// The on-screen ways to drive: buttons to steer, a wheel, the tilt or a stick; with pedals on the right. The boosters
/// stand above the pedals, shared by all of them.
/// </summary>
public static class TouchLayouts
{
    private const float PedalSize = 118;

    // Clear of the speed and gear above which the pedals stand.
    private const float AbovePedals = 172;

    // On a phone the right-hand side stacks up from the speed: the pedals, the car's switches, the boosters, and the
    // pause and camera buttons, each clear of the one under it at any shape of screen. These are their bottom edges.
    private const float StackGap = 10, SwitchHeight = 36;

    public const float SwitchesBottom = AbovePedals + PedalSize + StackGap;
    public const float BoostersBottom = SwitchesBottom + SwitchHeight + StackGap;
    public const float ButtonsBottom = BoostersBottom + BoosterButtons.Size + StackGap;

    // The mini-map and the damage keep the bottom left corner, and the steering stands to their right.
    private const float BesideTheMap = Theme.Margin + MiniMapDisplay.Size + 60;

    public static LayoutRect Build(UIBoosterButton nitro, UIBoosterButton shield)
    {
        HoldButton nitroInput = Input("Nitro input"), shieldInput = Input("Shield input");
        nitro.Owner.Holding(nitroInput.Owner);
        shield.Owner.Holding(shieldInput.Owner);

        UITouchSceenController touch = Pedals(new UITouchSceenController(), "Buttons", nitro, shield, out LayoutRect touchSheet);
        touch.leftButton = Pedal("Left", Icons.Left, Theme.Text, 132, out Picture left);
        touch.rightButton = Pedal("Right", Icons.Right, Theme.Text, 132, out Picture right);
        touchSheet.Holding(Row(left, right).Spaced(22).Pinned(Anchor.BottomLeft, BesideTheMap, Theme.Margin + 20));
        touch.controllObjects.Add(new(Setting.Steering, left.Owner, right.Owner));

        UISteeringWheelController wheel = Pedals(new UISteeringWheelController(), "Wheel", nitro, shield, out LayoutRect wheelSheet);
        Picture rim = Ring(Theme.Text.Faded(0.9f), 230, 22).Pinned(Anchor.Centre);
        rim.Holding(
            Disc(Theme.Panel, 196).Pinned(Anchor.Centre),
            Shape(Theme.Text.Faded(0.9f), slant: 0, rounding: 4).Sized(196, 16).Pinned(Anchor.Centre),
            Disc(Theme.Text, 54).Pinned(Anchor.Centre),
            Shape(Theme.Accent, slant: 0, rounding: 3).Sized(10, 26).Pinned(Anchor.Top, 0, 0));
        var steering = new UISteeringWheel { rim = rim.Transform };
        LayoutRect wheelArea = Box(rim).Named("Steering wheel").Sized(250, 250).With(steering)
            .Pinned(Anchor.BottomLeft, BesideTheMap, Theme.Margin + 10);
        wheelSheet.Holding(wheelArea);
        wheel.steeringWheel = steering;
        wheel.controllObjects.Add(new(Setting.Steering, wheelArea.Owner));

        UIGyroController gyro = Pedals(new UIGyroController(), "Tilt", nitro, shield, out LayoutRect gyroSheet);
        gyroSheet.Holding(Caption("Tilt to steer", 18).Pinned(Anchor.BottomLeft, BesideTheMap, Theme.Margin + 20));

        StickLayout stick = Pedals(new StickLayout(), "Stick", nitro, shield, out LayoutRect stickSheet);
        LayoutRect stickArea = Stick(out stick.joystick).Pinned(Anchor.BottomLeft, BesideTheMap, Theme.Margin + 10);
        stickSheet.Holding(stickArea);
        stick.controllObjects.Add(new(Setting.Steering, stickArea.Owner));

        var set = new MobileButtons
        {
            controllers = [touch, wheel, gyro],
            leftNOSButton = nitroInput,
            shieldButtonLeft = shieldInput,
        };
        foreach (UIMobileButtonsLayout layout in new UIMobileButtonsLayout[] { touch, wheel, gyro, stick })
            (layout.NOSLeftButton, layout.shieldButtonLeft) = (nitroInput, shieldInput);
        // The styles in the order of the layouts; the set shows the one of the player's setting, and the styles follow.
        var styles = new GameplayInputController { carUIControllers = [touchSheet.Owner, wheelSheet.Owner, gyroSheet.Owner] };
        return Sheet("Touch controls", touchSheet, wheelSheet, gyroSheet, stickSheet)
            .With(set, new StickWhenChosen { buttons = set, stick = stick }, styles, new ControlStyles());
    }

    /// <summary>A well with a knob that follows the thumb and springs back to the middle when it lets go.</summary>
    private static LayoutRect Stick(out UIJoystick joystick)
    {
        Picture knob = Disc(Theme.Text, 84);
        knob.Holding(Disc(Theme.Accent, 30).Pinned(Anchor.Centre));
        Picture well = Disc(Theme.Panel.Faded(0.85f), 220).Pinned(Anchor.Centre);
        (well.Outline, well.OutlineColor) = (3, Theme.Text.Faded(0.9f));
        joystick = new UIJoystick { handle = knob.Pinned(Anchor.Centre).Rect };
        return Box(well, Ring(Theme.Text.Faded(0.35f), 120, 2).Pinned(Anchor.Centre), knob).Named("Stick")
            .Sized(230, 230).With(joystick);
    }

    private static T Pedals<T>(T layout, string name, UIBoosterButton nitro, UIBoosterButton shield, out LayoutRect sheet)
        where T : UIMobileButtonsLayout
    {
        layout.gasButton = Pedal("Gas", ControlIcons.Pedal, Theme.Good, PedalSize, out Picture gas);
        layout.brakeButton = Pedal("Brake", ControlIcons.Brake, Theme.Bad, PedalSize, out Picture brake);
        layout.handbrakeButton = Pedal("Handbrake", null, Theme.Accent, 84, out Picture handbrake, "P");
        sheet = Sheet(name, Row(handbrake, brake, gas).Spaced(18).Aligned(Anchor.Bottom)
            .Pinned(Anchor.BottomRight, -Theme.Margin, AbovePedals)).Hidden();
        layout.controllObjects.AddRange(
        [
            new(Setting.Gas, gas.Owner),
            new(Setting.Brake, brake.Owner),
            new(Setting.HandBrake, handbrake.Owner),
            new(Setting.Nitro, nitro.Owner),
            new(Setting.Shield, shield.Owner),
        ]);
        sheet.Owner.Add(layout);
        return layout;
    }

    private static HoldButton Pedal(string name, Sprite? icon, Color tint, float size, out Picture plate, string text = "")
    {
        plate = Shape(Theme.Panel).Sized(size, size);
        (plate.Outline, plate.OutlineColor, plate.Shade) = (2.5f, tint, Color.Grey(0.7f));
        plate.Holding(icon is null
            ? Heading(text, size * 0.4f).Colored(tint).Aligned(Anchor.Centre).Filling()
            : Icon(icon, size * 0.42f).Colored(tint).Pinned(Anchor.Centre));
        var button = new Button { TakesFocus = false };
        var hold = new HoldButton { immediate = true };
        plate.Named(name).With(button, hold, new WidgetLook(button, Shape(Color.Clear), swells: false));
        plate.BlocksPointer = true;
        return hold;
    }

    // The booster buttons set it, and it eases off by itself: the set reads the booster from it.
    private static HoldButton Input(string name) => Box().Named(name).With(new HoldButton()).Owner.Require<HoldButton>();
}
