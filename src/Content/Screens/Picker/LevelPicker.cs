using static Hangtime.Content.Screens.Kit;

namespace Hangtime.Content.Screens;

/// <summary>
/// The level picker: tabs for the modes along the top, a row of level tiles that glides to the current level, and the
/// way back to the garage.
/// </summary>
public static class LevelPicker
{
    // Tiles whose middle passes these, in from the row's ends, fade away; the last whole tile of a full row stands
    // just inside them.
    private const float EdgeInset = LevelTile.Width / 2 + 8;

    public static PopupStageLevel Build()
    {
        var picker = new PopupStageLevel { uiSelectLevel = LevelTile.Template, minScale = 0.8f };
        var tabs = new ToggleGroup();
        GridLayout tiles = Grid(new Vector2(LevelTile.Width, LevelTile.Height), columns: 0).Spaced(22);
        tiles.Rows = 1;
        LayoutRect sheet = Sheet(
            "Levels",
            // A page of its own: the garage's title, cards and show room showing through would cross its own.
            Veil(1),
            Column(Title("Choose a level", 60).Aligned(Anchor.Left), Caption("Pass a level to open the next", 17))
                .Aligned(Anchor.TopLeft).Spaced(0).Pinned(Anchor.TopLeft, 52, -24),
            Row(
                    Tab("Race", tabs).As(out Toggle race),
                    Tab("Stunt", tabs).As(out Toggle stunt),
                    Tab("Megaramp", tabs).As(out Toggle megaramp),
                    Tab("Jump", tabs).As(out Toggle jump),
                    Tab("Trial", tabs).As(out Toggle trial),
                    Tab("All", tabs).As(out Toggle all))
                .Spaced(8).Pinned(Anchor.TopLeft, 52, -118).As(out RowLayout bar),
            Carousel(tiles).As(out ScrollView row).Filling(new Insets(0, 74, 0, 164)).Holding(
                Box().Sized(2, 2).Pinned(Anchor.Left, EdgeInset).As(out LayoutRect start),
                Box().Sized(2, 2).Pinned(Anchor.Right, -EdgeInset).As(out LayoutRect end)),
            SecondaryButton("Garage", Icons.Left).Does(Close).As(out Button back).Pinned(Anchor.BottomLeft, 52, 30),
            NativeAdPanel.Build("level_picker", "house-native-1", "house-native-2").Pinned(Anchor.TopRight, -20, -12));
        (picker.initTransform, picker.toggleGroup) = (tiles.Transform, bar.Owner);
        (picker.pvpToggle, picker.stuntToggle, picker.megarampToggle) = (race, stunt, megaramp);
        (picker.jumpToggle, picker.trialToggle, picker.allToggle) = (jump, trial, all);
        (picker.startTransform, picker.endTransform) = (start.Transform, end.Transform);
        (picker.scrollRect, picker.contentView, picker.gridLayout) = (row, tiles.Rect, tiles);
        sheet.Owner.Add(new Base.Ads.AdsBannerArea());
        // A page of its own, over which no rectangle ad may stand.
        sheet.Owner.Add(new Base.Ads.AdsManagerMrecHelper());
        return AsPopup(sheet, picker, fade => picker.anim = fade, back, Close);

        static void Close() => PopupStageLevel.Hide(null);
    }
}
