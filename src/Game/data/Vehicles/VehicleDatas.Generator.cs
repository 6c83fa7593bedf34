// For authoring: a first set of classes, prices and curves, worked out from each vehicle's place in the list.
public partial class VehicleDatas
{
    public int priceBase = 500;
    public int upgradePriceBase = 100;
    public float speedBase = 190;
    public float speedMax = 210;
    public float accelerationBase = 30;
    public float accelerationMax = 40;
    public float handlingBase = 40;
    public float handlingMax = 50;
    public float nitroBase = 20;
    public float nitroMax = 30;

    /// <summary>How much the stats grow from one vehicle to the next, as a share of the base values.</summary>
    public float scaleUpgradeValue = 0.1f;

    public float scaleUpgradeLevelMax = 1;

    public override void ResetData()
    {
        base.ResetData();
        UpdateIndex();
        ForceData();
    }

    /// <summary>Does nothing: models are filed under the ids, so there is nothing to learn from them.</summary>
    public void UpdateIdByModel()
    {
    }

    public void ForceData()
    {
        int cashSteps = 1, videoSteps = 1;
        foreach ((int position, VehicleBase vehicle) in list.Index())
        {
            vehicle.star = 2 + Math.Min(position / 5, 3);
            vehicle.currencyType = PaymentAt(position);
            vehicle.price = vehicle.currencyType switch
            {
                CurrencyType.Level => priceBase * vehicle.star * cashSteps,
                CurrencyType.Soft => priceBase * vehicle.star * cashSteps++,
                _ => 2 * videoSteps++,
            };
            GenerateUpgrades(vehicle, position + 1);
            Log.Info($"{vehicle.name} Price: {vehicle.price} - {vehicle.currencyType} --- Star: {vehicle.star}"
                + $" Price Upgrade: {vehicle.topSpeed?.priceBase}"
                + $" {vehicle.thumbnail?.Name} {vehicle.modelTemplate?.Name} OK");
        }
    }

    /// <param name="place">In the list, counted from 1.</param>
    private void GenerateUpgrades(VehicleBase vehicle, int place)
    {
        float growth = 1 + place * scaleUpgradeValue;
        Generate(vehicle.topSpeed, priceFactor: 3, speedBase, speedMax, gainPerStar: 0.01f);
        Generate(vehicle.acceleration, priceFactor: 4, accelerationBase, accelerationMax, gainPerStar: 0.025f);
        Generate(vehicle.handling, priceFactor: 2, handlingBase, handlingMax, gainPerStar: 0.0005f);
        Generate(vehicle.nitro, priceFactor: 1, nitroBase, nitroMax, gainPerStar: 0.01f);
        if (place > 3)
            return;

        // The first three are a choice rather than a ladder: each trades speed against acceleration.
        float speedBias = (place % 2 == 0 ? 1 : -1) * place * 0.02f;
        Bias(vehicle.topSpeed, speedBase, speedMax, speedBias);
        Bias(vehicle.acceleration, accelerationBase, accelerationMax, -speedBias);

        void Generate(UpgradeItem? item, int priceFactor, float from, float to, float gainPerStar)
        {
            if (item is null)
                return;

            item.maxLevel = vehicle.star;
            item.priceBase = item.priceStep = upgradePriceBase * (vehicle.star - 1) * priceFactor;
            item.valueBase = MathF.Truncate(from * growth);
            item.valueMax = MathF.Truncate(to * growth + to * vehicle.star * gainPerStar);
        }

        void Bias(UpgradeItem? item, float from, float to, float share)
        {
            item?.valueBase = from + from * share;
            item?.valueMax = MathF.Truncate(to * growth + to * share);
        }
    }
}
