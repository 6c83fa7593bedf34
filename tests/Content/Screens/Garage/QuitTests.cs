/*
 * Checks that the garage's Quit button only brings up a message and that confirming it raises
 * GameLoop.QuitRequested, which is lowered again in a finally block so that it can't carry over to
 * another test.
 */
namespace Hangtime.Tests.Content;

public class QuitTests : GarageTest
{
    [GameFact]
    public void TheGaragesCrossAsksBeforeItClosesTheGame()
    {
        try
        {
            this.Click(Garage.Owner.AllBelow<Button>().First(button => button.Owner.Name == "Quit"));
            RunFor(0.5f);
            Assert.False(GameLoop.QuitRequested);

            this.Click(World.FindAll<PopupMessage>().Single().confirmButton);
            RunFor(0.5f);
            Assert.True(GameLoop.QuitRequested);
        }
        finally
        {
            GameLoop.QuitRequested = false;
        }
    }
}
