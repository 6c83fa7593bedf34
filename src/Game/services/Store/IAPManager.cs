using Hangtime.Providers;

/// <summary>
/// Grants what a purchase bought, and saves at once. Each receipt is delivered exactly once: its id goes into the save
/// with its goods, and only once that save is in place is the receipt marked. A receipt that a kill or a full disk left
/// unmarked is settled at the next start.
/// </summary>
public class IAPManager : Component
{
    private int _asks;

    public static IAPManager? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static void Restore() => Log.Error("IAPManager Not Implement");

    public static void OnPurchaseSuccess(IAPButtonExtent button, Transform? startParticlePosition)
    {
        if (instance is null)
        {
            Log.Error("OnPurchaseSuccess: there is no purchase manager in the scene, so nothing is granted");
            return;
        }

        string name = button.Owner.Name;
        Log.Info("OnPurchaseSuccess: " + name);
        Deliver(button, Undelivered(name).FirstOrDefault(), startParticlePosition ?? button.Transform);
    }

    /// <summary>The receipts of the product whose goods are in no save yet, oldest first.</summary>
    public static IEnumerable<Receipt> Undelivered(string productId) => Services.Store.Receipts.Where(receipt =>
        receipt.Product == productId && !receipt.Delivered && DataManager.UserData?.deliveredReceipts.Contains(receipt.Id) == false);

    /// <summary>Grants the button's rewards in list order; with a receipt, records it in the save too.</summary>
    internal static void Grant(IAPButtonExtent button, Receipt? receipt, Transform from, bool cash = true)
    {
        string name = button.Owner.Name;
        foreach (IAPReward reward in button.rewards)
        {
            switch (reward.type)
            {
                case CurrencyType.Ad:
                    DataManager.UserData?.isRemovedAds = true;
                    break;
                case CurrencyType.Soft when cash:
                    CurrencyManager.AddSoft(reward.value, name, from, null, true);
                    break;
                case CurrencyType.Hard when cash:
                    CurrencyManager.AddHard(reward.value, name, from, null, true);
                    break;
            }
        }

        if (receipt is not null)
            DataManager.UserData?.deliveredReceipts.Add(receipt.Id);
    }

    private static void Deliver(IAPButtonExtent button, Receipt? receipt, Transform from)
    {
        Grant(button, receipt, from);
        if (DataManager.TrySave() && receipt is not null)
            Services.Store.MarkDelivered(receipt.Id);
    }

    /// <summary>Delivers what earlier runs bought and never saw delivered, and marks what their saves already hold.</summary>
    private static void SettleReceipts(IAPManager manager)
    {
        List<string> delivered = DataManager.UserData?.deliveredReceipts ?? [];
        var buttons = manager.Owner.AllBelow<IAPButtonExtent>(evenInactive: true)
            .Where(button => button.iapButton is not null).ToList();
        foreach (Receipt receipt in Services.Store.Receipts.Where(receipt => !receipt.Delivered).ToList())
        {
            if (delivered.Contains(receipt.Id))
            {
                Services.Store.MarkDelivered(receipt.Id);
            }
            else if (buttons.Find(button => button.iapButton!.productId == receipt.Product) is { } button)
            {
                Log.Info($"A purchase of {receipt.Product} from an earlier run is delivered now.");
                Deliver(button, receipt, button.Transform);
            }
        }
    }

    protected override void OnCreate()
    {
        if (instance is { } earlier && earlier != this)
            earlier.Owner.Destroy();
        instance = this;
    }

    // The shop is hidden for most of a run, and a hidden object runs no routine: a timer asks until all is ready.
    protected override void OnStart() => TrySettle();

    private void TrySettle()
    {
        const int MostAsks = 600;
        if (instance != this)
            return;
        if (DataManager.IsLoaded && Services.Store.IsInitialized)
            SettleReceipts(this);
        else if (++_asks < MostAsks)
            Tween.Delay(0.25f, TrySettle).InRealTime();
    }
}
