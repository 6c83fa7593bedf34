/*
 * Checks how DataManager loads, saves and counts, using real files in the test's own data folder.
 * Most tests boot the managers, which loads the save, then call Save and compare what is on the
 * disk with what is in memory. The static state belongs to the running game, so whatever a load
 * should find has to be written before the boot. Preferences go to a file of their own, later than
 * the save itself.
 */
using System.Text.Json;
using static Hangtime.Tests.Game.Fixtures;

namespace Hangtime.Tests.Game;

public class DataManagerTests : GameTest
{
    [GameTheory]
    [InlineData("empty")]
    [InlineData("cut off")]
    [InlineData("foreign")]
    [InlineData("no profile")]
    [InlineData("hole in a list")]
    public void AnUnusableSaveStartsAFreshGameAndIsKept(string damage)
    {
        // Each case fails at a different depth: no bytes at all, a stream short of its last 20
        // bytes, a well-formed stream whose root is the wrong type, and two GameData graphs that
        // decode but hold a null where the game needs an object.
        byte[] file = damage switch
        {
            "empty" => [],
            "cut off" => Nrbf.Encode(new GameData { userData = { totalWin = 9 } })[..^20].ToArray(),
            "foreign" => Nrbf.Encode(new UserData { totalWin = 9 }).ToArray(),
            "no profile" => Nrbf.Encode(new GameData { userData = null! }).ToArray(),
            _ => Nrbf.Encode(new GameData { userData = { totalWin = 9 }, vehicleDatas = [null!] }).ToArray(),
        };
        File.WriteAllBytes(this.SaveFile, file);

        this.BootManagers();
        DataManager.Save();

        Assert.Equal(
            (true, 0, GameFlowMode.StageList), (User.isFirstTime, User.totalWin, DataManager.GameConfig!.gameFlowMode));
        // Save has by now written a new file under the old name, so the damaged bytes must have
        // been moved aside unchanged first.
        Assert.Equal(file, File.ReadAllBytes(this.SaveFile + ".unreadable-1"));
        Assert.NotNull(DataManagerBase.Load<GameData>());
    }

    [GameFact]
    public void ASaveThatCannotBeWrittenTellsThePlayerAndLeavesTheLastOneWhole()
    {
        this.BootManagers();
        PopupMessage popup = this.AddMessagePanels().Popup;
        DataManager.Save();
        byte[] before = File.ReadAllBytes(this.SaveFile);
        // A save is written under the ".new" name first. A directory standing there makes that
        // step fail, and the previous save is not touched.
        DirectoryInfo obstacle = Directory.CreateDirectory(this.SaveFile + ".new");

        User.totalWin = 3;
        DataManager.Save();
        RunUntil(() => popup.anim.status == UIAnimStatus.IsShow);

        Assert.Equal(
            ["SAVE GAME ERROR", "OKIE", "CANCEL"],
            [popup.title.Text, popup.contentConfirmButton.Text, popup.contentCancelButton.Text]);
        Assert.Contains(obstacle.Name, popup.message.Text);
        Assert.Equal(before, File.ReadAllBytes(this.SaveFile));

        obstacle.Delete();
        DataManager.Save();
        // The three wins stayed in memory through the failed save, so the next one that succeeds
        // stores them.
        Assert.Equal(3, DataManagerBase.Load<GameData>()!.userData.totalWin);
    }

    [GameFact]
    public void ASaveWritesAllItsPreferenceKeysTogetherAtTheEndOfTheFrame()
    {
        this.BootManagers(Hub());
        DataManager.Save();
        // Save only marks the preferences as changed; the file appears when the frame ends, with
        // all five text keys in one write.
        Assert.False(File.Exists(Preferences.FilePath));

        RunFrames();
        using var stored = JsonDocument.Parse(File.ReadAllText(Preferences.FilePath));
        Assert.Equal(5, stored.RootElement.GetProperty("text").GetPropertyCount());

        // Deleting the file makes a needless write visible: a second Save with the same values
        // must not bring it back.
        File.Delete(Preferences.FilePath);
        DataManager.Save();
        RunFrames();
        Assert.False(File.Exists(Preferences.FilePath), "Nothing changed, so nothing needs writing.");
    }

    [GameFact]
    public void NothingIsSavedBeforeTheLoadAndASecondLoadOnlyAnnouncesIt()
    {
        DataManager hub = Hub();
        hub.loadOnStart = false;
        int announced = 0;
        DataManager.OnLoaded += () => announced++;
        Spawn(hub);
        RunFrames(2);

        // Pausing triggers a save. Before a load there is nothing worth keeping, so it logs an
        // error and writes no file that could replace real progress.
        GameLoop.SetPaused(true);
        GameLoop.SetPaused(false);
        Assert.Equal(["DataManager IsLoaded: False"], Logged(LogLevel.Error));
        Assert.False(File.Exists(this.SaveFile));
        Assert.True(DataManager.InReview);

        hub.Run(DataManager.DOLoad());
        VehicleDatas first = Vehicles;
        hub.Run(DataManager.DOLoad());
        // The second load raises OnLoaded again but keeps the same catalogue object, so progress
        // held in memory is not replaced.
        Assert.Equal((2, first, false), (announced, Vehicles, DataManager.InReview));

        GameLoop.SetPaused(true);
        Assert.True(File.Exists(this.SaveFile));
    }

    [GameFact]
    public void PlaysWinsAndLossesAreCountedOnceForTheProfileAndTheLevel()
    {
        this.BootManagers(Hub());

        // A second hub lasts to the end of its frame, and must not count meanwhile.
        Spawn(Hub());
        Spawn(new GameStatsBase());

        GameState[] twoLevels =
        [
            GameState.Ready, GameState.Play, GameState.Pause, GameState.Play, GameState.Complete,
            GameState.Ready, GameState.Play, GameState.GameOver,
        ];
        foreach (GameState state in twoLevels)
            GameStateManager.CurrentState = state;

        // Play is entered three times, once as a return from Pause. The profile counts two plays
        // and the level three. Both rounds fall on race1, one completed and one lost, while the
        // profile's totalComplete reaches 2 with a single win.
        Assert.Equal((2, 1, 2), (User.totalPlay, User.totalWin, User.totalComplete));
        Assert.Equal((3, 1, 1), (Level("race1").totalPlay, Level("race1").totalComplete, Level("race1").totalLose));
    }

    [GameFact]
    public void AnUpdateIsForcedOnlyByAHigherVersionThatCanBeRead()
    {
        // The device's own version must not force an update, a two-part "99.0" still compares as
        // higher, and text that is no version counts as no demand.
        this.BootManagers();
        (string Forced, bool Expected)[] cases =
            [("0.0.0", false), (Device.Version, false), ("99.0", true), ("soon", false), ("", false)];

        Assert.All(cases, each =>
        {
            DataManager.GameConfig!.forceVersion = each.Forced;
            Assert.Equal(each.Expected, DataManager.IsForceUpdate);
        });
    }
}
