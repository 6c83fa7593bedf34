/*
 * Tests the garage's car list through its cards and buttons, in the scene that GarageTest sets up.
 * A test that changes a car's price fields calls FillData so that the cards take them up, then
 * Choose swipes to a card and clicks it. Purchases go through the buttons' OnClick, and a video
 * asked for waits in Videos until Watch answers it. Two tests end by launching the game again on
 * the same data folder, to see what was kept.
 */
using System.Globalization;
using Hangtime.Content.Screens;
using Hangtime.Tests.Game;

namespace Hangtime.Tests.Content;

public class CarCarouselTests : GarageTest
{
    [GameTheory]
    [InlineData(CurrencyType.Soft, 1200, 0, "Cash", "1200")]
    [InlineData(CurrencyType.Ad, 3, 1, "Videos", "WATCH 1/3")]
    [InlineData(CurrencyType.Ad, 1, 0, "Videos", "FREE")]
    [InlineData(CurrencyType.Level, 5000, 0, "Locked", "")]
    public void ACarCardShowsItsPriceAndTheOneButtonThatFitsIt(
        CurrencyType kind, int price, int watched, string shown, string caption)
    {
        // For a car paid for with videos, price is how many it takes and isOwnerPay how many were
        // watched: 3 and 1 read WATCH 1/3, while a price of 1 reads FREE.
        VehicleBase burro = Car("Burro");
        (burro.currencyType, burro.price, burro.isOwnerPay) = (kind, price, watched);
        Cars.FillData(false);

        Choose("Burro");

        // A prize is not for sale, so its card names no price that could pass for a count of videos.
        UISelectVehicle card = CarCard("Burro");
        Assert.Equal(kind != CurrencyType.Level, card.priceGroup!.Active);
        if (kind != CurrencyType.Level)
            Assert.Equal(price.ToString(CultureInfo.InvariantCulture), card.priceLabel!.Text);

        var buttons = new Dictionary<string, Button?>
        {
            ["Cash"] = Cars.buttonBuySoft,
            ["Videos"] = Cars.buttonBuyAds,
            ["Locked"] = Cars.buttonLock,
            ["Race"] = Cars.buttonPlay,
        };
        // The whole sequence is compared, so a second active button fails the test as surely as a
        // missing one.
        Assert.Equal([shown], buttons.Where(pair => pair.Value!.Owner.Active).Select(pair => pair.Key));
        if (caption != "")
            Assert.Equal(caption, (kind == CurrencyType.Soft ? Cars.buttonBuySoftPrice : Cars.buttonBuyAdsPrice)!.Text);
        else
            Assert.Equal(Carousels.PrizeCaption, Cars.buttonLock!.Caption.Text, ignoreCase: true);
    }

    [GameFact]
    public void ACarOutOfThePlayersReachShowsTheLevelItTakes()
    {
        Car("Burro").unlockPrice = 5;
        Car("Parcel").unlockPrice = 12;
        Cars.FillData(false);

        // Levels are padded to two digits, so 5 reads 05 and 12 stays as it is.
        Assert.Equal(("05", "12"), (CarCard("Burro").priceLabel!.Text, CarCard("Parcel").priceLabel!.Text));
        Assert.Equal(CarCard("Burro").level, CarCard("Burro").priceIcon!.Sprite);
    }

    /// <summary>
    /// The two balances sit on either side of the limit: 1200 pays the price exactly and leaves 0,
    /// while 1199 is one short and stays untouched.
    /// </summary>
    [GameTheory]
    [InlineData(1200, true, 0)]
    [InlineData(1199, false, 1199)]
    public void ACarIsBoughtForItsPriceWithTheCashInHand(int balance, bool bought, int left)
    {
        Fixtures.User.totalSoftCurrency = balance;
        Choose("Burro");

        // The button shows beforehand whether the cash in hand covers the price.
        Assert.Equal(!bought, Cars.buttonBuySoft!.Owner.Get<ShortOfCash>()!.IsShort);
        Assert.Equal(bought ? Theme.Ink : Theme.Bad, Cars.buttonBuySoftPrice!.Color);

        Cars.buttonBuySoft!.OnClick.Invoke();
        RunFor(0.5f);

        Assert.Equal((bought, left), (Car("Burro").isOwner, CurrencyManager.TotalSoft));
        // A refused purchase leaves Pipit as the current car, though Burro's card is the one
        // chosen.
        Assert.Equal(bought ? "Burro" : "Pipit", Fixtures.Vehicles.current!.name);
        Assert.Equal(bought, Cars.buttonPlay!.Owner.Active);
        Assert.Equal(!bought, UIToast.Status != UIAnimStatus.IsHide);

        // Bought or not, the card still shows that it is the chosen one.
        Assert.True(CarCard("Burro").isSelected);
        Assert.True(CarCard("Burro").checkmark!.Owner.Active);
    }

    [GameFact]
    public void VideosPayForTheCarTheyWereAskedForWhicheverCardIsChosenWhenTheyEnd()
    {
        Choose("Sandflea");
        Cars.buttonBuyAds!.OnClick.Invoke();
        // The video for Sandflea is still waiting when Burro is chosen, so the credit has to
        // follow the request and not the selected card.
        Choose("Burro");
        Watch(1);

        Assert.Equal((1, 0), (Car("Sandflea").isOwnerPay, Car("Burro").isOwnerPay));
        Sandbox.Call(Relaunch, DataFolder);

        Choose("Sandflea");
        Assert.Equal("WATCH 1/3", Cars.buttonBuyAdsPrice!.Text);
        // Two more videos bring the count to three, which makes the car the player's current one.
        // Each request is answered before the next, since Watch takes the first one waiting.
        for (int i = 0; i < 2; i++)
        {
            Cars.buttonBuyAds!.OnClick.Invoke();
            Watch(1);
        }

        Assert.Equal(("Sandflea", true), (Fixtures.Vehicles.current!.name, Cars.buttonPlay!.Owner.Active));

        // The watched video is kept even if the game is never saved again.
        static void Relaunch(string folder)
        {
            using var game = new LaterLaunch(folder, Fixtures.Hub());
            Assert.Equal(1, Car("Sandflea").isOwnerPay);
        }
    }

    [GameFact]
    public void APreviewedCarStandsInTheShowRoomButTheCarLastChosenIsStillDrivenAfterARestart()
    {
        Fixtures.Vehicles.SetOwner(Car("Burro"));
        Choose("Burro");
        // Parcel is not given to the player here, so choosing it changes the car on show but not
        // the current one.
        Choose("Parcel");

        Assert.Equal("Parcel", ShowRoomCameraController.instance!.currentCar!.name);
        Assert.Equal("Burro", Fixtures.Vehicles.current!.name);
        DataManager.Save();
        Sandbox.Call(Relaunch, DataFolder);

        static void Relaunch(string folder)
        {
            using var game = new LaterLaunch(folder, Fixtures.Hub());
            Assert.Equal("Burro", Fixtures.Vehicles.current!.name);
        }
    }
}
