using Base.Ads;
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>
/// A rectangle ad over the whole screen in an interstitial's place: the poster in the middle of a veil, with the
/// countdown under it and the close button, which comes only when the countdown has run out.
/// </summary>
public static class RectangleInterstitial
{
    public static AdmobMrecInter Build()
    {
        var slot = new AdmobMrecInter();
        LayoutRect frame = Sheet(
            "Rectangle interstitial",
            Veil(),
            Column(
                    RectangleAdView.Build(slot),
                    Caption("", 18).Colored(Theme.Muted).Aligned(Anchor.Centre).As(out Label countdown),
                    SecondaryButton("Close", Icons.Cross).As(out Button close))
                .Spaced(16)
                .Pinned(Anchor.Centre))
            .Hidden();
        (slot.content, slot.timeEnableCloseStatus, slot.closeButton) = (frame.Owner.Add(new FadeGroup()), countdown, close);
        return Sheet("Rectangle interstitial slot", frame).Owner.Add(slot);
    }
}
