using Hangtime.Providers;

/// <summary>The store's purchase button: it knows its product, starts the purchase when pressed and reports the end.</summary>
public class IAPButton : Component
{
    public string productId = "";

    /// <summary>Whether a purchase is used up by granting it, as cash is; removing ads is not.</summary>
    public bool consumePurchase = true;

    /// <summary>The one on the same object unless set.</summary>
    public Button? button;

    public ActionList<Product> onPurchaseComplete = [];
    public ActionList<string> onPurchaseFailed = [];

    public Product? Product => Services.Store.Find(productId);

    protected override void OnCreate()
    {
        button ??= Owner.Get<Button>();
        button?.OnClick.Add(Buy);
    }

    private void Buy()
    {
        if (button is not null)
            button.Interactive = false;

        Services.Store.Purchase(productId, failure =>
        {
            if (button is not null)
                button.Interactive = true;
            if (failure is not null)
                onPurchaseFailed.Invoke(failure);
            else if (Product is { } product)
                onPurchaseComplete.Invoke(product);
        });
    }
}
