using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>The car's panel as a popup, with the choice of a quick race or a level, and the way in.</summary>
public static class VehiclePopup
{
    public static PopupVehicle Build()
    {
        var popup = new PopupVehicle();
        Picture dialog = Dialog(Heading("Your car").Colored(Theme.Accent)).Sized(width: 600);
        VehiclePanel.Fill(popup, dialog, bars: true);
        dialog.Holding(
            Setting("Play", Chooser("Quick race", "Choose a level").As(out Dropdown mode)),
            Row(SecondaryButton("Back").Does(popup.HideClick), Spring(), PrimaryButton("Play", Icons.Play).As(out Button play)));
        mode.Value = (int)GameFlowMode.StageList;
        LayoutRect sheet = Sheet("Vehicle", Veil(), dialog);
        (popup.dropdown, popup.buttonPlay) = (mode, play);
        return AsPopup(sheet, popup, fade => popup.anim = fade, play, popup.HideClick);
    }
}
