/*
 * Checks the garage's level bar against the player's level data, both while it fills and when the
 * garage first shows.
 */
using Hangtime.Tests.Game;

namespace Hangtime.Tests.Content;

public class LevelBarTests : GarageTest
{
    [GameFact]
    public void ProgressForSeveralLevelsFillsTheBarOnceForEachAndLevelsUpAsItFills()
    {
        // Two and a half bars' worth at level 1: two fills lead to level 3, and half a bar is left
        // over.
        LevelData level = Fixtures.User.levelData;
        (level.level, level.process) = (1, 2.5f * level.processComplete);
        UIPlayerLevel bar = UIPlayerLevel.instance!;

        bar.OnDataManagerLoaded();
        RunFor(0.5f);
        // The first fill is still running, so the level has not risen yet.
        Assert.Equal(1, level.level);
        RunFor(2.2f);

        Assert.Equal(3, level.level);
        Assert.Equal(0.5f * level.processComplete, level.process, 0.01f);
        Assert.Equal("3", bar.currentLevelLabel!.Text);
        Assert.Equal(0.5f, bar.processTransform!.Transform.LocalScale.X, 0.01f);
    }

    [GameFact]
    public void TheBarShowsThePlayersLevelFromTheFirstFrameOfTheGarage()
    {
        Assert.Equal(Fixtures.User.levelData.processComplete.ToString("0"), UIPlayerLevel.instance!.processCompleteLabel!.Text);
    }
}
