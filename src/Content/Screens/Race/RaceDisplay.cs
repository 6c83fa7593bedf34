using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>
/// What the driver reads during a race, kept to the edges: place and the clock at the top, speed and nitro at the
/// bottom right, and the keys along the top for whoever has not learnt them yet.
/// </summary>
public static class RaceDisplay
{
    public static Canvas Build()
    {
        var readout = new RaceReadout();
        LayoutRect sheet = Sheet(
            "Race display",
            Row(
                    Hint("Shift", "Nitro"),
                    Hint("Space", "Handbrake"),
                    Hint("R", "Back to the track"),
                    Hint("C", "Camera"))
                .Docked(Anchor.TopLeft)
                .As(out RowLayout keys),
            Strip(
                    Caption("Place", 16).Colored(Theme.Muted),
                    Number("-", 54).As(out Label place),
                    Heading("/6", 26).As(out Label field))
                .Spaced(8).Padded(new Insets(24, 0)).Sized(height: 78).Pinned(Anchor.TopRight, -40, -36),
            Strip(Caption("Time", 16).Colored(Theme.Muted), Number("0:00.0", 34).As(out Label clock))
                .Spaced(8).Padded(new Insets(24, 0)).Sized(height: 56).Pinned(Anchor.TopRight, -40, -124),
            Column(
                    Row(Spring(), Number("0", 72).Outlined().As(out Label speed), Heading("km/h", 22).Outlined()),
                    ProgressBar(color: Color.Hex(0x3FC8FF)).As(out Slider nitro))
                .Spaced(0).Sized(width: 240).Docked(Anchor.BottomRight));
        (readout.place, readout.field, readout.clock, readout.speed, readout.nitro) = (place, field, clock, speed, nitro);
        readout.keys = keys.Owner;
        return Overlay("Race display", 0, sheet.With(readout));

        static Picture Hint(string key, string action) => Strip(KeyCap(key), Caption(action).Colored(Theme.Text));
    }
}
