namespace Hangtime.Tests.Content;

// The screens that open only when the player asks for them: the garage's other tabs, whose cards are made as the tab
// first shows.
public sealed partial class CensusTests
{
    private static void OpenGarageTabs(Tourist game, HashSet<Type> found)
    {
        PopupGarage garage = World.Find<PopupGarage>()!;
        foreach (Toggle tab in garage.toggles.OfType<Toggle>().Reverse())
        {
            game.Click(tab);
            game.PlayFor(1, found);
        }
    }
}
