/*
 * Checks the live race values, the order of the racers' cards and the price of a repair. The tests
 * write static game data directly and read the result back, so the managers are booted first, in
 * the constructor.
 */
namespace Hangtime.Tests.Game.Race;

public sealed class StatisticsTests : GameTest
{
    public StatisticsTests() => this.BootManagers();

    [GameFact]
    public void EachLiveValueAnnouncesOnlyItsOwnChanges()
    {
        List<string> heard = [];
        // Writing a value equal to the present one stays silent: speed starts at 0, so the first
        // write of 0 is not heard, and neither is the second nitro of 2.
        GameStats.OnSpeedChanged += value => heard.Add($"speed {value}");
        GameStats.OnSpeedMaxChanged += value => heard.Add($"best {value}");
        GameStats.OnNitroChanged += value => heard.Add($"nitro {value}");

        (GameStats.Speed, GameStats.Speed, GameStats.SpeedMax, GameStats.Nitro, GameStats.Nitro) = (0, 80, 80, 2, 2);
        Assert.Equal(["speed 80", "best 80", "nitro 2"], heard);
    }

    [GameFact]
    public void TheRacersCardsSortByPlaceAndKeepTheirOrderWhenEqual()
    {
        GameStats.PlayerList.AddRange(
            [new() { name = "a", order = 2 }, new() { name = "b", order = -1 }, new() { name = "c", order = 0 },
             new() { name = "d", order = 2 }]);
        // The unplaced -1 sorts before 0, and a stays ahead of d because equal places keep the
        // order of adding.
        Assert.Equal("b c a d", string.Join(' ', GameStats.PlayerSortByOrder.Select(card => card.name)));
    }

    [GameTheory]
    [InlineData(CurrencyType.Soft, 5000, 0.25f, 375)]
    [InlineData(CurrencyType.Ad, 3, 0, 300)]
    [InlineData(CurrencyType.Soft, 5000, 1, 1)]
    [InlineData(CurrencyType.Soft, 25, 0, 2)]
    public void TheRepairPriceFollowsTheDamageAndTheCarsPrice(
        CurrencyType currency, int price, float hitPoints, int repair)
    {
        VehicleBase car = DataManager.VehicleDatas!.current!;
        (car.currencyType, car.price, DataManager.GameConfig!.carPriceRepairScale) = (currency, price, 0.1f);
        // The price is scaled by the damage: 5000 x 0.1 x 0.75 is 375. A price of 3 in ads gives
        // 300 for a full wreck, an undamaged car still costs 1, and 2.5 comes out as 2.
        Assert.Equal(repair, GameplayController.GetRepairPrice(hitPoints));
    }
}
