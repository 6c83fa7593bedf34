/*
 * Builds the full-screen poster, the banner and the rectangle on one overlay canvas and returns
 * the AdPosters component that drives them. Build lays out widgets with empty texts, catches the
 * ones that change later in out variables, hands them to AdPosters, and only then wires the
 * buttons, since their handlers are methods of that component. The three layouts start inactive,
 * and AdPosters switches them on from its late frame.
 */
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>Where the house ads appear: in front of every screen, the banner and rectangle only where they are shown.</summary>
public static class AdPosterScreen
{
    /// <summary>In front of the loading cover, as a real ad would be.</summary>
    private const int InFront = 200;

    public static AdPosters Build()
    {
        LayoutRect fullScreen = Sheet(
            "Full-screen ad",
            Shape(Theme.Ink, slant: 0, rounding: 0).Filling(),
            Box(
                    Shape(Theme.Accent).Filling().As(out Picture band),
                    Column(
                            Caption("", 22).Colored(Theme.Ink).Aligned(Anchor.Centre).As(out Label kicker),
                            Title("", 96).Colored(Theme.Text).As(out Label headline),
                            Heading("", 30).Colored(Theme.Ink).Aligned(Anchor.Centre).As(out Label line))
                        .Spaced(10)
                        .Pinned(Anchor.Centre))
                .Sized(1000, 380)
                .Pinned(Anchor.Centre),
            Caption("A HANGTIME HOUSE AD", 16).Colored(Theme.Muted).Pinned(Anchor.Bottom, 0, 40),
            Caption("Advertisement", 22).Colored(Theme.Muted).As(out Label reward).Pinned(Anchor.TopLeft, 48, -40),
            SecondaryButton("Close").As(out Button close).Pinned(Anchor.TopRight, -48, -28));

        // The bottom pin is only a start: AdPosters.ShowBanner pins the banner to the top or the
        // bottom when it draws a poster.
        LayoutRect banner = Box(
                Shape(Theme.Accent, slant: 0, rounding: 4).Filling().As(out Picture bannerBand),
                Caption("", 17).Colored(Theme.Ink).Aligned(Anchor.Centre).Filling().As(out Label bannerText))
            .Named("Banner ad")
            .Sized(640, 50)
            .Pinned(Anchor.Bottom);

        // AdPosters.ShowRectangle replaces this place and size on each frame that has a rectangle
        // to show.
        LayoutRect rectangle = Box(
                Shape(Theme.Accent, slant: 0, rounding: 6).Filling().As(out Picture rectangleBand),
                Column(
                        Caption("AD", 14).Colored(Theme.Ink),
                        Heading("", 30).Colored(Theme.Ink).As(out Label rectangleHeadline),
                        Paragraph("", 17).Colored(Theme.Ink).As(out Label rectangleLine))
                    .Padded(new Insets(16, 14))
                    .Filling())
            .Named("Rectangle ad")
            .Sized(300, 250)
            .Pinned(Anchor.TopLeft);

        var posters = new AdPosters
        {
            fullScreen = fullScreen.Owner,
            posterBand = band,
            kicker = kicker,
            headline = headline,
            line = line,
            reward = reward,
            close = close,
            banner = banner,
            bannerBand = bannerBand,
            bannerText = bannerText,
            rectangle = rectangle,
            rectangleBand = rectangleBand,
            rectangleHeadline = rectangleHeadline,
            rectangleLine = rectangleLine,
        };
        close.Does(posters.Close);
        fullScreen.Owner.Active = false;
        banner.Owner.Active = false;
        rectangle.Owner.Active = false;
        // The button sits on the layout's own object, and its handler looks up the visible ad at
        // the press instead of holding one.
        banner.Owner.Add(new Button()).OnClick.Add(posters.ClickBanner);
        rectangle.Owner.Add(new Button()).OnClick.Add(posters.ClickRectangle);

        Canvas canvas = Overlay("Ads", InFront, banner, rectangle, fullScreen);
        // The component goes on the canvas, not on a layout: it must go on getting frames while
        // all three layouts are inactive, or nothing would switch them on again.
        return canvas.Owner.Add(posters);
    }
}
