/// <summary>The carousel of wheels. Short of cash, it goes straight to the shop.</summary>
public class UIWheelListView : UIOptionListView<UISelectWheel, WheelBase>
{
    protected override ItemDatas<WheelBase>? Catalogue => DataManager.WheelDatas;

    protected override bool ToastsShortfall => false;

    protected override SpecialItem? Slot(VehicleBase vehicle) => vehicle.wheel;
}
