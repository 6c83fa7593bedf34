using Base.Ads;

namespace Hangtime.Tests.Content;

// The screens that open only when the player asks for them: the garage's other tabs, whose cards are made as the tab
// first shows, and the level picker, whose tiles are made as it first opens. The start-up scene is looked at too,
// before the opening takes it away.
public sealed partial class CensusTests
{
    private static void LookAtStartUp(Tourist game, HashSet<Type> found)
    {
        game.RunUntil(() => World.Find<AdsSplash>() is not null, "the start-up scene");
        game.PlayFor(0, found);
    }

    private static void OpenLevelPicker(Tourist game, HashSet<Type> found)
    {
        PopupStageLevel.Show(null, null);
        game.PlayFor(1, found);
        PopupStageLevel.Hide(null);
        game.PlayFor(1, found);
    }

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
