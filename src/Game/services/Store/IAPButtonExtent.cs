using Hangtime.Providers;

/// <summary>
/// What the game adds to a purchase button: analytics of each stage, the rewards of a purchase, the "Purchased" mark of
/// a product bought once for good, and a tidy title.
/// </summary>
public partial class IAPButtonExtent : Component
{
    public IAPButton? iapButton;
    public Button? button;
    public Label? titleText;
    public Label? priceText;
    public Transform? startParticlePosition;

    /// <summary>Granted in this order.</summary>
    public List<IAPReward> rewards = [new()];

    public Product? product;

    private string Name => Owner.Name;

    public void GetInfo(string productId, out string localizedPriceString, out string isoCurrencyCode)
    {
        (localizedPriceString, isoCurrencyCode) = ("", "");
        if (!Services.Store.IsInitialized)
            return;

        product = Services.Store.Find(productId);
        if (product is not null)
            (localizedPriceString, isoCurrencyCode) = (product.Price, product.CurrencyCode);
    }

    /// <summary>
    /// Grants what a receipt of the product named by <paramref name="from"/>'s object (this button's own without one)
    /// has not yet delivered. Of a delivered one only what lasts comes back, the removal of ads, never its cash again.
    /// </summary>
    public void RestoreSuccess(Transform? from)
    {
        try
        {
            string productId = from?.Owner.Name ?? Name;
            if (iapButton is null || !Services.Store.HasReceipt(productId))
                return;

            if (IAPManager.Undelivered(productId).Any())
                IAPManager.OnPurchaseSuccess(this, null);
            else
                IAPManager.Grant(this, null, Transform, cash: false);
        }
        catch (Exception failure)
        {
            Log.Error("Restore: " + failure.Message);
        }
    }

    protected override void OnCreate()
    {
        iapButton ??= Owner.Get<IAPButton>();
        button ??= Owner.Get<Button>();
        if (iapButton is null)
            return;

        Owner.Name = iapButton.productId;
        iapButton.onPurchaseComplete.Add(OnPurchaseComplete);
        iapButton.onPurchaseFailed.Add(OnPurchaseFailed);
        button?.OnClick.Add(() => Report("onClick ", IAPStatus.Click));
    }

    protected override void OnEnable()
    {
        if (iapButton is null || !Services.Store.IsInitialized || Services.Store.Find(iapButton.productId) is null)
            return;

        Owner.Name = iapButton.productId;
        GetInfo(Name, out string price, out string code);
        bool owned = !iapButton.consumePurchase && Services.Store.HasReceipt(Name);
        priceText?.Text = owned ? Purchased : price;
        if (owned)
            button?.Interactive = false;
        FirebaseManager.LogIAP(Name, IAPStatus.Show, price, code);
    }

    protected override void OnFrame() => TidyTitle();

    private void OnPurchaseComplete(Product bought)
    {
        if (iapButton is { consumePurchase: false } && priceText is not null)
        {
            priceText.Text = Purchased;
            button?.Interactive = false;
        }

        Report("onPurchaseComplete ", IAPStatus.Success);
        IAPManager.OnPurchaseSuccess(this, startParticlePosition);
    }

    // A purchase that the disk could not record took nothing, and the player must hear of it; the button stays usable.
    private void OnPurchaseFailed(string failure)
    {
        Report("onPurchaseFailed ", IAPStatus.Failed);
        if (failure.StartsWith(LocalStore.NotRecorded, StringComparison.Ordinal))
            PopupMessage.Show("PURCHASE NOT MADE", "The purchase could not be recorded, so nothing was bought: " + failure[(LocalStore.NotRecorded.Length + 2)..], "OK");
    }

    private void Report(string what, IAPStatus status)
    {
        Log.Info(what + Name);
        GetInfo(Name, out string price, out string code);
        FirebaseManager.LogIAP(Name, status, price, code);
    }
}
