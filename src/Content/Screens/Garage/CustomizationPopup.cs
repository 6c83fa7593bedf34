using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>
/// The popup for dressing the car. It only comes and goes: wheels and paints are chosen on the garage's own tabs, so
/// its buttons stand ready for offers that a later update may put in them.
/// </summary>
public static class CustomizationPopup
{
    public static PopupVehicleCustomization Build()
    {
        var popup = new PopupVehicleCustomization();
        LayoutRect sheet = Sheet(
            "Customisation",
            Veil(),
            Dialog(
                Heading("Dress your car").Colored(Theme.Accent),
                Row(
                    SecondaryButton("Back").Does(PopupVehicleCustomization.HideClick),
                    Spring(),
                    SecondaryButton("Equip").As(out Button equip),
                    PrimaryButton("Play", Icons.Play).As(out Button play))));
        (popup.buttonEquid, popup.buttonBuyPlay) = (equip, play);
        return AsPopup(sheet, popup, fade => popup.anim = fade, play, PopupVehicleCustomization.HideClick);
    }
}
