/*
 * Checks how a level point is turned into a list of opponents and their rates. The tests ask the
 * static list for a point and a count, and the answer depends on which component stands in the
 * world: none, a bare one, the managers' own, or one belonging to a level.
 */
namespace Hangtime.Tests.Game.Race;

public sealed class AIGameLevelTests : GameTest
{
    /// <summary>
    /// The rates fit 1.15 × point and 0.95 + 0.15 × point with the point capped at 1.5, so 2.0
    /// gives 1.725 and 1.175. In the last row the list is empty, so its two rates are not compared.
    /// </summary>
    [GameTheory]
    [InlineData(0.5f, 5, "MEDIUM MEDIUM MEDIUM LOW LOW", 0.575f, 1.025f)]
    [InlineData(1.2f, 5, "HIGH HIGH MEDIUM MEDIUM MEDIUM", 1.38f, 1.13f)]
    [InlineData(1.0f, 5, "HIGH MEDIUM MEDIUM MEDIUM LOW", 1.15f, 1.1f)]
    [InlineData(2.0f, 3, "HIGH HIGH MEDIUM", 1.725f, 1.175f)]
    [InlineData(0f, 2, "LOW LOW", 0f, 0.95f)]
    [InlineData(0.8f, 0, "", 0, 0)]
    public void TheStrongestTiersComeFirstAndAllShareTheRatesOfTheLevelPoint(
        float point, int take, string tiers, float booster, float scale)
    {
        Spawn(new AIGameLevel());
        List<AILevelData> list = AIGameLevel.GetAIList(point, take);

        Assert.Equal(tiers, string.Join(' ', list.Select(tier => tier.type)));
        Assert.All(list, tier =>
        {
            Assert.Equal(booster, tier.boosterRate, 4);
            Assert.Equal(scale, tier.scaleValue, 4);
        });
    }

    [GameFact]
    public void WithoutTheComponentThereAreNoOpponents() => Assert.Empty(AIGameLevel.GetAIList(1, 5));

    [GameFact]
    public void ANewcomerMeetsRivalsOfItsOwnClassAndAPractisedPlayerTheNextClassAllBelowThePlayersTopSpeed()
    {
        this.BootManagers();

        // The managers bring figures of their own: a bare component would give 1.025 at this
        // point, which is outside this range.
        Assert.All(AIGameLevel.GetAIList(0.5f, 5), tier => Assert.InRange(tier.scaleValue, 0.9f, 0.999f));
        Assert.All(AIGameLevel.GetAIList(1.2f, 5), tier => Assert.InRange(tier.scaleValue, 1.001f, 1.2f));
        VehicleBase first = DataManager.VehicleDatas!.list[0];
        float top = first.topSpeedValue * CarUpgrateDatas.TopSpeedShare;
        Assert.InRange(AIGameLevel.OpponentSpeedLimit(first), 0.85f * top, 0.95f * top);
    }

    [GameFact]
    public void ALevelsOwnStrengthHoldsWhileTheLevelStandsAndTheLastingOneAfterIt()
    {
        this.BootManagers();
        float usual = AIGameLevel.GetAIList(0.5f, 5)[0].scaleValue;
        var own = new AIGameLevel { levelMedium = new AILevelData { type = AILevelType.MEDIUM, pointRate = 0.5f, pointExtra = 0.5f } };
        SceneObject level = Spawn().Holding(new SceneObject("Rivals", own));
        RunFrames();

        // The level's medium tier lifts a point of 0.5 to the scale of a point of 1. Once the
        // level is destroyed the earlier value is back without a frame in between.
        Assert.Equal(AIGameLevel.GetScaleValue(1), AIGameLevel.GetAIList(0.5f, 5)[0].scaleValue, 4);
        level.DestroyNow();
        Assert.Equal(usual, AIGameLevel.GetAIList(0.5f, 5)[0].scaleValue, 4);
    }
}
