using static Hangtime.Content.Screens.Kit;
using static UIDashboardButton;

namespace Hangtime.Content.Screens;

// At the left edge, in the debug mode only: the testers' switches of the car and the ways out of a race that a player
// does not have, such as finishing it where the car stands.
public static partial class RaceDisplay
{
    private static LayoutRect DebugKeys(UIDashboard dashboard)
    {
        Button finish = SecondaryButton("Finish", height: 36).Does(dashboard.GoToGara);
        Button back = SecondaryButton("Back", height: 36).Does(dashboard.Teleport);
        ColumnLayout keys = Column(
                Row(finish, back).Spaced(6),
                Row(
                    DashboardKey(ButtonType.Start, "ENGINE").Sized(width: 76),
                    DashboardKey(ButtonType.ChangeCamera, "CAM"),
                    DashboardKey(ButtonType.SlowMo, "SLOW")).Spaced(6),
                Row(
                    DashboardKey(ButtonType.LeftIndicator, "LEFT", acting: Theme.Accent),
                    DashboardKey(ButtonType.HazardLights, "HAZARD", acting: Theme.Accent).Sized(width: 76),
                    DashboardKey(ButtonType.RightIndicator, "RIGHT", acting: Theme.Accent)).Spaced(6),
                Row(
                    DashboardKey(ButtonType.Record, "REC", acting: Theme.Bad),
                    DashboardKey(ButtonType.Replay, "PLAY"),
                    DashboardKey(ButtonType.Neutral, "STOP")).Spaced(6))
            .Spaced(6)
            .Aligned(Anchor.Left)
            .Named("Debug keys")
            .Pinned(Anchor.Left, Theme.Margin, -40);

        var listener = new DebugModeListenner();
        listener.debugIsOn.Add(() => keys.Owner.Active = true);
        listener.debugIsOff.Add(() => keys.Owner.Active = false);
        keys.Owner.Active = DebugMode.IsOn;
        return Box(keys).Named("Debug").Filling().With(listener);
    }
}
