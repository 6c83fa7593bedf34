/*
 * The constructor boots the managers over a made-up catalogue and enters the picker, the repair
 * popup and the message panels on one overlay. Tests set levels or preferences first, then call
 * Open, which shows the picker and waits until it has selected a tile. They read tiles from uiList
 * and act through clicks or keys. The chosen tab lives in Preferences under GameModeKey, so a
 * value written there before opening decides which tab comes up.
 */
using Hangtime.Content.Catalogues;
using Hangtime.Content.Screens;

namespace Hangtime.Tests.Game;

/// <summary>
/// The picker over a small catalogue: three races, two jumps, a timed level, and eight more races to make the row
/// long enough to scroll.
/// </summary>
public class LevelPickerTests : GameTest
{
    public LevelPickerTests()
    {
        DataManager hub = Fixtures.Hub();
        // The order gives the track numbers: r1 to r3 are 1 to 3, j1 and j2 are 4 and 5, t1 is 6,
        // and r4 to r11 follow as a stage of their own, 14 levels in all.
        hub.stageDatas = StageCatalogue.Of(
            Fixtures.StageOf(GameMode.Pvp, "r1", "r2", "r3"),
            Fixtures.StageOf(GameMode.Jump, "j1", "j2"),
            Fixtures.StageOf(GameMode.Time, "t1"),
            Fixtures.StageOf(GameMode.Pvp, [.. Enumerable.Range(4, 8).Select(n => $"r{n}")]));
        this.BootManagers(hub);
        (PopupMessage message, _toast) = (MessagePanels.Popup(), MessagePanels.Toast());
        Kit.Overlay("Interface", 0, LevelPicker.Build(), RepairPopup.Build(), message, _toast)
            .With(new UIAnimManager()).Owner.Enter();
        RunFrames();
    }

    /// <summary>
    /// Kept so that a test can read the notice a locked level puts up.
    /// </summary>
    private readonly UIToast _toast;

    private static PopupStageLevel Picker => PopupStageLevel.instance!;

    /// <summary>
    /// Only tiles in play count, so those a tab has filtered out are left aside.
    /// </summary>
    private static IEnumerable<string> Shown => Picker.uiList.Where(tile => tile.Owner.InPlay).Select(tile => tile.data!.id);

    [GameFact]
    public void TabsFilterTheRowTheChosenOneIsRememberedAndAllListsModesWithoutATab()
    {
        Open();
        Assert.True(Picker.pvpToggle!.IsOn);
        // The fallback of -1 is no mode's number here, so the check fails if opening stored
        // nothing.
        Assert.Equal(4, Preferences.Read(PopupStageLevel.GameModeKey, -1));
        Assert.Equal(["r1", "r2", "r3", "r4", "r5", "r6", "r7", "r8", "r9", "r10", "r11"], Shown);

        this.Click(Picker.jumpToggle!);
        Assert.Equal(["j1", "j2"], Shown);
        Assert.Equal(3, Preferences.Read(PopupStageLevel.GameModeKey, -1));

        // 11 races, 2 jumps and the timed level make 14; t1 has no tab of its own and is reached
        // only here.
        this.Click(Picker.allToggle!);
        Assert.Equal(14, Shown.Count());
        Assert.Contains("t1", Shown);

        this.Click(Picker.jumpToggle!);
        Close();
        Open();
        Assert.True(Picker.jumpToggle!.IsOn);
        Assert.Equal(["j1", "j2"], Shown);
    }

    [GameFact]
    public void WithoutTabsEveryLevelShowsAndOnlyAllIsStored()
    {
        // Must be set before opening, since the tabs are arranged when the picker shows.
        Picker.showTab = false;
        Open();

        Assert.Equal(14, Shown.Count());
        Assert.False(Picker.toggleGroup!.Active);
        Assert.Equal((int)GameMode.All, Preferences.Read(PopupStageLevel.GameModeKey, (int)GameMode.All));
    }

