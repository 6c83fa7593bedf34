using static Hangtime.Content.Catalogues.Price;

namespace Hangtime.Content.Catalogues;

/// <summary>
/// The twelve cars, slowest first. The stats began as those of <see cref="VehicleDatas.ForceData"/>, and were then bent
/// toward each car's character. <see cref="CarUpgrateDatas.TopSpeedShare"/> turns a top-speed stat into km/h.
/// </summary>
public static class VehicleCatalogue
{
    private const string Starter = "Pipit";

    // The first level pays about 480 and later wins about 200: a few upgrades at once, a second car within ten levels.
    private const int UpgradePriceUnit = 40;

    /// <summary>The starting car has the id that the settings give a first-time player.</summary>
    private static string StarterId => new GameConfig().FTUE_Character;

    public static VehicleDatas Build()
    {
        var catalogue = new VehicleDatas
        {
            scaleUpgradeValue = 0.04f,
            list =
            [
                // Name, stars, price; top speed, acceleration, handling and nitro, stock and at best.
                Car(Starter, 1, Cash(800), (182, 208), (31, 42), (43, 54), (20, 31)),
                Car("Burro", 1, Cash(1200), (194, 222), (30, 42), (41, 52), (22, 34)),
                Car("Parcel", 1, Cash(1600), (190, 218), (34, 46), (42, 54), (26, 38)),
                Car("Sandflea", 2, Videos(3), (204, 232), (38, 52), (48, 60), (23, 35)),
                Car("Ridgeback", 2, Cash(2600), (212, 242), (36, 50), (48, 60), (24, 36)),
                Car("Brawler", 2, Cash(3400), (226, 256), (37, 52), (45, 58), (26, 40)),
                Car("Scree", 3, Videos(5), (232, 264), (41, 57), (54, 67), (25, 39)),
                Car("Marlowe", 3, Cash(5200), (244, 278), (39, 55), (52, 66), (26, 40)),
                Car("Cinder", 4, Cash(7000), (252, 286), (43, 60), (50, 64), (31, 46)),
                Car("Nightjar", 4, Videos(8), (262, 298), (42, 59), (57, 71), (28, 42)),
                Car("Halcyon", 5, Cash(11000), (273, 310), (43, 61), (57, 72), (28, 44)),
                Car("Apogee", 5, Prize(15000), (281, 319), (44, 63), (59, 74), (29, 45)),
            ],
        };
        catalogue.list[0].id = StarterId;
        catalogue.UpdateIndex();
        return catalogue;
    }

    /// <summary>Files the starting car under its id as well, the only one that is not the car's name.</summary>
    internal static void Register() =>
        Assets.Register($"Vehicles/{StarterId}", () => Assets.Require<Template>($"Vehicles/{Starter}"));

    private static VehicleBase Car(
        string name,
        int stars,
        Price price,
        (int, int) topSpeed,
        (int, int) acceleration,
        (int, int) handling,
        (int, int) nitro)
    {
        var (paint, wheels) = FactoryOptions.Of(name);
        var car = new VehicleBase
        {
            star = stars,
            upgrade =
            [
                Upgrade("Top Speed", topSpeed, stars, priceFactor: 3),
                Upgrade("Acceleration", acceleration, stars, priceFactor: 4),
                Upgrade("Handling", handling, stars, priceFactor: 2),
                Upgrade("Nitro", nitro, stars, priceFactor: 1),
            ],
            specialList =
            [
                new SpecialItem { id = SpecialItem.WheelId, templateName = wheels },
                new SpecialItem { id = SpecialItem.PaintId, templateName = paint },
                new SpecialItem { id = SpecialItem.GlassId, templateName = GlassCatalogue.Stock },
            ],
        };
        car.UpdateItemUpdateIdByName();
        return price.Tag(name, car);
    }

    private static UpgradeItem Upgrade(string name, (int Stock, int Best) value, int stars, int priceFactor) => new()
    {
        name = name,
        maxLevel = 3 + (stars + 1) / 2,
        priceBase = UpgradePriceUnit * stars * priceFactor,
        priceStep = UpgradePriceUnit * stars * priceFactor / 2,
        valueBase = value.Stock,
        valueMax = value.Best,
    };
}
