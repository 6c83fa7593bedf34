/// <summary>The carousel of paints.</summary>
public class UIPaintListView : UIOptionListView<UISelectPaint, PaintBase>
{
    protected override ItemDatas<PaintBase>? Catalogue => DataManager.PaintDatas;

    /// <summary>
    /// OnItemChanged writes the name of an owned paint into this slot.
    /// </summary>
    protected override SpecialItem? Slot(VehicleBase vehicle) => vehicle.paint;
}
