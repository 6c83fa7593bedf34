using Base.Ads;
using Hangtime.Content.Screens;

namespace Hangtime.Tests.Game;

/// <summary>A data folder that takes no more writing, full or read-only: the player is told, and the last save holds.</summary>
public sealed class UnwritableSaveTests : GameTest
{
    [GameFact]
    public void ASaveThatCannotBeWrittenNamesTheFileAndTheFolderAndLeavesTheLastOneWhole()
    {
        World.Load(0);
        this.PassOpening();
        DataManager.Save();
        string path = Path.Join(DataFolder, Hangtime.Content.GameContent.PackageId + ".gd");
        byte[] before = File.ReadAllBytes(path);

        // As good as a full disk: the draft beside the save cannot be made.
        Directory.CreateDirectory(path + ".new");
        DataManager.UserData!.totalPlay++;
        DataManager.Save();

        PopupMessage popup = World.Find<PopupMessage>()!;
        RunUntil(() => popup.title.Text == "SAVE GAME ERROR" && popup.anim.status == UIAnimStatus.IsShow, 5);
        Assert.StartsWith($"{Path.GetFileName(path)} could not be written in {DataFolder}: ", popup.message.Text, StringComparison.Ordinal);
        Assert.Equal(before, File.ReadAllBytes(path));
        RunUntil(() => GameStateManager.CurrentState == GameState.Play, 60);

        // A failure told during a race must not hide behind its pause panel or its end screen.
        int front = World.FindAll<Canvas>().Where(canvas => canvas.Owner.Name is "Pause" or "End screen").Max(canvas => canvas.DrawOrder);
        Assert.Equal(2, World.FindAll<Canvas>().Count(canvas => canvas.Owner.Name is "Pause" or "End screen"));
        Assert.InRange(popup.Owner.GetAbove<Canvas>()!.DrawOrder, front + 1, int.MaxValue);
    }

    /// <summary>
    /// A setting changed on a full disk tells the player at once, and is not lost: the next change, once there is room,
    /// writes it with its own. One popup at a time, however often it fails meanwhile.
    /// </summary>
    [GameFact]
    public void ASettingThatCannotBeSavedTellsThePlayerAndIsSavedWithTheNextChangeOnceThereIsRoom()
    {
        this.BootManagers(Fixtures.Hub());
        // As in the garage: the settings under the popups that every screen shares.
        Kit.Overlay("Settings", 0, SettingsForm.Build(withTheCar: false)).Owner.Enter();
        (PopupMessage popup, _) = this.AddMessagePanels();
        RunFrames(2);
        SettingsControls controls = World.Find<SettingsControls>()!;
        bool full = true;
        SafeFile.Stage = (stage, path) =>
        {
            if (full && stage == WriteStage.Written)
                throw new IOException("No space left on device");
        };

        this.Click(controls.vibration!);
        RunFor(0.5f);
        Assert.Equal(("SETTINGS NOT SAVED", UIAnimStatus.IsShow), (popup.title.Text, popup.anim.status));
        Assert.Contains("preferences.json could not be written", popup.message.Text, StringComparison.Ordinal);
        Assert.Contains("No space left on device", popup.message.Text, StringComparison.Ordinal);
        Assert.Equal(0, VibrationManager.IsOn);

        // Dragging a slider fails every frame; the popup stays as it is rather than showing again and again.
        popup.message.Text = "seen";
        controls.music!.Value = 0.5f;
        RunFrames(2);
        controls.music.Value = 0.6f;
        RunFrames(2);
        Assert.Equal("seen", popup.message.Text);
        Assert.False(File.Exists(Preferences.FilePath));

        full = false;
        this.Click(popup.confirmButton);
        RunFor(0.5f);
        controls.music.Value = 0.7f;
        RunFrames(2);
        Assert.Equal(UIAnimStatus.IsHide, popup.anim.status);
        string written = File.ReadAllText(Preferences.FilePath);
        Assert.Contains("\"VibrationsController\": 0", written, StringComparison.Ordinal);
        Assert.Contains("0.7", written, StringComparison.Ordinal);
    }

    /// <summary>
    /// Before the main scene is in, the age gate's year of birth is written: a failure tells the player there too, in
    /// front of the gate, and the next answer once there is room saves it with its own.
    /// </summary>
    [GameFact]
    public void ASettingThatCannotBeSavedAtStartUpTellsThePlayerInFrontOfTheGate()
    {
        World.Load(0);
        this.AnswerConsent();
        RunUntil(() => World.Find<AdsSplash>()?.actionScreen is { Active: true }, 30);
        AdsSplash splash = World.Find<AdsSplash>()!;
        bool full = true;
        SafeFile.Stage = (stage, path) =>
        {
            if (full && stage == WriteStage.Written && Path.GetFileName(path) == "preferences.json")
                throw new IOException("No space left on device");
        };
        byte[] before = File.ReadAllBytes(Preferences.FilePath);
        this.Click(splash.yearPrevButton!);

        PopupMessage popup = World.Find<PopupMessage>()!;
        RunUntil(() => popup.anim.status == UIAnimStatus.IsShow, 2);
        Assert.Equal("SETTINGS NOT SAVED", popup.title.Text);
        Assert.Contains("No space left on device", popup.message.Text, StringComparison.Ordinal);
        Assert.Equal(before, File.ReadAllBytes(Preferences.FilePath));
        int gate = World.FindAll<Canvas>().Single(canvas => canvas.Owner.Name == "Age gate").DrawOrder;
        Assert.InRange(popup.Owner.GetAbove<Canvas>()!.DrawOrder, gate + 1, int.MaxValue);

        full = false;
        this.Click(popup.confirmButton);
        RunUntil(() => popup.anim.status == UIAnimStatus.IsHide, 2);
        this.Click(splash.yearConfirmButton!);
        RunFrames(2);
        string written = File.ReadAllText(Preferences.FilePath);
        Assert.Contains($"\"yearSelected\": {Clock.Now.Year - 17}", written, StringComparison.Ordinal);
        Assert.Contains("\"isShowBanner\": 1", written, StringComparison.Ordinal);
    }
}
