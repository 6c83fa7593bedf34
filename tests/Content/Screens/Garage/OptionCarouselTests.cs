/*
 * Checks how the garage previews, sells and fits paint. The constructor opens tab 2 for each test,
 * a click on a card in Paints.uiList chooses a paint, and the buy buttons then act on the chosen
 * card. The fitted paint is read from the driven car and the previewed one from Paints.current, so
 * a test can tell the two apart.
 */
using Hangtime.Tests.Game;

namespace Hangtime.Tests.Content;

public class OptionCarouselTests : GarageTest
{
    public OptionCarouselTests()
    {
        PopupGarage.SetTab(2);
        RunFor(1.2f);
    }

    private static VehicleBase Driven => Fixtures.Vehicles.current!;

    private UISelectPaint PaintCard(string name) => Paints.uiList.Single(card => card.data?.name == name);

    [GameFact]
    public void AnUnownedPaintIsOnlyPreviewedAndTheCarsTabPutsTheFittedOneBack()
    {
        string fitted = Driven.paint!.templateName;
        this.Click(PaintCard("Ember").button!);
        RunFor(0.5f);

        Assert.Equal((fitted, "Ember"), (Driven.paint.templateName, Paints.current!.data!.name));
        Assert.True(Paints.buttonBuySoft!.Owner.Active);

        PopupGarage.SetTab(0);
        RunFor(1.2f);
        Assert.Equal(fitted, Paints.current!.data!.name);
    }

    [GameFact]
    public void APaintBoughtForExactlyTheBalanceIsFittedSavedAndLeavesNothing()
    {
        // Exactly the price is in the purse, so a check that asked for more than the price would
        // refuse the sale.
        Fixtures.User.totalSoftCurrency = Fixtures.Paints.Named("Ember").price;
        this.Click(PaintCard("Ember").button!);
        RunFor(0.5f);

        Paints.buttonBuySoft!.OnClick.Invoke();
        RunFor(0.5f);

        Assert.Equal((0, "Ember", true), (CurrencyManager.TotalSoft, Driven.paint!.templateName, Paints.buttonSelect!.Owner.Active));
        Assert.Equal(["Ember"], Paints.uiList.Where(card => card.checkmark!.Owner.Active).Select(card => card.data!.name));
        // A second launch over the same data folder shows that the paint was saved. Relaunch is
        // static and can't capture the test's state, so the folder is passed to it.
        Sandbox.Call(Relaunch, DataFolder);

        static void Relaunch(string folder)
        {
            using var game = new LaterLaunch(folder, Fixtures.Hub());
            Assert.Equal("Ember", Fixtures.Vehicles.current!.paint!.templateName);
        }
    }

    [GameFact]
    public void VideosPayForThePaintTheyWereAskedForAndTheLastOneFitsIt()
    {
        PaintBase lime = Fixtures.Paints.Named("Lime");
        // A price of 2 means two videos for a paint sold for videos, as the "0/2" below shows.
        lime.price = 2;
        this.Click(PaintCard("Lime").button!);
        RunFor(0.5f);
        Assert.Equal("WATCH 0/2", Paints.buttonBuyAdsPrice!.Text);

        // The video is asked for with Lime chosen but ends with Ember chosen. It must still count
        // for Lime, which then reads 1/2, and the second video makes 2/2 and fits the paint.
        Paints.buttonBuyAds!.OnClick.Invoke();
        this.Click(PaintCard("Ember").button!);
        RunFor(0.5f);
        Watch(1);
        this.Click(PaintCard("Lime").button!);
        RunFor(0.5f);
        Assert.Equal("WATCH 1/2", Paints.buttonBuyAdsPrice!.Text);

        Paints.buttonBuyAds.OnClick.Invoke();
        Watch(1);
        Assert.Equal((true, "Lime"), (lime.isOwner, Driven.paint!.templateName));
    }
}
