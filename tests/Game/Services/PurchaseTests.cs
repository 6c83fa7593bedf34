using Hangtime.Content.Screens;

namespace Hangtime.Tests.Game;

/// <summary>The shop and the store behind it, through the confirm dialog, with receipts kept in the data folder.</summary>
public sealed class PurchaseTests : GameTest
{
    public PurchaseTests()
    {
        this.BootManagers(Fixtures.Hub());
        Spawn(new CurrencyManager());
        Kit.Overlay("Interface", 10, ShopPopup.Build()).With(new UIAnimManager()).Owner.Enter();
        RunFrames(2);
        PopupIAP.Show();
        RunFor(1);
    }

    private static IAPButtonExtent Offer(string id) =>
        World.FindAll<IAPButtonExtent>().Single(offer => offer.Owner.Name == "org.hangtime.game." + id);

    private static StoreConfirm Confirm => World.FindAll<StoreConfirm>().Single();

    [GameFact]
    public void ABoughtCashPackIsGrantedSavedAtOnceAndNeverRestoredAgain()
    {
        int before = CurrencyManager.TotalSoft;
        Buy("cash_small", confirm: true);
        Assert.Equal(before + 10000, CurrencyManager.TotalSoft);
        Assert.True(File.Exists(this.SaveFile));
        Assert.Contains("\"Delivered\":true", File.ReadAllText(Path.Join(DataFolder, "receipts.json")));

        Offer("cash_small").RestoreSuccess(null);
        Offer("cash_small").RestoreSuccess(null);
        Assert.Equal(before + 10000, CurrencyManager.TotalSoft);
    }

    [GameFact]
    public void AdsRemovedForGoodAreMarkedPurchasedAndRestoredWhileACancelledPurchaseGrantsNothing()
    {
        int before = CurrencyManager.TotalSoft;
        Buy("removeads", confirm: false);
        Assert.Equal((false, before), (DataManager.UserData!.isRemovedAds, CurrencyManager.TotalSoft));

        Buy("removeads", confirm: true);
        Assert.Equal((true, before + 5000), (DataManager.UserData.isRemovedAds, CurrencyManager.TotalSoft));
        Assert.Equal("Purchased", Offer("removeads").priceText!.Text);
        Assert.Equal("NO ADS", Offer("removeads").titleText!.Text);

        DataManager.UserData.isRemovedAds = false;
        Offer("removeads").RestoreSuccess(null);
        Assert.True(DataManager.UserData.isRemovedAds);
    }

    private void Buy(string id, bool confirm)
    {
        this.Click(Offer(id).button!);
        RunFrames(2);
        Assert.True(Confirm.Owner.Active);
        Assert.StartsWith("Buy ", Confirm.question.Text);
        this.Click(confirm ? Confirm.confirm : Confirm.cancel);
        RunFrames(3);
    }
}
