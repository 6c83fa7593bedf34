public partial class VehicleBase
{
    private SpecialItem? _wheel;
    private SpecialItem? _paint;
    private SpecialItem? _glass;

    public SpecialItem? wheel
    {
        get => Cached(ref _wheel, SpecialItem.WheelId);
        set => _wheel = value ?? _wheel;
    }

    public SpecialItem? paint
    {
        get => _paint = FindSlot(SpecialItem.PaintId);
        set => _paint = value ?? _paint;
    }

    public SpecialItem? glass
    {
        get => Cached(ref _glass, SpecialItem.GlassId);
        set => _glass = value ?? _glass;
    }

    /// <summary>The fitted wheel. It comes with the vehicle: reading it grants it to the vehicle's owner.</summary>
    public WheelBase? wheelItem => Fitted(DataManager.WheelDatas, wheel);

    /// <summary>The fitted paint. It comes with the vehicle: reading it grants it to the vehicle's owner.</summary>
    public PaintBase? paintItem => Fitted(DataManager.PaintDatas, paint);

    /// <summary>Puts the fitted wheel and paint on a copy of the model.</summary>
    public void SetOptionsChanged(SceneObject car)
    {
        car.Get<WheelDatasListener>()?.OnDataChanged(wheelItem);
        car.Get<PaintDatasListener>()?.OnDataChanged(paintItem);
    }

    /// <summary>Sets whether a copy of the model previews whichever wheel or paint its catalogue announces.</summary>
    public void SetListener(SceneObject car, bool value)
    {
        car.Get<WheelDatasListener>()?.isListener = value;
        car.Get<PaintDatasListener>()?.isListener = value;
    }

    private SpecialItem? Cached(ref SpecialItem? cache, string id) =>
        string.IsNullOrEmpty(cache?.id) ? cache = FindSlot(id) : cache;

    private T? Fitted<T>(ItemDatas<T>? catalogue, SpecialItem? slot)
        where T : ItemData
    {
        T? item = string.IsNullOrEmpty(slot?.templateName)
            ? catalogue?.list.FirstOrDefault()
            : catalogue?.GetByname(slot.templateName);
        if (isOwner)
            item?.isOwner = true;
        return item;
    }
}
