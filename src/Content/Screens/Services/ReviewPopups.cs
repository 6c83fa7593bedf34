/*
 * Builds three sheets under one parent: a rating prompt, a feedback form and the star sheet. The
 * first two take the same path: create the popup object, lay out its sheet, give the popup its
 * controls, then let AsPopup join the two. StarSheet wires itself.
 */
using Hangtime.Providers;
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>The rating prompt, the feedback form it leads to when declined, and the store's own star sheet.</summary>
public static class ReviewPopups
{
    public static LayoutRect Build() => Sheet("Review", Review(), Feedback(), StarSheet.Build());

    private static PopupReview Review()
    {
        // Made before the sheet because the last step needs its Hide; its label and buttons exist
        // only once the layout has filled the out variables, so they are assigned afterwards.
        var popup = new PopupReview { storePageAddress = Services.Settings.StorePageAddress };
        LayoutRect sheet = Sheet(
            "Rating prompt",
            Veil(),
            Dialog(
                Heading("ENJOYING HANGTIME?").Colored(Theme.Accent),
                Paragraph("").As(out Label message),
                Row(
                    SecondaryButton("Not now").As(out Button close),
                    Spring(),
                    PrimaryButton("Rate it").As(out Button submit))));
        (popup.message, popup.submitButton, popup.closeButton) = (message, submit, close);
        // The callback keeps the fade that AsPopup supplies in popup.anim.
        return AsPopup(sheet, popup, fade => popup.anim = fade, submit, popup.Hide);
    }

    private static PopupFeedback Feedback()
    {
        var popup = new PopupFeedback
        {
            googleFormID = "hangtime-feedback",
            urlGoogleForm = Services.Settings.FeedbackAddress,
            entryFeedbackId = "feedback",
            entryUserId = "user",
            entryFacebookeId = "",
            entryUserData = "profile",
        };
        // Close is wired to Hide within the layout, whereas the rating prompt hands its close
        // button to the popup. Only the message, the text box and the Send button are passed on
        // below.
        LayoutRect sheet = Sheet(
            "Feedback",
            Veil(),
            Dialog(
                Heading("TELL US MORE").Colored(Theme.Accent),
                Paragraph("").As(out Label message),
                TextBox("What would make it better?", lines: 4).As(out TextField input),
                Row(
                    SecondaryButton("Close").Does(popup.Hide),
                    Spring(),
                    PrimaryButton("Send").As(out Button submit))));
        (popup.message, popup.contentFeedback, popup.submitFeedbackButton) = (message, input, submit);
        return AsPopup(sheet, popup, fade => popup.anim = fade, input, popup.Hide);
    }
}
