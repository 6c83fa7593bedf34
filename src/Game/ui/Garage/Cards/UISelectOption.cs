// The cards of the two option carousels differ from the base only in where their picture comes from.

/// <summary>A paint's card, with a lacquered swatch of it.</summary>
public class UISelectPaint : UISelectItemBase<PaintBase>
{
    public override void Init(object? item) => base.Init(item);

    public override void Fill()
    {
        base.Fill();
        if (data is { } paint)
            thumbnail?.Sprite = paint.thumbnail;
    }
}

/// <summary>A wheel's card, with a picture of the wheel.</summary>
public class UISelectWheel : UISelectItemBase<WheelBase>
{
    public override void Init(object? item) => base.Init(item);

    public override void Fill()
    {
        base.Fill();
        if (data is { } wheel)
            thumbnail?.Sprite = wheel.thumbnail;
    }
}
