/*
 * Buys from the shop through the real buttons and the confirm dialog, then checks the cash, the
 * saved receipt and what a restore or a later start makes of it. The constructor opens the shop,
 * and Buy clicks an offer and answers the dialog. Tests that need a later launch pass the data
 * folder to Sandbox.Call, where the private constructor starts another game on the same files.
 * SafeFile.Stage is a hook into each write, used to make it fail or to copy the folder in the
 * middle of it.
 */
using Hangtime.Content.Screens;
using Hangtime.Providers;

namespace Hangtime.Tests.Game;

/// <summary>The shop and the store behind it, through the confirm dialog, with receipts kept in the data folder.</summary>
public sealed class PurchaseTests : GameTest
{
    private const string CashSmall = "org.hangtime.game.cash_small";

    public PurchaseTests()
        : this(null)
    {
    }

    /// <summary>
    /// Starts the game on a given folder, so that it finds the receipts and the save of an earlier
    /// one. The test runner uses the public constructor, which passes null.
    /// </summary>
    private PurchaseTests(string? dataFolder)
        : base(dataFolder)
    {
        this.BootManagers(Fixtures.Hub());
        Spawn(new CurrencyManager());
        Popup = MessagePanels.Popup();
        Kit.Overlay("Interface", 10, ShopPopup.Build(), Popup).With(new UIAnimManager()).Owner.Enter();
        RunFrames(2);
        // The shop is opened and given a second here, so every test begins with offers that can be
        // clicked.
        PopupIAP.Show();
        RunFor(1);
    }

    private PopupMessage Popup { get; }

    /// <summary>
    /// Finds an offer by the name of its object, which is the full product id. Single throws when
    /// there is none or more than one, so a wrong id fails at once.
    /// </summary>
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

