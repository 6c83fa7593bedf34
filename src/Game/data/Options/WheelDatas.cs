/// <summary>A set of wheels; its model is one wheel.</summary>
[Serializable]
public class WheelBase : ItemBase;

/// <summary>The catalogue of wheels.</summary>
public class WheelDatas : ItemDatas<WheelBase>
{
    public int priceBase = 250;

    public WheelDatas Clone() => (WheelDatas)Copy();

    public override void ResetData()
    {
        base.ResetData();
        UpdateIndex();
        // Each reset prices the wheels anew, overwriting whatever prices the list held.
        ForceData();
    }

    /// <inheritdoc cref="VehicleDatas.UpdateIdByModel"/>
    public void UpdateIdByModel()
    {
    }

    /// <summary>For authoring: a first set of prices.</summary>
    public void ForceData()
    {
        int cashSteps = 0, videoSteps = 0;
        foreach ((int position, WheelBase wheel) in list.Index())
        {
            wheel.currencyType = PaymentAt(position);
            // Each step counter advances only on its own kind. With ten wheels and a base of 250,
            // the Soft ones at 1, 2, 4, 5, 7 and 8 cost 250, 500, 1000, 1500, 2000 and 2500, and
            // the Ad ones at 0, 3 and 6 cost 1, 1 and 2. The Level one at 9 takes the next Soft
            // price, 3000, without advancing the step.
            wheel.price = wheel.currencyType switch
            {
                CurrencyType.Level => priceBase * Math.Max(2 * cashSteps, 1),
                CurrencyType.Soft => priceBase * Math.Max(2 * cashSteps++, 1),
                _ => Math.Clamp(videoSteps++, 1, 2),
            };
            Log.Info($"{wheel.name} price: {wheel.price} - {wheel.currencyType}"
                + $" {wheel.thumbnail?.Name} {wheel.modelTemplate?.Name}");
        }
    }
}
