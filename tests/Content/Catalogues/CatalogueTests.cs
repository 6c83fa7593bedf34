/*
 * Checks the catalogue's data for consistency within itself, against the car models and against
 * what a player earns. Each test works on the hub made with its own instance of the class. Those
 * that read DataManager's static members, or compare cars with their models, hand that hub to
 * BootManagers first.
 */
using Hangtime.Content.Cars;
using Hangtime.Content.Catalogues;

namespace Hangtime.Tests.Content;

public class CatalogueTests : GameTest
{
    private readonly DataManager _hub = Catalogue.Hub();

    private List<VehicleBase> Cars => _hub.vehicleDatas.list;

    [GameFact]
    public void IdsAreUniqueAndNothingIsOwnedOrLockedBehindAPlayerLevel()
    {
        // Kinds are pooled, so an id may not be shared even between, say, a wheel and a level.
        List<ItemData> all =
        [
            .. Cars, .. _hub.painDatas.list, .. _hub.wheelDatas.list, .. GlassCatalogue.Build().list,
            .. _hub.stageDatas.list, .. _hub.stageDatas.list.SelectMany(stage => stage.levels),
        ];

        Assert.Distinct(all.Select(item => item.id), StringComparer.OrdinalIgnoreCase);
        // The pattern also fails on a null id, and the item's name is the message because a bad id
        // would identify nothing.
        Assert.All(all, item => Assert.True(item is { isOwner: false, unlockPrice: <= 1, id.Length: > 0 }, item.name));
    }

    [GameFact]
    public void ANewPlayerStartsInTheFirstCarWithTheFirstTimeFlowAndRevives()
    {
        this.BootManagers(_hub);
        GameConfig settings = DataManager.GameConfig!;

        Assert.Equal(settings.FTUE_Character, DataManager.VehicleDatas!.current!.id);
        Assert.True(settings is { FTUE_Play: true, FTUE_Level: "", reviceType: not CurrencyType.Level });
        Assert.True(DataManager.BundleVersion >= 1 && !DataManager.InReview);
    }

    [GameFact]
    public void EveryCarHasAModelWhoseStockPaintAndWheelsAreTheCatalogues()
    {
        this.BootManagers(_hub);

        // Order counts as well as content: the catalogue must list its cars as CarModels.Names
        // does.
        Assert.Equal(CarModels.Names, Cars.Select(car => car.name));
        Assert.All(Cars, car =>
        {
            CarModel model = CarModels.Named(car.name);
            Assert.Equal((model.StockPaint, model.StockWheel), (car.paintItem!.color, car.wheelItem!.name));
        });
        Assert.All(_hub.wheelDatas.list, wheel => Assert.NotNull(wheel.modelTemplate));
        Assert.All(_hub.painDatas.list, paint => Assert.Equal(paint.name, paint.thumbnail?.Name));
    }

    [GameFact]
    public void EveryCarOfTheCatalogueIsCompleteAndAGapIsNamed()
    {
        Assert.Empty(VehicleCatalogue.Gaps(_hub.vehicleDatas, _hub.painDatas, _hub.wheelDatas));

        // With only an id and a name, the ghost lacks both a model and a character, and the gaps
        // must come in that order.
        _hub.vehicleDatas.list.Add(new VehicleBase { id = "ghost", name = "Ghost" });
        Assert.Equal(
            ["The car ghost has no model.", "The car ghost has no driving character."],
            VehicleCatalogue.Gaps(_hub.vehicleDatas, _hub.painDatas, _hub.wheelDatas));
    }

    [GameFact]
    public void TopSpeedsSpanTheRangeAndEveryUpgradeHelps()
    {
        const float KmhPerPoint = CarUpgrateDatas.TopSpeedShare;

        // Speeds are stored in points and scaled to km/h. The slowest car's starting speed may be
        // 150 to 160, the fastest fully upgraded one 270 to 280.
        Assert.Equal(155, Cars.Min(car => car.topSpeedValue) * KmhPerPoint, 5f);
        Assert.Equal(275, Cars.Max(car => car.topSpeed!.maxValue) * KmhPerPoint, 5f);
        Assert.All(
            Cars.SelectMany(car => new[] { car.topSpeed, car.acceleration, car.handling, car.nitro }),
            item => Assert.True(item is { changedValue: > 1, price: > 0 }));
    }

    [GameFact]
    public void TheFirstLevelPaysForAnUpgradeAndTenPayForACarAsWell()
    {
        // The first level pays nine times the base reward, and a later second place at least twice.
        int unit = _hub.gameData.gameConfig.rewardLevel, first = 9 * unit, nextNine = 9 * 2 * unit;
        int cheapestCar = Cars.Skip(1).Where(car => car.currencyType == CurrencyType.Soft).Min(car => car.price);

        Assert.All(Cars[0].upgrade, item => Assert.InRange(item.price, 1, first));
        // With a unit of 100, first is 900 and nextNine 1800, so the car and the upgrade together
        // must cost from 901 to 2700: out of reach after one level, within reach after ten.
        Assert.InRange(cheapestCar + Cars[0].topSpeed!.price, first + 1, first + nextNine);
    }

    [GameFact]
    public void EveryNamedOpponentHasAFlagAndEveryFlagIsPaintedAllOver()
    {
        List<FakePlayerData> named = FakePlayerDataManager.NameDatas.FindAll(driver => driver.countryCode != "");
        List<Sprite> flags = FakePlayerDataManager.Flags;

        Assert.InRange(named.Count, 90, 120);
        Assert.Distinct(named.Select(driver => driver.name));
        // Only the drivers' codes are made distinct, so a flag that is doubled, missing or unused
        // fails.
        Assert.Equal(
            flags.Select(flag => flag.Name).Order(), named.Select(driver => driver.countryCode).Distinct().Order());
        Assert.All(flags, flag => Assert.DoesNotContain(flag.Texture.Pixels.ToArray(), pixel => pixel.A < 255));
    }
}
