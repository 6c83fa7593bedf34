/*
 * Lays out the revive offer and hands its ring, number and four buttons to a UIRevice, which is
 * added to the sheet and returned. The panel only wires the controls: no button is given an action
 * here, so what they do is up to that component.
 */
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>The offer to go on after a loss, with its countdown ring.</summary>
public static class RevivePanel
{
    public static UIRevice Build()
    {
        var revive = new UIRevice();
        LayoutRect sheet = Sheet(
            "Revive",
            Dialog(
                    Heading("Keep going?").Colored(Theme.Accent),
                    Paragraph("Go on from where you stopped, with your car mended."),
                    Dial(150, 12, Title("5", 64).As(out Label number), out _, out Picture circle),
                    Row(
                        SecondaryButton("No thanks").As(out Button decline),
                        Spring(),
                        SecondaryButton("Token").As(out Button hard),
                        SecondaryButton("Watch a video", Icons.Play).As(out Button video),
                        PrimaryButton("Revive", Icons.Play).As(out Button free)))
                .Pinned(Anchor.Centre, EndScreen.Offset));
        // Back closes the offer through the component's own Hide, so leaving by key or button goes
        // through its logic and does not just switch the panel off.
        sheet.Focusing(free, back: revive.Hide);
        (revive.anim, revive.reviceCountDownCircle, revive.reviceCountDownNumber) = (EndScreen.Panel(sheet), circle, number);
        (revive.buttonReiceFree, revive.buttonReiceByAds, revive.buttonReviceNoThanks) = (free, video, decline);
        // The button captioned "Token" is the one that pays with hard currency.
        revive.buttonReiceByHardCurrency = hard;
        return sheet.Owner.Add(revive);
    }
}
