/*
 * Builds a PopupReward with its dialog and hands it the labels, pictures and buttons it works
 * with. Template gives other content the finished popup's object, while Build returns the
 * component itself. AsPopup comes last, when the component's other references are already set.
 */
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>The gift box popup, for any content that hands out a present.</summary>
public static class GiftPopup
{
    public static readonly Template<PopupReward> Template = new("Gift popup", () => Build().Owner);

    public static PopupReward Build()
    {
        var popup = new PopupReward();
        // The closed gift and the reward lie in one box at the same size, 150 by 150, so that one
        // can take the other's place. Both go to the popup as object and transform.
        LayoutRect sheet = Sheet(
            "Gift",
            Veil(),
            Dialog(
                Heading("").Colored(Theme.Accent).As(out Label title),
                Paragraph("").As(out Label description),
                Box(
                        Box(Disc(Theme.Accent, 150), Icon(Icons.Star, 90).Colored(Theme.Ink).As(out Picture box))
                            .Sized(150, 150).As(out LayoutRect gift),
                        Box(Icon(null, 150).As(out Picture reward)).Sized(150, 150).As(out LayoutRect shown))
                    .Sized(height: 200),
                Row(
                    SecondaryButton("Close").As(out Button close),
                    Spring(),
                    SecondaryButton("Open", Icons.Play).As(out Button byVideo),
                    PrimaryButton("Open", Icons.Tick).As(out Button claim))));
        // The close button and the hide action given to AsPopup below are the same static method,
        // so both ways out behave alike.
        close.Does(PopupReward.Hide);
        (popup.titleReward, popup.descriptionReward, popup.imageBox, popup.imageReward) = (title, description, box, reward);
        (popup.giftCanvas, popup.giftTransform) = (gift.Owner, gift.Transform);
        (popup.rewardCanvas, popup.rewardTransform) = (shown.Owner, shown.Transform);
        (popup.claimButton, popup.claimByAdsButton, popup.closeButton) = (claim, byVideo, close);
        return AsPopup(sheet, popup, fade => popup.anim = fade, claim, PopupReward.Hide);
    }
}
