/// <summary>The root of the menu's screens, holding the two car popups.</summary>
public sealed class UIManager : Component
{
    public PopupVehicle? popupVehicle;
    public PopupVehicleCustomization? popupVehicleCustomization;

    public static UIManager? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static PopupVehicle? PopupVehicle => instance?.popupVehicle;

    public static PopupVehicleCustomization? PopupVehicleCustomization => instance?.popupVehicleCustomization;

    protected override void OnCreate() => instance = this;
}
