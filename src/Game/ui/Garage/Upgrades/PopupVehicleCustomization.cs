/// <summary>A popup for dressing the car, which only comes and goes.</summary>
public sealed class PopupVehicleCustomization : Component
{
    public UIAnim? anim;
    public Button? buttonBuyPlay;
    public Button? buttonEquid;
    public Button? buttonBuySoft;
    public Button? buttonBuyHard;
    public Button? buttonBuyAds;
    public Button? buttonBuyVip;

    public static PopupVehicleCustomization? instance
    {
        get => field.IfAlive();
        private set;
    }

    /// <summary>
    /// Goes through the instance that OnCreate sets, so a call made before then, or with no
    /// animation assigned, does nothing.
    /// </summary>
    public static void ShowClick() => instance?.anim?.SetShow();

    public static void HideClick() => instance?.anim?.Hide();

    protected override void OnCreate() => instance = this;
}
