/*
 * Checks how the garage sells upgrades, through the first row of the upgrade panel, which TopSpeed
 * gives. Each sale sets the balance against the item's price, clicks the row's button or calls
 * UpgradeClick, and compares the level, the balance and the panel's texts. Panel looks the
 * listener up at each use, so no test holds on to an earlier one.
 */
using Hangtime.Tests.Game;

namespace Hangtime.Tests.Content;

public class UpgradeTests : GarageTest
{
    private static UpgradeListener Panel => World.Find<UpgradeListener>()!;

    private static UIUpgradeItem TopSpeed => Panel.upgradesItems[0];

    [GameFact]
    public void AnUpgradeCostsThePriceShownAndThePanelCountsTheNewLevel()
    {
        UpgradeItem speed = Fixtures.Vehicles.current!.topSpeed!;
        // The price is kept before the click because it is the sum paid for this level. After the
        // click the label is compared with speed.price read afresh.
        int price = speed.price;
        Fixtures.User.totalSoftCurrency = price;
        Assert.Equal(price.ToString(), TopSpeed.updatePrice!.Text);

        this.Click(TopSpeed.upgradeButton!);
        RunFor(0.5f);

        Assert.Equal((1, 0), (speed.currentLevel, CurrencyManager.TotalSoft));
        Assert.Equal(speed.price.ToString(), TopSpeed.updatePrice.Text);
        Assert.Equal([true, false], TopSpeed.upgradeSteps.Take(2).Select(step => step.check!.Active));
        // Stages count from one and levels from zero, so level 1 reads as stage 02.
        Assert.StartsWith("STAGE 02/", Panel.currentDescriptionLabel!.Text);
    }

    [GameFact]
    public void OneShortOfThePriceBuysNothingAndSaysSo()
    {
        UpgradeItem speed = Fixtures.Vehicles.current!.topSpeed!;
        // One coin short is the nearest balance that must still be refused.
        Fixtures.User.totalSoftCurrency = speed.price - 1;
        this.TakeReports();

        TopSpeed.UpgradeClick(CurrencyType.Soft);
        RunFor(0.5f);

        Assert.Equal(0, speed.currentLevel);
        Assert.Contains(this.TakeReports(), report => report.StartsWith("upgradeclicknotenought", StringComparison.Ordinal));
        Assert.NotEqual(UIAnimStatus.IsHide, UIToast.Status);
    }

    [GameFact]
    public void ALevelBeyondTheTopIsNeverSoldAndACarAtItsBestSuggestsTheNextOnes()
    {
        VehicleBase car = Fixtures.Vehicles.current!;
        car.upgrade.ForEach(upgrade => upgrade.currentLevel = upgrade.maxLevel);
        Fixtures.User.totalSoftCurrency = 100_000;
        // The levels were written straight to the items, so the panel is handed the car again to
        // show them.
        Panel.UpdateInfo(car);

        // The row's button is put away at the top level, so the sale is tried through the method
        // itself, which must refuse it however large the balance.
        TopSpeed.UpgradeClick(CurrencyType.Soft);
        RunFor(0.5f);

        Assert.Equal((car.topSpeed!.maxLevel, 100_000), (car.topSpeed.currentLevel, CurrencyManager.TotalSoft));
        Assert.Equal(("MAX", false, true), (TopSpeed.changeLabel!.Text, TopSpeed.upgradeButton!.Owner.Active, TopSpeed.maxObject!.Active));
        Assert.True(Fixtures.Vehicles.IsShowSuggestion);
    }

    [GameFact]
    public void ACarNotOwnedShowsItsUpgradesLocked()
    {
        this.Click(CarCard("Burro").button!);
        RunFor(0.5f);

        Assert.Equal("BURRO", Panel.currentNameLabel!.Text);
        Assert.Equal((false, true), (TopSpeed.upgradeButton!.Owner.Active, TopSpeed.lockObject!.Active));
    }
}
