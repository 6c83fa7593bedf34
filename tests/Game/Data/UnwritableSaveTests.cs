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
    }
}
