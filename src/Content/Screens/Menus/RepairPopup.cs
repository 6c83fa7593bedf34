using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>The offer to mend a badly damaged car: free for a video, or for cash.</summary>
public static class RepairPopup
{
    public static PopupCrashedUp Build()
    {
        var popup = new PopupCrashedUp();
        LayoutRect sheet = Sheet(
            "Repair",
            Veil(),
            Dialog(
                Heading(PopupCrashedUp.Title).Colored(Theme.Bad),
                Paragraph("Your car is falling apart. Mend it before the next race."),
                Row(
                    SecondaryButton("Later").Does(popup.Hide),
                    Spring(),
                    SecondaryButton("Watch a video", Icons.Play).Does(popup.RepairByVideo),
                    PrimaryButton("Repair").Does(popup.RepairByCash).As(out Button pay))));
        sheet.Focusing(pay, back: popup.Hide);
        popup.anim = sheet.Owner.Add(Fading(NavigationType.Popup));
        popup.priceLabel = pay.Caption;
        return sheet.Owner.Add(popup);
    }
}