    [GameFact]
    public void TheRowGlidesToTheCurrentLevelByItsPlaceAmongTheTilesShown()
    {
        Fixtures.Stages.currentLevel = Fixtures.Level("j2");
        Preferences.Write(PopupStageLevel.GameModeKey, (int)GameMode.Jump);
        // Open is not used because the row's position has to be watched at every check while it
        // glides.
        PopupStageLevel.Show(null, null);
        float furthest = 0;
        RunUntil(() =>
        {
            furthest = MathF.Min(furthest, Picker.contentView!.Position.X);
            return Picker.uiSelect is not null;
        });

        // The second of two tiles shown, though the fifth level of the catalogue.
        Assert.Equal("j2", Picker.uiSelect!.data!.id);
        // j2 has index 1 among the two jumps, so the row moves left by one tile width. Going by
        // its catalogue index of 4 would carry it four widths.
        Assert.Equal(-Picker.gridItemWidth, furthest, tolerance: 2f);
        Assert.Equal(Picker.uiSelect.button, Focus.Current);
    }

    [GameFact]
    public void ATileShowsItsNumberRecordWinsLockAndTrial()
    {
        // 83.5 seconds read as 1 minute, 23 seconds and 500 milliseconds. Wins and plays are
        // padded to two digits, and a level never played shows dashes.
        Fixtures.Level("t1").bestRecord = 83.5f;
        (Fixtures.Level("r2").totalPlay, Fixtures.Level("r2").totalComplete) = (7, 3);
        // A rank of 0 on j1 does not open j2, which is still expected locked below.
        Fixtures.Level("j1").currentRank = 0;
        Preferences.Write(PopupStageLevel.GameModeKey, (int)GameMode.All);
        Open();
        this.Click(Picker.allToggle!);

        Assert.Equal(("TRACK 006", "BEST TIME: 01:23:500"), (Tile("t1").levelName!.Text, Tile("t1").bestScore!.Text));
        Assert.Equal("WIN/PLAY: 03/07", Tile("r2").winRate!.Text);
        Assert.Equal("WIN/PLAY: --/--", Tile("r3").winRate!.Text);
        Assert.Equal(UISelectStageLevel.NoRecord, Tile("r3").bestScore!.Text);

        // The first of a stage is open; the rest wait for the one before, and may be tried once that one is open.
        Assert.Equal(
            [(false, false), (true, true), (true, false), (false, false), (true, true)],
            new[] { "r1", "r2", "r3", "j1", "j2" }.Select(id => (Tile(id).lockObject!.Active, Tile(id).buttonAdsTrial!.Owner.Active)));
    }

    [GameFact]
    public void ALockedLevelSaysWhyAndAnOpenOneStarts()
    {
        Open();
        // The locked tile comes first, while the state is still None, so a wrongly started level
        // would be noticed.
        this.Click(Tile("r2").button!);
        Assert.Equal((UISelectStageLevel.LockedNotice, GameState.None), (_toast.message.Text, GameStateManager.CurrentState));

        this.Click(Tile("r1").button!);
        Assert.Equal((GameState.Init, "r1"), (GameStateManager.CurrentState, Fixtures.Stages.currentLevel!.id));
        RunFor(0.5f);
        Assert.False(Picker.isOpen || Picker.Owner.Active);
    }

    [GameFact]
    public void ABadlyDamagedShowRoomCarIsOfferedARepairBeforeItRaces()
    {
        var car = new PlayerControllerBase();
        Spawn(car);
        RunFrames();
        // 19 hp is low enough to bring up the repair offer in place of the race.
        car.statistics.hp = 19;
        PopupGarage.currentController = car;
        Open();

        this.Click(Tile("r1").button!);
        RunFor(0.5f);
        Assert.True(PopupCrashedUp.IsShowing);
        Assert.NotEqual(GameState.Init, GameStateManager.CurrentState);
    }

    /// <summary>
    /// The trial button alone must not mark the level as on trial or start it; only a watched video
    /// may.
    /// </summary>
    [GameFact]
    public void ATrialWithoutAWatchedVideoOpensNothing()
    {
        Open();
        this.Click(Tile("r2").buttonAdsTrial!);
        RunFor(1);

        Assert.False(Fixtures.Level("r2").isTrial);
        Assert.NotEqual(GameState.Init, GameStateManager.CurrentState);
    }

    [GameFact]
    public void TheKeysAloneMoveAlongTheRowUpToTheTabsAndBackOut()
    {
        Open();
        // The first press brings the focus to r1 and the second moves it on to r2.
        Tap(Control.Right);
        Assert.Equal(Tile("r1").button, Focus.Current);
        Tap(Control.Right);
        Assert.Equal(Tile("r2").button, Focus.Current);

        // Up leaves the row for the tabs, where Enter switches on the toggle in focus.
        Tap(Control.Up);
        Assert.IsType<Toggle>(Focus.Current);
        Tap(Control.Enter);
        Assert.True(((Toggle)Focus.Current!).IsOn);

        Tap(Control.Escape);
        RunFor(0.5f);
        Assert.False(Picker.isOpen || Picker.Owner.Active);
    }

