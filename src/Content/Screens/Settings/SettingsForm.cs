using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>The player's settings in two columns: sound and picture on the left, driving on the right.</summary>
public static class SettingsForm
{
    private const float ColumnWidth = 420;

    // Each as wide as its word needs, so that none is shrunk to fit.
    private static readonly float[] TouchTabWidths = [126, 100, 86];

    public static RowLayout Build()
    {
        var group = new ToggleGroup();
        var controls = new SettingsControls
        {
            music = SliderBar(),
            sound = SliderBar(),
            quality = Chooser("Low", "Normal", "High", "Ultra"),
            vibration = Switch(),
            abs = Switch(),
            tcs = Switch(),
            esp = Switch(),
            steeringHelp = Switch(),
            sensitivity = SliderBar(),
            controlTypes = [Tab("Buttons", group), Tab("Wheel", group), Tab("Tilt", group)],
        };

        ColumnLayout left = Column(
            Caption("Sound and picture"),
            Setting("Music", controls.music),
            Setting("Sound", controls.sound),
            Setting("Quality", controls.quality),
            Setting("Vibration", controls.vibration)).Sized(width: ColumnWidth);
        ColumnLayout right = Column(
            Caption("Driving"),
            Setting("Anti-lock brakes", controls.abs),
            Setting("Traction control", controls.tcs),
            Setting("Stability control", controls.esp),
            Setting("Steering help", controls.steeringHelp),
            Row([Heading("Touch", 20).Growing(), .. controls.controlTypes!.Zip(TouchTabWidths, (tab, width) => tab!.Sized(width: width))])
                .Sized(height: Theme.FieldHeight),
            Setting("Sensitivity", controls.sensitivity)).Sized(width: ColumnWidth);

        return Row(left, Rule().Sized(width: 2, height: 330), right).Aligned(Anchor.Top).Spaced(36).With(controls);
    }
}
