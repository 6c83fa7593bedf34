/*
 * Plants broken text in a new temporary folder, then launches a second game over that folder and
 * follows it from the opening to play. The test runner builds the class through the public
 * constructor; the test itself uses the private one to choose the data folder.
 */
namespace Hangtime.Tests.Game;

/// <summary>A launch over saved files that cannot be read: the player is told, and plays on with fresh ones.</summary>
public sealed class DamagedFilesTests : GameTest
{
    public DamagedFilesTests()
    {
    }

    private DamagedFilesTests(string dataFolder)
        : base(dataFolder)
    {
    }

    [GameTheory]
    [InlineData("progress", "Your progress could not be read")]
    [InlineData("settings", "Your settings could not be read")]
    [InlineData("both", "Your settings and your progress could not be read")]
    public void ADamagedFileIsNamedToThePlayerOnceAndTheGamePlaysOn(string damaged, string told)
    {
        string folder = Directory.CreateTempSubdirectory("hangtime-").FullName;
        if (damaged is "progress" or "both")
            File.WriteAllText(Path.Join(folder, Hangtime.Content.GameContent.PackageId + ".gd"), "not a save");
        if (damaged is "settings" or "both")
            File.WriteAllText(Path.Join(folder, "preferences.json"), "{ \"whole\": ");

        // The files must be damaged before this, since the game is built over the folder as it
        // stands.
        using var game = new DamagedFilesTests(folder);
        World.Load(0);
        game.PassOpening();
        PopupMessage popup = World.Find<PopupMessage>()!;
        game.RunUntil(() => popup.title.Text == SetAsideNotice.Title && popup.anim.status == UIAnimStatus.IsShow, 30);

        Assert.StartsWith(told, popup.message.Text, StringComparison.Ordinal);
        // The message ends the file name with a literal N, which stands for whatever number the
        // kept copy has.
        Assert.Contains(".unreadable-N", popup.message.Text, StringComparison.Ordinal);
        // Showing the popup has used up the notice, so a second Take finds null and the player is
        // not told again.
        Assert.Null(SetAsideNotice.Take());
        game.RunUntil(() => GameStateManager.CurrentState == GameState.Play, 60);
    }
}
