public sealed partial class GameplayController
{
    /// <summary>
    /// Turns a price counted in ads into cash. The static GetRepairPrice uses this rate and the
    /// instance one the rate below, so the two differ for the same ad-priced vehicle.
    /// </summary>
    private const int AdPriceInCash = 1000;
    private const int AdPriceInCashForDiagnosis = 2000;

    /// <summary>Gives the player's car the level's start control word.</summary>
    public static void SetStartControl()
    {
        // Does nothing before a controller and its level map exist.
        if (instance?.levelMap is { } map)
            SetControlSetting(map.startCarControl);
    }

    public static void SetControlSetting(int value) => PlayerController?.SetControlSetting(value, true);

    public static int SettingToControlFlag(CarControlSetting[] settings)
    {
        int word = 0;
        foreach (CarControlSetting setting in settings)
        {
            // Full sets all 32 bits, so no other setting can add to it and the scan may stop. An
            // empty array gives 0.
            if (setting == CarControlSetting.Full)
                return -1;
            word |= SettingToControlFlag(setting);
        }

        return word;
    }

    /// <summary>
    /// Each other setting owns the bit one below its number: 1 gives 1 and 3 gives 4, which
    /// together make the word 5. None is taken apart because its shift would be -1.
    /// </summary>
    public static int SettingToControlFlag(CarControlSetting setting) => setting switch
    {
        CarControlSetting.Full => -1,
        CarControlSetting.None => 0,
        _ => 1 << ((int)setting - 1),
    };

    /// <summary>What repairing the current vehicle from this share of its hit points costs.</summary>
    public static int GetRepairPrice(float hpPercent) =>
        DataManager.VehicleDatas?.current is { } vehicle ? RepairPrice(hpPercent, vehicle, AdPriceInCash) : 1;

    public void SetControlSetting(CarControlSetting setting) => PlayerController?.SetControlSetting(setting, false);

    public int GetRepairPrice(float hpPercent, VehicleBase vehicle) =>
        RepairPrice(hpPercent, vehicle, AdPriceInCashForDiagnosis);

    public void CheckCarRepairPrice()
    {
        // A missing vehicle list counts as an empty one. The price logged is for a wreck, at 0 of
        // its hit points.
        foreach (VehicleBase vehicle in DataManager.VehicleDatas?.list ?? [])
        {
            Log.Info(string.Format(
                "{0} priceType:{1} : {2} - Fixed Price: {3}",
                vehicle.name, vehicle.currencyType, vehicle.price, GetRepairPrice(0, vehicle)));
        }
    }

    private static int RepairPrice(float hpPercent, VehicleBase vehicle, int adPriceInCash)
    {
        float full = vehicle.currencyType == CurrencyType.Ad ? vehicle.price * adPriceInCash : vehicle.price;
        float scale = DataManager.GameConfig?.carPriceRepairScale ?? 0.1f;
        // hpPercent is a share from 0 to 1. An ad-priced vehicle of 5 at rate 1000, scale 0.1 and
        // 0.75 health costs 0.25 * 5000 * 0.1 = 125.
        float raw = (1 - hpPercent) * full * scale;
        // Halves round to the even number, so 2.5 becomes 2. The floor of 1 means that even an
        // undamaged vehicle has a price.
        return Math.Max((int)MathF.Round(raw, MidpointRounding.ToEven), 1);
    }
}
