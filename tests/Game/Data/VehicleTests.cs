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

        for (int i = 0; i < 9; i++)
            car.UpdateById("nitro");
        Assert.Equal((10, 270f, true), (item.currentLevel, car.nitroValue, car.isUpgradeMax));

        Assert.Equal(0, car.handlingValue);
        Assert.Equal(["handling NULL or EMPTY"], Logged(LogLevel.Error));
    }

    [GameFact]
    public void StockOptionsAreGrantedWithTheVehicleButNotByALookAtIt()
    {
        VehicleBase car = Vehicles.Named("Brawler");
        Assert.Equal(("Violet", "Sunflower"), (car.paintItem!.name, Paints.Owned()));

        Vehicles.SetOwner(car);
        Assert.True(car.paintItem.isOwner && car.wheelItem!.isOwner);
    }

    [GameFact]
    public void SuggestionsAreTheNextVehicleAndABetterOneInCatalogueOrder()
    {
        Assert.Equal("Burro Sandflea", Suggest());

        Vehicles.SetOwner(Vehicles.Named("Apogee"));
        Assert.Equal("Nightjar Halcyon", Suggest());

        Vehicles.ResetSuggestionUnlock();
        Vehicles.UnlockAll();
        Vehicles.LockCar("Burro");
        Vehicles.SetSuggestionUnlock();
        Assert.False(Vehicles.IsShowSuggestion);
        Assert.Equal("Pipit", Vehicles.current!.name);

        static string Suggest()
        {
            Vehicles.SetSuggestionUnlock();
            return $"{Vehicles.newVehicleUnlocked_00?.name} {Vehicles.newVehicleUnlocked_01?.name}";
        }
    }

    [GameFact]
    public void TheGeneratorPricesAndTunesByPosition()
    {
        Vehicles.list.ForEach(car => car.resoucePath = "No models needed");
        Vehicles.ResetData();

        Assert.Equal(
            [2, 1000, 2000, 4, 3000, 6000, 6, 7500, 9000, 8, 14000, 16000], Vehicles.list.Select(car => car.price));
        Assert.Equal(CurrencyType.Level, Vehicles.list[^1].currencyType);
        Assert.Equal((186.2f, 214f, 2, 300), Curve(Vehicles.list[0].topSpeed!));
        Assert.Equal((28.8f, 41f, 2, 400), Curve(Vehicles.list[1].acceleration!));
        Assert.Equal((281f, 319f, 4, 900), Curve(Vehicles.list[^1].topSpeed!));

        static (float, float, int, int) Curve(UpgradeItem item) =>
            (MathF.Round(item.valueBase, 1), item.valueMax, item.maxLevel, item.price);
    }
}
