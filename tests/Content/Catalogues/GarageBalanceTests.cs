/*
 * Weighs what Earned gives a new player against the catalogue's prices from both sides, so that a
 * second car is neither out of reach after ten levels nor affordable after three.
 */
using Hangtime.Content.Catalogues;

namespace Hangtime.Tests.Content;

public class GarageBalanceTests
{
    /// <summary>The first level's reward, which a new player takes at three times, and the wins after it.</summary>
    private static int Earned(int levels, int place) =>
        3 * new GameConfig().rewardLevel * new UIResult().scaleRewardValue
        + Enumerable.Range(1, levels - 1).Sum(index => UIResult.LevelReward(place, index));

    [Fact]
    public void ANewPlayerCanUpgradeAfterTheFirstLevelAndBuyASecondCarWithinAboutTen()
    {
        List<VehicleBase> cars = VehicleCatalogue.Build().list;
        int cheapestUpgrade = cars[0].upgrade.Min(upgrade => upgrade.price);
        int secondCar = cars.Skip(1).Where(car => car.currencyType == CurrencyType.Soft).Min(car => car.price);

        // For one level the range in Earned is empty, so place has no effect; ten levels add
        // rewards for indexes 1 to 9.
        Assert.True(Earned(1, place: 1) >= cheapestUpgrade, $"an upgrade costs {cheapestUpgrade}");
        Assert.True(Earned(10, place: 2) >= secondCar, $"the second car costs {secondCar}, ten levels pay {Earned(10, 2)}");
        Assert.True(Earned(3, place: 1) < secondCar, "a second car is more than a few levels' work");
    }
}
