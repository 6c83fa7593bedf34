using static Hangtime.Content.Screens.Kit;
using static UIDashboardButton;

namespace Hangtime.Content.Screens;

// Over the speed: the car's switches, each with its lamp; on a phone over the pedals, which stand over the speed there.
// The assists are kept for the next race; the lamp of one flashes as it catches the car.
public static partial class RaceDisplay
{
    private const float SwitchesAboveTheDial = 128 + 10;

    private static RowLayout Switches() => Row(
            DashboardKey(ButtonType.ABS, "ABS"),
            DashboardKey(ButtonType.TCS, "TCS"),
            DashboardKey(ButtonType.ESP, "ESP"),
            DashboardKey(ButtonType.SH, "AID"),
            DashboardKey(ButtonType.Headlights, "LIGHTS", acting: Theme.Good).Sized(width: 80),
            DashboardKey(ButtonType.Park, "P", acting: Theme.Bad).Sized(width: 40))
        .Named("Switches")
        .Spaced(6)
        .Pinned(Anchor.BottomRight, -Theme.Margin, Device.IsPhone ? TouchLayouts.SwitchesBottom : Theme.Margin + SwitchesAboveTheDial);
}
