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
                Heading(PopupCrashedUp.Title).Colored(Theme.Bad).As(out Label title),
                Heading("", 22).As(out Label message),
                Row(
                    SecondaryButton("Later").Does(popup.Hide),
                    Spring(),
                    SecondaryButton("", Icons.Coin).As(out Button cash),
                    PrimaryButton("", Icons.Play).As(out Button video))));
        // Its offers stand in the middle of the window, where a rectangle ad would cover them.
        sheet.Owner.Add(new Base.Ads.AdsManagerMrecHelper());
        (popup.title, popup.message) = (title, message);
        (popup.repairByCashButton, popup.repairByCashButtonContent) = (cash, cash.Caption);
        (popup.repairByAdsButton, popup.repairByAdsButtonContent) = (video, video.Caption);
        return AsPopup(sheet, popup, fade => popup.anim = fade, video, popup.Hide);
    }
}
