/// <summary>A screen that edits the player's car, and must hear when that becomes another one.</summary>
public interface IVehicleCustomizer
{
    void Refresh(CarController car);
}

/// <summary>The driving aids that have been stored for each model of car.</summary>
public static class VehicleCustomization
{
    /// <summary>An aid for which nothing is stored stays as it is.</summary>
    public static void LoadStats(CarController car)
    {
        Load(ref car.ABS, nameof(car.ABS));
        Load(ref car.ESP, nameof(car.ESP));
        Load(ref car.TCS, nameof(car.TCS));
        Load(ref car.steeringHelper, nameof(car.steeringHelper));

        void Load(ref bool aid, string name) => aid = Preferences.Read($"{car.Owner.Name}_{name}", aid ? 1 : 0) > 0;
    }
}
