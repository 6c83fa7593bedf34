using Base.Ads;
using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>
/// What covers the screen while a scene loads: the game's name over a dusk sky, the level on its way, a word of what it
/// does, a bar of how far it has got and a hint for the road.
/// </summary>
public static class LoadingOverlay
{
    /// <summary>In front of every other screen.</summary>
    public const int InFront = 100;

    /// <summary>The name and the word under it, which a screen in front with a veil hides while it is up.</summary>
    public static SceneObject? Words { get => field.IfAlive(); private set; }

    public static AdsToast Build()
    {
        // A dusk sky over a dark canyon floor, in the game's own bold shapes, rather than a bare dark screen.
        LayoutRect cover = Sheet(
            "Cover",
            Shape(Theme.Ink, slant: 0, rounding: 0).Filling(),
            Shape(Color.Hex(0x1E2A4A), slant: 0, rounding: 0).Filling().As(out Picture sky),
            // A low sun half sunk behind the canyon rim, off to the side so that the words stay on the sky.
            Disc(Color.Hex(0xFF8A3D).Faded(0.08f), 600).Pinned(Anchor.Bottom, 360, -110),
            Disc(Color.Hex(0xFFB04A), 280).Pinned(Anchor.Bottom, 360, 50),
            Shape(Color.Hex(0x2A1620), slant: 0, rounding: 0).Sized(4000, 230).Pinned(Anchor.Bottom, 0, 0),
            Shape(Color.Hex(0x1A0E16), slant: 0.35f, rounding: 0).Sized(900, 150).Pinned(Anchor.BottomLeft, -120, 0),
            Shape(Color.Hex(0x1A0E16), slant: -0.35f, rounding: 0).Sized(800, 120).Pinned(Anchor.BottomRight, 100, 0),
            Column(
                    Title(GameContent.Title, 96).Colored(Theme.Accent),
                    Column(
                            Box(
                                    Shape(Color.Hex(0x2A3552), Theme.PanelSlant, rounding: 6).Filling().As(out Picture picture),
                                    Icon(null, 72).Colored(Color.White.Faded(0.3f)).Pinned(Anchor.Centre).As(out Picture emblem))
                                .Sized(360, 180),
                            Heading("", 34).Outlined().Aligned(Anchor.Centre).As(out Label levelName),
                            Caption("", 18).Colored(Theme.Accent).Aligned(Anchor.Centre).As(out Label modeName))
                        .Aligned(Anchor.Centre)
                        .Spaced(6)
                        .As(out ColumnLayout level),
                    Heading("", 26).Outlined().Aligned(Anchor.Centre).As(out Label text),
                    ProgressBar(0, Theme.Accent, 10).Sized(width: 420).Hidden().As(out Slider bar),
                    Paragraph("", 20).Colored(Theme.Text).Aligned(Anchor.Centre).As(out Label hint))
                .Aligned(Anchor.Centre)
                .Spaced(10)
                .Pinned(Anchor.Centre, 0, 0)
                .As(out ColumnLayout words));
        (bar.Interactive, Words) = (false, words.Owner);
        sky.Shade = Color.Hex(0x6A3340);
        cover.Owner.Add(new LoadingCard
        {
            level = level.Owner,
            picture = picture,
            emblem = emblem,
            levelName = levelName,
            modeName = modeName,
            hint = hint,
            bar = bar,
        });
        return Overlay("Loading", InFront, cover).Owner.Add(new AdsToast { content = cover.Owner, message = text, loadingSlider = bar });
    }
}
