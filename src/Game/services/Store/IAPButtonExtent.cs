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
    /// Grants once more what the receipt of the product named by <paramref name="from"/>'s object (this button's own
    /// without one) holds and has not used up; a used-up one grants nothing.
    /// </summary>
    public void RestoreSuccess(Transform? from)
    {
        try
        {
            if (iapButton is not null && Services.Store.HasReceipt(from?.Owner.Name ?? Name))
                IAPManager.OnPurchaseSuccess(this, null);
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
        iapButton.onPurchaseFailed.Add(_ => Report("onPurchaseFailed ", IAPStatus.Failed));
        button?.OnClick.Add(() => Report("onClick ", IAPStatus.Click));
    }

    protected override void OnEnable()
    {
        if (iapButton is null || !Services.Store.IsInitialized || Services.Store.Find(iapButton.productId) is null)
            return;

        Owner.Name = iapButton.productId;
        GetInfo(Name, out string price, out string code);
        priceText?.Text = iapButton.consumePurchase || !Services.Store.HasReceipt(Name) ? price : Purchased;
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

    private void Report(string what, IAPStatus status)
    {
        Log.Info(what + Name);
        GetInfo(Name, out string price, out string code);
        FirebaseManager.LogIAP(Name, status, price, code);
    }
}
