using Hangtime.Content.Cars;

namespace Hangtime.Content.Catalogues;

/// <summary>
/// The cars, slowest first, each from its own file in <c>Cars/Fleet</c>. The stats began as those of
/// <see cref="VehicleDatas.ForceData"/>, and were then bent toward each car's character.
/// <see cref="CarUpgrateDatas.TopSpeedShare"/> turns a top-speed stat into km/h.
/// </summary>
public static class VehicleCatalogue
{
    // The first level pays about 480 and later wins about 200: a few upgrades at once, a second car within ten levels.
    private const int UpgradePriceUnit = 40;

    /// <summary>The starting car has the id that the settings give a first-time player.</summary>
    private static string StarterId => new GameConfig().FTUE_Character;

    /// <summary>The first car of the garage, which a new player is given.</summary>
    private static string Starter => CarDesigns.All[0].Name;

    public static VehicleDatas Build()
    {
        var catalogue = new VehicleDatas
        {
            scaleUpgradeValue = 0.04f,
            list = [.. CarDesigns.All.Select(design => Car(design.Name, design.Line, design.Options))],
        };
        catalogue.list[0].id = StarterId;
        catalogue.UpdateIndex();
        return catalogue;
    }

    /// <summary>Files the starting car under its id as well, the only one that is not the car's name.</summary>
    internal static void Register() =>
        Assets.Register($"Vehicles/{StarterId}", () => Assets.Require<Template>($"Vehicles/{Starter}"));

    /// <summary>
    /// What keeps a car of the catalogue from racing: no model, no driving character, or stock options that no
    /// catalogue sells. The game still starts, with each of these logged.
    /// </summary>
    public static List<string> Gaps(VehicleDatas catalogue, PaintDatas paints, WheelDatas wheels)
    {
        List<string> gaps = [];
        foreach (VehicleBase car in catalogue.list)
        {
            // Told without building anything, so that nothing is made before it is needed.
            if (!Assets.Has<Template>($"{car.resoucePath}/{car.id}") || !Assets.Has<Template>($"{car.resoucePath}/{car.name}"))
                gaps.Add($"The car {car.id} has no model.");
            if (CarDesigns.Find(car.name) is not { } design)
            {
                gaps.Add($"The car {car.id} has no driving character.");
                continue;
            }

            if (!paints.list.Exists(paint => paint.id == design.Options.Paint))
                gaps.Add($"The car {car.id} comes in {design.Options.Paint}, which is not a paint.");
            if (!wheels.list.Exists(wheel => wheel.id == design.Options.Wheel))
                gaps.Add($"The car {car.id} comes on {design.Options.Wheel}, which is not a wheel.");
        }

        return gaps;
    }

    /// <summary>Logs every gap in the catalogue as an error.</summary>
    internal static void Check()
    {
        foreach (string gap in Gaps(Build(), PaintCatalogue.Build(), WheelCatalogue.Build()))
            Log.Error(gap);
    }

    private static VehicleBase Car(string name, CarLine line, FactoryOptions options)
    {
        var car = new VehicleBase
        {
            star = line.Stars,
            upgrade =
            [
                Upgrade("Top Speed", line.TopSpeed, line.Stars, priceFactor: 3),
                Upgrade("Acceleration", line.Acceleration, line.Stars, priceFactor: 4),
                Upgrade("Handling", line.Handling, line.Stars, priceFactor: 2),
                Upgrade("Nitro", line.Nitro, line.Stars, priceFactor: 1),
            ],
            specialList =
            [
                new SpecialItem { id = SpecialItem.WheelId, templateName = options.Wheel },
                new SpecialItem { id = SpecialItem.PaintId, templateName = options.Paint },
                new SpecialItem { id = SpecialItem.GlassId, templateName = GlassCatalogue.Stock },
            ],
        };
        car.UpdateItemUpdateIdByName();
        return line.Price.Tag(name, car);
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
