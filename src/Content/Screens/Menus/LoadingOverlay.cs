using Base.Ads;
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>
/// What covers the screen while a scene loads: the game's name over a dark veil, a word of what it does, and at start-up
/// a bar of how far it has got.
/// </summary>
public static class LoadingOverlay
{
    /// <summary>In front of every other screen.</summary>
    public const int InFront = 100;

    /// <summary>The name and the word under it, which a screen in front with a veil hides while it is up.</summary>
    public static SceneObject? Words { get => field.IfAlive(); private set; }

    public static AdsToast Build()
    {
        LayoutRect cover = Sheet(
            "Cover",
            Shape(Theme.Ink, slant: 0, rounding: 0).Filling(),
            Column(
                    Title(GameContent.Title, 96).Colored(Theme.Accent),
                    Heading("", 26).Outlined().Aligned(Anchor.Centre).As(out Label text),
                    ProgressBar(0, Theme.Accent, 10).Sized(width: 420).Hidden().As(out Slider bar))
                .Aligned(Anchor.Centre)
                .Spaced(4)
                .Pinned(Anchor.Centre, 0, 0)
                .As(out ColumnLayout words));
        (bar.Interactive, Words) = (false, words.Owner);
        return Overlay("Loading", InFront, cover).Owner.Add(new AdsToast { content = cover.Owner, message = text, loadingSlider = bar });
    }
}
