/*
 * Checks the two ways the garage offers a car: the first choice between cars, and the suggestion
 * of two new ones. Each test puts coins into Fixtures.User, acts on a popup by a click or a direct
 * call to Purchase, runs the game on so that the popup can finish, and compares the current car,
 * the balance and the popup's state. SetSuggestionUnlock has to come before the offer is shown,
 * because it settles which two cars the tests read from Fixtures.Vehicles.
 */
using Hangtime.Tests.Game;

namespace Hangtime.Tests.Content;

public class OfferTests : GarageTest
{
    private static PopupSelectNewUnlock NewCars => PopupSelectNewUnlock.instance!;

    [GameTheory]
    [InlineData("Pipit", "Pipit")]
    [InlineData("Parcel", "Parcel")]
    public void TheFirstCarChosenIsDrivenAndOnlyACarGivenUpIsTakenAway(string chosen, string owned)
    {
        Fixtures.User.totalSoftCurrency = 2000;
        PopupSelectFTUE.instance!.Show();
        RunFor(0.5f);

        PopupSelectFTUE.instance.Purchase(Car(chosen));
        RunFor(1.5f);

        // Owned() gives the owned cars as one text, so choosing Parcel must leave "Parcel" alone,
        // with no Pipit beside it.
        Assert.Equal((chosen, owned), (Fixtures.Vehicles.current!.name, Fixtures.Vehicles.Owned()));
        Assert.Equal(2000 - PopupSelectFTUE.FTUEPrice, CurrencyManager.TotalSoft);
        Assert.True(Car(chosen).isUnlocked);
    }

    [GameFact]
    public void OpeningTheGarageShowsADueOfferAndACashPurchaseClearsIt()
    {
        Fixtures.Vehicles.SetSuggestionUnlock();
        (VehicleBase next, VehicleBase better) = (Fixtures.Vehicles.newVehicleUnlocked_00!, Fixtures.Vehicles.newVehicleUnlocked_01!);

        // Priced here, so that the offer shows one for cash and one for videos whichever cars are suggested.
        (next.currencyType, next.price, better.currencyType, better.price) = (CurrencyType.Soft, 1200, CurrencyType.Ad, 3);
        Reopen();
        Assert.Equal(UIAnimStatus.IsShow, NewCars.anim!.status);
        Assert.Equal(("1200", "0/3"), (NewCars.newVehicleSelect_00!.buySoftPrice!.Text, NewCars.newVehicleSelect_01!.buyAdsPrice!.Text));

        // The balance equals the price, 1200, so the purchase must go through on equality and
        // leave 0.
        Fixtures.User.totalSoftCurrency = next.price;
        this.Click(NewCars.newVehicleSelect_00.buySoft!);
        RunFor(1);

        Assert.Equal((next.name, 0, false), (Fixtures.Vehicles.current!.name, CurrencyManager.TotalSoft, Fixtures.Vehicles.IsShowSuggestion));
        Assert.Equal(UIAnimStatus.IsHide, NewCars.anim.status);
    }

    [GameFact]
    public void TheOfferNeverSellsACarAlreadyOwnedAndDecliningKeepsItDue()
    {
        Fixtures.Vehicles.SetSuggestionUnlock();
        VehicleBase next = Fixtures.Vehicles.newVehicleUnlocked_00!;
        NewCars.Show();
        RunFor(0.5f);
        // The car becomes owned while the popup is already open, so Purchase itself has to notice
        // it: the 5000 coins and the 2.5 level points stay, and the car is only made current.
        next.isOwner = true;
        (Fixtures.User.totalSoftCurrency, Fixtures.User.levelPoint) = (5000, 2.5f);

        NewCars.Purchase(next);
        RunFor(1);
        Assert.Equal((5000, next.name, 2.5f), (CurrencyManager.TotalSoft, Fixtures.Vehicles.current!.name, Fixtures.User.levelPoint));

        Fixtures.Vehicles.SetSuggestionUnlock();
        NewCars.Show();
        RunFor(0.5f);
        this.TakeReports();
        // On the current car's own card this button declines the offer, which is why a
        // purchasevehiclenothank report is expected and the suggestion stays due.
        this.Click(NewCars.uiCurrent!.buySoft!);
        RunFor(1);
        Assert.True(Fixtures.Vehicles.IsShowSuggestion);
        Assert.Contains(this.TakeReports(), report => report.StartsWith("purchasevehiclenothank", StringComparison.Ordinal));
    }

    private void Reopen()
    {
        // A due offer comes up as the garage is shown, so the garage is hidden and shown again,
        // with a second for each animation to end.
        UIAnim screen = Garage.anim!;
        screen.Hide();
        RunFor(1);
        screen.Show();
        RunFor(1);
    }
}
