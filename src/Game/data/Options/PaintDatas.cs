/// <summary>A body colour.</summary>
[Serializable]
public class PaintBase : ItemBase
{
    public Color color;
    public Material? material;
}

/// <summary>The catalogue of paints.</summary>
public class PaintDatas : ItemDatas<PaintBase>
{
    private const int MostPaintsForSale = 15;

    public int priceBase = 100;

    public PaintDatas Clone() => (PaintDatas)Copy();

    public override void ResetData()
    {
        UpdateIndex();
        UpdateByMaterial();
        base.ResetData();
    }

    /// <summary>Names every paint after its picture.</summary>
    public void UpdateByMaterial()
    {
        foreach (PaintBase paint in list)
        {
            if (paint.thumbnail is { } picture)
                paint.name = paint.id = picture.Name;
        }
    }

    /// <summary>For authoring: a first set of prices. Unless the kind is Ad, every paint must be won.</summary>
    public void ForceData(CurrencyType unlockType)
    {
        foreach ((int position, PaintBase paint) in list.Index())
        {
            bool forSale = unlockType == CurrencyType.Ad && position is > 0 and < MostPaintsForSale;
            paint.currencyType = forSale && position % 3 == 0 ? CurrencyType.Ad
                : forSale && position % 2 == 0 ? CurrencyType.Soft
                : CurrencyType.Level;
            paint.price = paint.currencyType == CurrencyType.Ad ? position / 3 : (2 * position + 1) * priceBase;
            Log.Info($"{paint.name} price: {paint.price} - {paint.currencyType}");
        }
    }
}
