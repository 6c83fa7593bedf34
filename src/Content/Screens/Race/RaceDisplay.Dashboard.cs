/*
 * Draws the speedometer and gives its changing parts to the dashboard. The labels, the gear sign
 * and the rev bar are caught while the plate is laid out, then assigned to the dashboard's fields
 * together with the colours and unit names. The plate itself is returned for the caller to place
 * on the screen.
 */
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

// The bottom right: the speed, large, with its unit, the gear in a box and the revs as a bar that warms to red.
public static partial class RaceDisplay
{
    private const float DialWidth = 300;

    private static Picture Speedometer(UIDashboard dashboard)
    {
        Picture revs = Shape(Theme.Good, slant: Theme.Slant, rounding: 2).Filling(2);
        revs.Shade = Color.Grey(0.8f);
        Picture gearBox = Shape(Theme.Raised, rounding: 5).Sized(60, 64);
        (gearBox.Outline, gearBox.OutlineColor) = (2, Theme.Hairline);

        // The speed is aligned right in a box that ends at 10 + 150 = 160, so its last digit stays
        // beside the unit at 166 however many digits there are. The rev bar is 300 - 40 = 260
        // wide, which leaves 20 at each side.
        Picture dial = Plate().Named("Speedometer").Sized(DialWidth, 128).Docked(Anchor.BottomRight).Holding(
            Number("0", 80).Outlined().Aligned(Anchor.Right).Sized(150, 80).Pinned(Anchor.TopLeft, 10, -6)
                .As(out Label speed),
            Caption("KM/H", 16).Colored(Theme.Muted).Sized(56, 20).Pinned(Anchor.TopLeft, 166, -62).As(out Label unit),
            gearBox.Pinned(Anchor.TopRight, -16, -16).Holding(
                Caption("Gear", 11).Colored(Theme.Muted).Aligned(Anchor.Centre).Sized(64, 14).Pinned(Anchor.Top, 0, -4),
                Number("N", 40).Aligned(Anchor.Centre).Sized(64, 44).Pinned(Anchor.Bottom, 0, 4).As(out Label gear),
                Shape(Color.White, rounding: 1).Sized(30, 3).Pinned(Anchor.Bottom, 0, 5).As(out Picture shifting)),
            Box(Shape(Theme.Well).Filling().Holding(revs)).Sized(DialWidth - 40, 14).Pinned(Anchor.Bottom, 0, 18));

        (dashboard.speedValue, dashboard.speedLabel, dashboard.gearValue) = (speed, unit, gear);
        (dashboard.gearSign, dashboard.RPMFiller) = (shifting, revs);
        dashboard.changeGearColor = Theme.Accent;
        // Stops run from 0 to 1: at 0.81, halfway from 0.7 to 0.92, the colour is midway between
        // accent and bad, and from 0.92 up it no longer changes.
        dashboard.PRMFillerColor = new Gradient((0, Theme.Good), (0.7f, Theme.Accent), (0.92f, Theme.Bad), (1, Theme.Bad));
        dashboard.KMH = "KM/H";
        dashboard.MPH = "MPH";
        return dial;
    }
}