        // Calls the restore twice on a receipt already delivered; neither call may pay the 10000
        // again.
        Offer("cash_small").RestoreSuccess(null);
        Offer("cash_small").RestoreSuccess(null);
        Assert.Equal(before + 10000, CurrencyManager.TotalSoft);
    }

    [GameFact]
    public void AdsRemovedForGoodAreMarkedPurchasedAndRestoredWithoutTheirCashWhileACancelledPurchaseGrantsNothing()
    {
        int before = CurrencyManager.TotalSoft;
        Buy("removeads", confirm: false);
        Assert.Equal((false, before), (DataManager.UserData!.isRemovedAds, CurrencyManager.TotalSoft));

        Buy("removeads", confirm: true);
        Assert.Equal((true, before + 5000), (DataManager.UserData.isRemovedAds, CurrencyManager.TotalSoft));
        Assert.Equal("Purchased", Offer("removeads").priceText!.Text);
        Assert.Equal("NO ADS", Offer("removeads").titleText!.Text);

        // Clears the flag as if the save had lost it. Restoring brings back the removed ads but
        // not the 5000 that came with the purchase, however often it is called.
        DataManager.UserData.isRemovedAds = false;
        Offer("removeads").RestoreSuccess(null);
        Offer("removeads").RestoreSuccess(null);
        Assert.Equal((true, before + 5000), (DataManager.UserData.isRemovedAds, CurrencyManager.TotalSoft));

        Sandbox.Call(BoughtBefore, DataFolder);

        static void BoughtBefore(string folder)
        {
            using var game = new PurchaseTests(folder);
            IAPButtonExtent offer = Offer("removeads");
            Assert.Equal(("Purchased", false), (offer.priceText!.Text, offer.button!.Interactive));

            string? failure = "";
            // Asks the store directly, since the button cannot be pressed any more. The store
            // itself has to refuse a product that is already owned, and its answer takes a few
            // frames.
            Services.Store.Purchase(offer.iapButton!.productId, answer => failure = answer);
            game.RunFrames(3);
            Assert.Equal("DuplicateTransaction", failure);
        }
    }

    [GameFact]
    public void AFullDiskDuringAPurchaseTellsThePlayerTakesNothingAndTheButtonWorksOnceThereIsRoom()
    {
        int before = CurrencyManager.TotalSoft;
        // Fails every write after its content is written, with the error of a full disk.
        SafeFile.Stage = static (stage, path) =>
        {
            if (stage == WriteStage.Written)
                throw new IOException("No space left on device");
        };
        Buy("cash_small", confirm: true);

        Assert.Equal("PURCHASE NOT MADE", Popup.title.Text);
        Assert.Contains("No space left on device", Popup.message.Text, StringComparison.Ordinal);
        Assert.Equal(before, CurrencyManager.TotalSoft);
        Assert.True(Offer("cash_small").button!.Interactive);
        // No receipt may stay behind, or the second attempt below would be refused as a duplicate.
        Assert.Empty(Services.Store.Receipts);

        // The disk has room again. The message is closed first, so that the shop can be clicked as
        // before.
        SafeFile.Stage = null;
        Popup.anim.Hide();
        RunFor(1);
        Buy("cash_small", confirm: true);
        Assert.Equal(before + 10000, CurrencyManager.TotalSoft);
    }

    /// <summary>
    /// Copies the data folder at every step of every write of a purchase, as a kill at that moment would leave it, and
    /// starts the game from each copy twice: the cash arrives once when the receipt was on the disk, and never twice.
    /// </summary>
    [GameFact]
    public void APurchaseKilledAtAnyStepOfAnyWriteLandsExactlyOnce()
    {
        int before = CurrencyManager.TotalSoft;
        var moments = new List<(string Moment, string Folder)>();
        // Runs inside the write, so each copy shows the folder exactly as it is at that step,
        // before the write goes on.
        SafeFile.Stage = (stage, path) => moments.Add(($"{Path.GetFileName(path)} {stage}", Snapshot(DataFolder)));
        Buy("cash_small", confirm: true);
        SafeFile.Stage = null;
        // Guards against a hook that is no longer called, with which the checks below would pass
        // on an empty list.
        Assert.True(moments.Count >= 9, string.Join(", ", moments.Select(moment => moment.Moment)));

        try
        {
            Assert.All(moments, moment =>
            {
                // The receipt file in the copy decides: without it the purchase never happened and
                // the cash is unchanged, with it the 10000 must arrive.
                bool bought = File.Exists(Path.Join(moment.Folder, "receipts.json"));
                int expected = before + (bought ? 10000 : 0);
                Assert.Equal(expected, (int)Sandbox.Call(CashAfterStart, moment.Folder)!);
                // Starts from the same folder again, now with whatever the first start saved. Cash
                // delivered twice would show here.
                Assert.Equal(expected, (int)Sandbox.Call(CashAfterStart, moment.Folder)!);
            });
        }
        finally
        {
            // Removes the copies even when a check has failed.
            moments.ForEach(moment => Directory.Delete(moment.Folder, recursive: true));
        }

        static int CashAfterStart(string folder)
        {
            using var game = new PurchaseTests(folder);
            game.RunFor(1);
            // The second run before this gives the start time to deliver what is open, so no
            // receipt may be left undelivered.
            Assert.DoesNotContain(Services.Store.Receipts, receipt => !receipt.Delivered);
            return CurrencyManager.TotalSoft;
        }
    }

    /// <summary>
    /// Copies the files of the folder, without subfolders, into a new temporary one that the caller
    /// has to delete. Files ending in .lock, .log or .new are left out, so a later start sees only
    /// finished files.
    /// </summary>
    private static string Snapshot(string folder)
    {
        string copy = Directory.CreateTempSubdirectory("hangtime-kill-").FullName;
        foreach (string file in Directory.EnumerateFiles(folder))
        {
            if (Path.GetExtension(file) is not (".lock" or ".log" or ".new"))
                File.Copy(file, Path.Join(copy, Path.GetFileName(file)));
        }

        return copy;
    }

    /// <summary>
    /// Clicks as a player would and insists that the dialog is open before answering it. The frames
    /// at the end give the store time to answer, so the caller can check the result straight away.
    /// </summary>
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
