namespace Hangtime.Tests.Game;

/// <summary>Two copies of the game on one data folder: the one that comes second writes nothing, and says so.</summary>
public sealed class SecondCopyTests : GameTest
{
    [GameFact]
    public void ACopyStartedOnAFolderThatAnotherHoldsSavesNothingAndTellsThePlayer()
    {
        string folder = Directory.CreateTempSubdirectory("hangtime-").FullName;
        try
        {
            // Another process holds the folder: its lock is taken outside the game's own table.
            using (new FileStream(Path.Join(folder, FolderLock.FileName), FileMode.Create, FileAccess.ReadWrite, FileShare.None))
                Assert.Equal((false, false), ((bool, bool))Sandbox.Call(SecondCopy, folder)!);

            Assert.Equal((true, true), ((bool, bool))Sandbox.Call(SecondCopy, folder)!);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        static (bool Saved, bool OnDisk) SecondCopy(string folder)
        {
            using var game = new LaterLaunch(folder, Fixtures.Hub());
            PopupMessage popup = game.AddMessagePanels().Popup;
            bool saved = DataManager.TrySave();
            if (!saved)
            {
                SetAsideNotice.ShowPending();
                Assert.Equal((SetAsideNotice.NotSavingTitle, SetAsideNotice.NotSaving), (popup.title.Text, popup.message.Text));
            }

            return (saved, File.Exists(game.SaveFile));
        }
    }
}
