/*
 * Upgrade steps, stock parts, unlock suggestions and generated prices are checked on vehicles. The
 * upgrade and generator tests build their own cars, so their figures follow from values set in the
 * test. The other two use the catalogue that BootManagers loads, and so compare positions in the
 * list where they can, not fixed names.
 */
using static Hangtime.Tests.Game.Fixtures;

namespace Hangtime.Tests.Game;

public class VehicleTests : GameTest
{
    public VehicleTests() => this.BootManagers();

    [GameFact]
    public void AnUpgradeClimbsInEvenStepsAndStopsAtItsMaximum()
    {
        var item = new UpgradeItem { id = "nitro", currentLevel = 5 };
        var car = new VehicleBase { upgrade = [item] };
        Assert.Equal((1500, 260f, 2f, false), (item.price, car.nitroValue, item.changedValue, car.isUpgradeMax));

        // Nine calls from level 5 would reach 14, but the level stops at 10. The five steps that
        // count add 2 each, taking nitro from 260 to 270.
        for (int i = 0; i < 9; i++)
            car.UpdateById("nitro");
        Assert.Equal((10, 270f, true), (item.currentLevel, car.nitroValue, car.isUpgradeMax));

        // This car has only a nitro item. Asking for handling gives 0 and logs an error instead of
        // throwing.
        Assert.Equal(0, car.handlingValue);
        Assert.Equal(["handling NULL or EMPTY"], Logged(LogLevel.Error));
    }

    [GameFact]
    public void StockOptionsAreGrantedWithTheVehicleButNotByALookAtIt()
    {
        VehicleBase car = Vehicles.Named("Brawler");
        // Reading paintItem finds the Brawler's stock Violet, yet Sunflower remains the only paint
        // owned. SetOwner below is what grants the stock parts.
        Assert.Equal(("Violet", "Sunflower"), (car.paintItem!.name, Paints.Owned()));

        Vehicles.SetOwner(car);
        Assert.True(car.paintItem.isOwner && car.wheelItem!.isOwner);
    }

    [GameFact]
    public void SuggestionsAreTheNextVehicleAndABetterOneInCatalogueOrder()
    {
        List<VehicleBase> cars = Vehicles.list;
        // The first two cars are skipped because cars[0] is the current one and cars[1] is already
        // the first suggestion.
        VehicleBase firstOfAHigherClass = cars.Skip(2).First(car => car.star > cars[0].star);
        Assert.Equal($"{cars[1].name} {firstOfAHigherClass.name}", Suggest());

        // Nothing comes after the last car and nothing is better: the two last for sale.
        Vehicles.SetOwner(cars[^1]);
        // The last car is now owned, so the pair is the two before it, still in catalogue order.
        Assert.Equal($"{cars[^3].name} {cars[^2].name}", Suggest());

        Vehicles.ResetSuggestionUnlock();
        Vehicles.UnlockAll();
        // Only this one car is left to buy, too few for a pair, so no suggestion is shown. The
        // current car was the last in the list until now, so these calls must also bring the
        // choice back to cars[0].
        Vehicles.LockCar(cars[1].id);
        Vehicles.SetSuggestionUnlock();
        Assert.False(Vehicles.IsShowSuggestion);
        Assert.Equal(cars[0].name, Vehicles.current!.name);

        static string Suggest()
        {
            Vehicles.SetSuggestionUnlock();
            return $"{Vehicles.newVehicleUnlocked_00?.name} {Vehicles.newVehicleUnlocked_01?.name}";
        }
    }

    [GameFact]
    public void TheGeneratorPricesAndTunesByPosition()
    {
        // A made-up list of twelve, so that the figures follow from the rules and not from the garage's cars.
        var generated = new VehicleDatas { scaleUpgradeValue = 0.04f, list = [.. Enumerable.Range(1, 12).Select(Made)] };
        generated.ResetData();

        // Cars 1, 4, 7 and 10 get the small prices 2, 4, 6 and 8, and the two cars after each of
        // them cost thousands.
        Assert.Equal(
            [2, 1000, 2000, 4, 3000, 6000, 6, 7500, 9000, 8, 14000, 16000], generated.list.Select(car => car.price));
        Assert.Equal(CurrencyType.Level, generated.list[^1].currencyType);
        Assert.Equal((186.2f, 214f, 2, 300), Curve(generated.list[0].topSpeed!));
        Assert.Equal((28.8f, 41f, 2, 400), Curve(generated.list[1].acceleration!));
        Assert.Equal((281f, 319f, 4, 900), Curve(generated.list[^1].topSpeed!));

        // The base value is a computed float, so it is rounded to one decimal before the exact
        // comparison. The other three are compared as they are.
        static (float, float, int, int) Curve(UpgradeItem item) =>
            (MathF.Round(item.valueBase, 1), item.valueMax, item.maxLevel, item.price);

        static VehicleBase Made(int number)
        {
            var car = new VehicleBase
            {
                id = $"car{number}",
                name = $"Car {number}",
                resoucePath = "No models needed",
                upgrade = [.. new[] { "Top Speed", "Acceleration", "Handling", "Nitro" }.Select(name => new UpgradeItem { name = name })],
            };
            // The items above are made with names only, so their ids have to be filled in before
            // ResetData works on the car.
            car.UpdateItemUpdateIdByName();
            return car;
        }
    }
}
