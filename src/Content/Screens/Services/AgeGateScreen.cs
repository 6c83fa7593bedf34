/*
 * Builds the year-of-birth question and wires its controls into the AdsSplash it is given, which
 * holds the logic; nothing here reads or checks the year. The panel and the rectangle ad stand
 * side by side over a veil, in an overlay ordered ten above the loading cover's front. The
 * finished screen is both stored in the splash and returned.
 */
using Base.Ads;
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>The question of the player's year of birth, beside the start-up's rectangle ad.</summary>
public static class AgeGateScreen
{
    /// <summary>In front of the loading cover, whose words it repeats for the countdown.</summary>
    private const int Order = LoadingOverlay.InFront + 10;

    public static SceneObject Build(AdsSplash splash, AdmobMrec mrec)
    {
        // The years on the two side buttons are only starting words: their captions are handed to
        // the splash below, apart from the buttons, so that it can rewrite them as the player
        // steps through the years. The middle label starts as dashes, showing no year as chosen.
        Picture panel = Panel(
                Heading("WHEN WERE YOU BORN?").Colored(Theme.Accent),
                Rule(),
                Paragraph("Pick your year of birth, so that we show only what suits you."),
                Row(
                    SecondaryButton("2009").Sized(width: 130).As(out Button previous),
                    Spring(),
                    Heading("- - - -", 44).Aligned(Anchor.Centre).As(out Label selected),
                    Spring(),
                    SecondaryButton("2011").Sized(width: 130).As(out Button next)),
                PrimaryButton("Confirm").As(out Button confirm),
                Caption("", 18).Colored(Theme.Muted).Aligned(Anchor.Centre).As(out Label countdown),
                Column(
                        Row(Switch().As(out Toggle agree), Caption("Show me ads that suit me").Colored(Theme.Muted)),
                        SecondaryButton("Privacy policy").As(out Button privacy))
                    .Spaced(10)
                    .As(out ColumnLayout notice))
            .Colored(Theme.Solid)
            .Spaced(16)
            .Sized(width: 520);
        LayoutRect sheet = Sheet(
            "Age gate",
            Row(panel, RectangleAdView.Build(mrec)).Spaced(40).Pinned(Anchor.Centre));
        // The echo sits on the countdown label's own object and writes into that same label.
        countdown.Owner.Add(new ToastEcho { label = countdown });
        (splash.yearPrevButton, splash.yearPrevButtonContent) = (previous, previous.Caption);
        (splash.yearNextButton, splash.yearNextButtonContent) = (next, next.Caption);
        (splash.yearSelectContent, splash.yearConfirmButton) = (selected, confirm);
        (splash.igreeToogle, splash.consentNotice, splash.privacyPolicyButton) = (agree, notice.Owner, privacy);
        // Focus is given to the next-year button, not to Confirm, and no back action is passed.
        sheet.Focusing(next);
        SceneObject screen = Overlay("Age gate", Order, Veil(), sheet).Owner;
        screen.Add(new QuietCover());
        // The splash gets the whole overlay, veil included, so switching this object takes the
        // question and the ad together.
        splash.actionScreen = screen;
        return screen;
    }
}
