/*
 * Builds the gift panel, with a progress dial and the gift's picture in one place, and wires it
 * into a UIReward that EndScreen shows between the revive offer and the result. All five buttons
 * are built together in one row and handed over, leaving it to the component which of them suit
 * the moment.
 */
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>How far it is to the next gift, and the gift itself once the bar is full.</summary>
public static class RewardPanel
{
    public static UIReward Build()
    {
        var reward = new UIReward();
        // The dial of 170 and the thumbnail of 200 share a box 210 high, so the row keeps its
        // height whichever is seen.
        LayoutRect sheet = Sheet(
            "Reward",
            Dialog(
                    Heading("Next gift").Colored(Theme.Accent),
                    Box(
                            Dial(170, 16, Title("!?", 48).As(out Label percent), out Picture background, out Picture fill)
                                .As(out LayoutRect progress),
                            Icon(null, 200).As(out Picture thumbnail))
                        .Sized(height: 210),
                    Heading("", 28).Aligned(Anchor.Centre).As(out Label name),
                    Row(
                        SecondaryButton("No thanks").As(out Button decline),
                        Spring(),
                        SecondaryButton("+50%", Icons.Play).As(out Button add),
                        PrimaryButton("Claim", Icons.Play).As(out Button claim),
                        PrimaryButton("Great", Icons.Tick).As(out Button select)))
                .Pinned(Anchor.Centre, EndScreen.Offset));
        sheet.Focusing(claim, back: reward.Hide);
        // The caption of the "+50%" button is handed over below along with the button, so the
        // component can change the step it names.
        reward.anim = EndScreen.Panel(sheet);
        (reward.processReward, reward.processTransform) = (progress.Owner, progress.Transform);
        (reward.processImageBackround, reward.processImageFill, reward.processPercent) = (background, fill, percent);
        (reward.rewardThumbnail, reward.rewardName) = (thumbnail, name);
        (reward.claimByAdButton, reward.addProcessByAdButton, reward.noThankButton) = (claim, add, decline);
        (reward.selectButton, reward.addProcessByAdButtonContent) = (select, add.Caption);
        return sheet.Owner.Add(reward);
    }
}
