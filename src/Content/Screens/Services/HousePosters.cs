/*
 * Shows a full-screen poster when LocalAds presents an interstitial, and tells that ad once the
 * player closes it. Build makes the overlay and puts the component on a separate object that holds
 * it; OnCreate then subscribes to the event and hides the overlay. Present and Close share _shown,
 * the ad that is still owed its Close call.
 */
using Hangtime.Providers;
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>
/// Draws the full-screen ads of the local network: a poster of the game's own, which can be closed after a second.
/// </summary>
public sealed class HousePosters : Component
{
    /// <summary>
    /// Ten above the order of UpdateDialog, which counts from the same base.
    /// </summary>
    private const int Order = LoadingOverlay.InFront + 20;
    private const float CloseAfter = 1;

    public required SceneObject screen;
    public required Button close;

    private LocalAd? _shown;

    public static HousePosters Build()
    {
        LayoutRect sheet = Sheet(
            "Poster",
            Shape(Theme.Ink, slant: 0, rounding: 0).Filling(),
            Column(
                    Caption("ADVERTISEMENT", 16).Colored(Theme.Muted).Aligned(Anchor.Centre),
                    Title("SKY TRACKS", 110).Colored(Theme.Accent),
                    Heading("Race above the clouds. Don't look down.", 30).Outlined().Aligned(Anchor.Centre),
                    Paragraph("Every level is free in Hangtime.", 22).Colored(Theme.Muted).Aligned(Anchor.Centre))
                .Spaced(14)
                .Pinned(Anchor.Centre),
            PrimaryButton("Close").Sized(width: 180).Pinned(Anchor.TopRight, -40, -40).As(out Button close));
        SceneObject screen = Overlay("Poster ad", Order, sheet).Owner;
        var posters = new HousePosters { screen = screen, close = close };
        return new SceneObject(nameof(HousePosters), posters).Holding(screen).Get<HousePosters>()!;
    }

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        LocalAds.Presented += Present;
        close.OnClick.Add(Close);
        screen.Active = false;
    }

    protected override void OnDestroy() => LocalAds.Presented -= Present;

    private void Present(LocalAd ad)
    {
        // Ads of other formats come through the same event and leave the screen as it is.
        if (ad.Format != AdFormat.Interstitial)
            return;

        _shown = ad;
        screen.Active = true;
        close.Interactive = false;
        // Counted in real time, so the second still passes while game time is slowed or stopped.
        Tween.Delay(CloseAfter, () => close.Interactive = true).InRealTime().Of(this);
    }

    private void Close()
    {
        screen.Active = false;
        _shown?.Close();
        // Forgotten once told, so a further call finds null and does not close the same ad twice.
        _shown = null;
    }
}