    /// <summary>
    /// The sizes are 16:9, 4:3 and 7:3, so the row is cut at different places along the tiles.
    /// </summary>
    [GameTheory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void ALongRowShowsOnlyWholeTilesAndFadesTheRestBeforeTheEdgeCutsThem(int width, int height)
    {
        Display.Resize(width, height);
        // r6 is ninth of the 14 levels, which leaves tiles beyond both ends of the view once the
        // row has glided there.
        Fixtures.Stages.currentLevel = Fixtures.Level("r6");
        Open();
        this.Click(Picker.allToggle!);
        RunFor(2);

        Rect row = Picker.scrollRect!.Owner.Require<LayoutRect>().WorldArea;
        // A tile at 0.05 alpha or less counts as faded out and may cross the edge; anything more
        // visible has to lie wholly inside the row.
        List<UISelectStageLevel> seen =
            [.. Picker.uiList.Where(tile => tile.Owner.InPlay && tile.contentTransform!.Active && tile.canvasGroup!.Alpha > 0.05f)];
        // Assert.All passes on an empty list, so this makes sure there are tiles to judge.
        Assert.True(seen.Count >= 3, $"{seen.Count} tiles seen");
        Assert.All(seen, tile =>
        {
            Rect drawn = tile.contentTransform!.Require<LayoutRect>().WorldArea;
            Assert.InRange(drawn.Min.X, row.Min.X, row.Max.X);
            Assert.InRange(drawn.Max.X, row.Min.X, row.Max.X);
        });
    }

    /// <summary>
    /// Searches tiles out of play as well, and throws unless exactly one has the id.
    /// </summary>
    private static UISelectStageLevel Tile(string id) => Picker.uiList.Single(tile => tile.data!.id == id);

    // A banner takes the bottom band of a screen's shorter side over 6.8; on a short wide screen that leaves the row
    // little height between the tabs and the way back.
    [GameTheory]
    [InlineData(960, 720)]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    public void UnderABannerTheTilesStandClearOfTheTabsAndTheWayBack(int width, int height)
    {
        Display.Resize(width, height);
        Open();
        LayoutRect root = World.FindAll<Canvas>().Single(canvas => canvas.Owner.Name == "Interface").Owner.Require<LayoutRect>();
        // In all three sizes the height is the shorter side, so the band takes 1/6.8, about 0.147,
        // of the height. SetArea is given that share, not a length.
        float band = MathF.Min(root.Width, root.Height) / 6.8f;
        foreach (Base.Ads.AdsBannerArea area in Base.Ads.AdsBannerArea.AdsBannerAreaList)
            area.SetArea(band / root.Height, Base.Ads.BannerPos.BottomCenter);
        RunFrames(3);

        Rect tabs = Picker.toggleGroup!.Require<LayoutRect>().WorldArea;
        Rect back = Picker.Owner.AllBelow<Button>().Single(button => button.Owner.Name == "Garage").Owner.Require<LayoutRect>().WorldArea;
        foreach (UISelectStageLevel tile in Picker.uiList.Where(tile => tile.Owner.InPlay))
        {
            // A tile without a trial offer has that button out of play, and a hidden button cannot
            // cover anything.
            foreach (Button part in new[] { tile.button!, tile.buttonAdsTrial! }.Where(part => part.Owner.InPlay))
            {
                Rect area = part.Owner.Require<LayoutRect>().WorldArea;
                Assert.True(area.Overlap(tabs).IsEmpty, $"{tile.data!.id}'s {part.Owner.Name} covers the tabs at {width}x{height}");
                Assert.True(area.Overlap(back).IsEmpty, $"{tile.data!.id}'s {part.Owner.Name} covers the way back at {width}x{height}");
            }
        }
    }

    private void Open()
    {
        PopupStageLevel.Show(null, null);
        // The tile is selected at the end of the glide, so on return the row stands at its level.
        RunUntil(() => Picker.uiSelect is not null);
    }

    private void Close()
    {
        PopupStageLevel.Hide(null);
        // Half a second lets the closing animation finish before the picker is opened again.
        RunFor(0.5f);
    }
}
