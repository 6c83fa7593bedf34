using Base.Ads;

/// <summary>The offer to repair a badly damaged car, free by video or for cash.</summary>
public class PopupCrashedUp : Component
{
    public const string Title = "SERIOUSLY DAMAGED!";

    public UIAnim? anim;

    /// <summary>Says what the paid repair costs.</summary>
    public Label? priceLabel;

    private PlayerControllerBase? _controller;
    private bool _canControl;
    private string _placement = "";
    private Action<bool>? _repairResult;

    public static bool IsShowing { get; private set; }

    public static PopupCrashedUp? instance
    {
        get => field.IfAlive();
        private set;
    }

    /// <summary>The price of the paid repair on offer.</summary>
    public int price { get; private set; }

    /// <summary>Without the popup there is nobody to accept the offer, so it counts as refused.</summary>
    public static void Show(
        PlayerControllerBase controller, int price, bool canControl, string placement, Action<bool>? repairResult)
    {
        if (instance is not { } popup)
        {
            Log.Warning("PopupCrashedUp NULL");
            repairResult?.Invoke(false);
            return;
        }

        (popup._controller, popup.price, popup._canControl) = (controller, price, canControl);
        (popup._placement, popup._repairResult) = (placement, repairResult);
        IsShowing = true;
        popup.priceLabel?.Text = $"{price:N0} {CurrencyManager.SoftName}";
        popup.anim?.Show();
    }

    public void RepairByVideo() => AdsManager.ShowVideoReward(
        (result, _) =>
        {
            if (result == AdEvent.ShowSuccess)
                Close(repaired: true);
            else if (result is not AdEvent.Show)
                Close(repaired: false);
        },
        _placement,
        "repair");

    public void RepairByCash()
    {
        if ((DataManager.UserData?.totalSoftCurrency ?? 0) < price)
        {
            UIToast.ShowNotice("Not enought " + CurrencyManager.SoftName, 2);
            PopupIAP.Show();
            return;
        }

        CurrencyManager.Add(-price, "repair", CurrencyType.Soft);
        Close(repaired: true);
    }

    /// <summary>Leaving without a choice keeps the car as it is.</summary>
    public void Hide() => Close(repaired: false);

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this || instance is null)
            IsShowing = false;
    }

    private void Close(bool repaired)
    {
        if (!IsShowing)
            return;

        IsShowing = false;
        anim?.Hide();
        if (repaired && _controller.IsAlive())
        {
            _controller.RepairCar();
            _controller.carController?.canControl = _canControl;
        }

        Action<bool>? result = _repairResult;
        (_controller, _repairResult) = (null, null);
        result?.Invoke(repaired);
    }
}
