/*
 * Builds the consent question as a hidden sheet on its own overlay and returns the ConsentForm
 * component, which shows the sheet while the local consent service waits and passes the two
 * answers on.
 */
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>The consent question, over everything but the ads themselves.</summary>
public static class ConsentFormScreen
{
    private const int InFront = 150;

    public static ConsentForm Build()
    {
        // The buttons need this component's methods before the sheet exists, so form starts as
        // null and must be set below before the component joins the canvas and gets frames.
        var consent = new ConsentForm { form = null! };
        LayoutRect sheet = Sheet(
            "Consent",
            Veil(),
            Dialog(
                Heading("YOUR DATA, YOUR CHOICE").Colored(Theme.Accent),
                Paragraph("Hangtime is free because of ads. May we show ads chosen for you? Either way you can play, "
                    + "and you can change your mind later in the settings."),
                Row(
                    SecondaryButton("No, thanks").Does(consent.Decline),
                    Spring(),
                    PrimaryButton("Agree").Does(consent.Agree).As(out Button agree))));
        sheet.Focusing(agree);
        consent.form = sheet.Owner;
        sheet.Owner.Active = false;

        Canvas canvas = Overlay("Consent", InFront, sheet);
        return canvas.Owner.Add(consent);
    }
}
