using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>
/// A level's tile: a picture of the level under its mode and its medal, the track's number and name, the best record
/// and the win count; a padlock while it is shut, and under it, for the next level to open, a day's trial for a video.
/// </summary>
public static class LevelTile
{
    public const float Width = 290;
    // Short enough that a row of them fits under the tabs and over the way back on a 16:9 screen with a banner up.
    public const float Height = 374;
    private const float PictureHeight = 164;

    public static readonly Template<UISelectStageLevel> Template = new("Level tile", () => Build().Owner);

    public static UISelectStageLevel Build()
    {
        var tile = new UISelectStageLevel();
        Picture picture = Shape(Color.Hex(0x2A3552), Theme.PanelSlant, rounding: 6).Named("Picture").Filling();
        picture.Shade = Color.Grey(0.55f);
        Picture shut = Shape(Theme.Ink.Faded(0.66f), Theme.PanelSlant, rounding: 6).Filling().Holding(
            Column(Icon(Icons.Lock, 46).Colored(Theme.Text), Heading("Locked", 22))
                .Aligned(Anchor.Centre).Spaced(4).Pinned(Anchor.Centre));
        Button card = Card(Column(
                    Box(
                            picture,
                            Icon(null, 72).Colored(Color.White.Faded(0.3f)).Pinned(Anchor.Centre).As(out Picture emblem),
                            Strip(Icon(null, 22).As(out Picture modeIcon), Caption("", 17).Colored(Theme.Text).As(out Label modeName))
                                .Sized(height: 34).Pinned(Anchor.TopLeft, 8, -8),
                            Icon(null, 46).As(out Picture medal).Pinned(Anchor.TopRight, -8, -6),
                            shut)
                        .Sized(height: PictureHeight),
                    Column(
                            Heading("", 28).As(out Label number),
                            Heading("", 20).Colored(Theme.Accent).As(out Label title),
                            Spring(),
                            Rule(),
                            Caption("", 15).As(out Label best),
                            Caption("WIN/PLAY: --/--", 15).As(out Label wins))
                        .Spaced(2)
                        .Padded(new Insets(10, 0))
                        .Growing())
                .Spaced(10)
                .Filling(new Insets(12, 12)))
            .Sized(Width, Height - Theme.ButtonHeight - Theme.Gap)
            .As(out Button face);
        // As wide as the tile, so that it reads as the tile's own way in and not as a button of the row.
        Button trial = PrimaryButton("Try for a day", Icons.Play, height: 46).Named("Trial").Sized(width: Width);
        ColumnLayout content = Column(card, trial).Spaced(Theme.Gap).Aligned(Anchor.Top).Filling();
        (tile.contentTransform, tile.button, tile.buttonAdsTrial) = (content.Owner, face, trial);
        (tile.thumbnail, tile.lockObject, tile.iconMode, tile.modeName) = (picture, shut.Owner, modeIcon, modeName);
        (tile.levelName, tile.levelTitle, tile.bestScore, tile.winRate) = (number, title, best, wins);
        (tile.iconRank, tile.iconRanks) = (medal, ModeIcons.Ranks);
        (tile.iconTime, tile.iconTrial, tile.iconDestroy) = (ModeIcons.Time, ModeIcons.Stunt, ModeIcons.Destroy);
        (tile.iconJump, tile.iconPvp, tile.iconFree) = (ModeIcons.Jump, ModeIcons.Race, ModeIcons.Free);
        var fade = new FadeGroup();
        tile.canvasGroup = fade;
        new SceneObject("Level tile", new LayoutRect(), fade, tile, new LevelPicture { tile = tile, emblem = emblem })
            .Holding(content.Owner);
        return tile;
    }
}
