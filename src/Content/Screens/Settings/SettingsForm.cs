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
        // Vibration, the on-screen control types and their sensitivity act only on a phone; a desktop player would
        // try them and find that nothing changes.
        bool phone = Device.IsPhone;
        var group = new ToggleGroup();
        var controls = new SettingsControls
        {
            music = SliderBar(),
            sound = SliderBar(),
            quality = Chooser("Low", "Normal", "High", "Ultra"),
            vibration = phone ? Switch() : null,
            abs = Switch(),
            tcs = Switch(),
            esp = Switch(),
            steeringHelp = Switch(),
            sensitivity = phone ? SliderBar() : null,
            controlTypes = phone ? [Tab("Buttons", group), Tab("Wheel", group), Tab("Tilt", group)] : [],
        };

        Component[] vibrationRow = phone ? [Setting("Vibration", controls.vibration!)] : [];
        Component[] touchRows = phone
            ?
            [
                Row([Heading("Touch", 20).Growing(), .. controls.controlTypes.Zip(TouchTabWidths, (tab, width) => tab!.Sized(width: width))])
                    .Sized(height: Theme.FieldHeight),
                Setting("Sensitivity", controls.sensitivity!),
            ]
            : [];
        ColumnLayout left = Column(
            [
                Caption("Sound and picture"),
                Setting("Music", controls.music),
                Setting("Sound", controls.sound),
                Setting("Quality", controls.quality),
                .. vibrationRow,
            ]).Sized(width: ColumnWidth);
        ColumnLayout right = Column(
            [
                Caption("Driving"),
                Setting("Anti-lock brakes", controls.abs),
                Setting("Traction control", controls.tcs),
                Setting("Stability control", controls.esp),
                Setting("Steering help", controls.steeringHelp),
                .. touchRows,
            ]).Sized(width: ColumnWidth);

        // The rule spans the taller column: on a desktop, two rows fewer.
        float ruleHeight = phone ? 330 : 330 - 2 * Theme.FieldHeight;
        return Row(left, Rule().Sized(width: 2, height: ruleHeight), right).Aligned(Anchor.Top).Spaced(36).With(controls);
    }
}
