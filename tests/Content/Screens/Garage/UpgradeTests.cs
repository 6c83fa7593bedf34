using Hangtime.Tests.Game;

namespace Hangtime.Tests.Content;

public class UpgradeTests : GarageTest
{
    private static UpgradeListener Panel => World.Find<UpgradeListener>()!;

    private static UIUpgradeItem TopSpeed => Panel.upgradesItems[0];

    [GameFact]
    public void An_upgrade_costs_the_price_shown_and_the_panel_counts_the_new_level()
    {
        UpgradeItem speed = Fixtures.Vehicles.current!.topSpeed!;
        int price = speed.price;
        Fixtures.User.totalSoftCurrency = price;
        Assert.Equal(price.ToString(), TopSpeed.updatePrice!.Text);

        this.Click(TopSpeed.upgradeButton!);
        RunFor(0.5f);

        Assert.Equal((1, 0), (speed.currentLevel, CurrencyManager.TotalSoft));
        Assert.Equal(speed.price.ToString(), TopSpeed.updatePrice.Text);
        Assert.Equal([true, false], TopSpeed.upgradeSteps.Take(2).Select(step => step.check!.Active));
        Assert.StartsWith("STAGE 02/", Panel.currentDescriptionLabel!.Text);
    }

    [GameFact]
    public void One_short_of_the_price_buys_nothing_and_says_so()
    {
        UpgradeItem speed = Fixtures.Vehicles.current!.topSpeed!;
        Fixtures.User.totalSoftCurrency = speed.price - 1;
        this.TakeReports();

        TopSpeed.UpgradeClick(CurrencyType.Soft);
        RunFor(0.5f);

        Assert.Equal(0, speed.currentLevel);
        Assert.Contains(this.TakeReports(), report => report.StartsWith("upgradeclicknotenought", StringComparison.Ordinal));
        Assert.NotEqual(UIAnimStatus.IsHide, UIToast.Status);
    }

    [GameFact]
    public void A_level_beyond_the_top_is_never_sold_and_a_car_at_its_best_suggests_the_next_ones()
    {
        VehicleBase car = Fixtures.Vehicles.current!;
        car.upgrade.ForEach(upgrade => upgrade.currentLevel = upgrade.maxLevel);
        Fixtures.User.totalSoftCurrency = 100_000;
        Panel.UpdateInfo(car);

        TopSpeed.UpgradeClick(CurrencyType.Soft);
        RunFor(0.5f);

        Assert.Equal((car.topSpeed!.maxLevel, 100_000), (car.topSpeed.currentLevel, CurrencyManager.TotalSoft));
        Assert.Equal(("MAX", false, true), (TopSpeed.changeLabel!.Text, TopSpeed.upgradeButton!.Owner.Active, TopSpeed.maxObject!.Active));
        Assert.True(Fixtures.Vehicles.IsShowSuggestion);
    }

    [GameFact]
    public void A_car_not_owned_shows_its_upgrades_locked()
    {
        this.Click(CarCard("Burro").button!);
        RunFor(0.5f);

        Assert.Equal("BURRO", Panel.currentNameLabel!.Text);
        Assert.Equal((false, true), (TopSpeed.upgradeButton!.Owner.Active, TopSpeed.lockObject!.Active));
    }
}
