/// <summary>The catalogue of vehicles.</summary>
public partial class VehicleDatas : ItemDatas<VehicleBase>
{
    private const string FirstSuggestionKey = "newVehicleUnlocked_00";
    private const string SecondSuggestionKey = "newVehicleUnlocked_01";

    private string? _newVehicleUnlocked_00;
    private string? _newVehicleUnlocked_01;

    /// <summary>What the save file keeps of the catalogue. The records share the vehicles' own lists.</summary>
    public List<VehicleData> saveDataList => [.. list.Where(static vehicle => vehicle.HasProgress).Select(ToSaved)];

    /// <summary>The earlier in the catalogue of the two vehicles suggested to the player.</summary>
    public VehicleBase? newVehicleUnlocked_00
    {
        get => Suggested(_newVehicleUnlocked_00 = Preferences.Read(FirstSuggestionKey, ""));
        set => StoreSuggestion(FirstSuggestionKey, _newVehicleUnlocked_00 = value?.id);
    }

    public VehicleBase? newVehicleUnlocked_01
    {
        get => Suggested(_newVehicleUnlocked_01 = Preferences.Read(SecondSuggestionKey, ""));
        set => StoreSuggestion(SecondSuggestionKey, _newVehicleUnlocked_01 = value?.id);
    }

    public bool IsShowSuggestion => newVehicleUnlocked_00 is not null && newVehicleUnlocked_01 is not null;

    public VehicleDatas Clone() => (VehicleDatas)Copy();

    public void UpdateFromSaveData(List<VehicleData>? dataSave)
    {
        foreach (VehicleData saved in dataSave ?? [])
        {
            if (TryGetById(saved.id, out VehicleBase? vehicle))
                vehicle.Restore(saved);
        }
    }

    /// <summary>Hands a vehicle to the player and puts them in it.</summary>
    public void SetOwner(VehicleBase vehicle)
    {
        vehicle.isOwner = vehicle.isUnlocked = true;
        vehicle.isOwnerBy = vehicle.currencyType;
        current = vehicle;
    }

    /// <summary>Takes a vehicle away, unless the player has only one.</summary>
    public void LockCar(string id)
    {
        if (!TryGetById(id, out VehicleBase? vehicle) || list.Count(static each => each.isOwner) <= 1)
            return;

        vehicle.isOwner = vehicle.isUnlocked = false;
        DataManager.VehicleDatas?.current = list.Find(static each => each.isOwner);
    }

    /// <summary>Suggests the next vehicle and one of a higher class, provided that two are left to own.</summary>
    public void SetSuggestionUnlock()
    {
        VehicleBase? driven = current;
        List<VehicleBase> forSale = list.FindAll(static vehicle => !vehicle.isOwner);
        if (driven is null || forSale.Count < 2)
            return;

        VehicleBase next = forSale.Find(vehicle => vehicle.index > driven.index) ?? forSale[^1];
        forSale.Remove(next);
        VehicleBase better = forSale.Find(vehicle => vehicle.star > driven.star) ?? forSale[^1];
        (newVehicleUnlocked_00, newVehicleUnlocked_01) = next.index < better.index ? (next, better) : (better, next);
    }

    public void ResetSuggestionUnlock() => newVehicleUnlocked_00 = newVehicleUnlocked_01 = null;

    private static VehicleData ToSaved(VehicleBase vehicle)
    {
        var saved = new VehicleData { upgrade = vehicle.upgrade, specialList = vehicle.specialList };
        saved.TakeProgress(vehicle);
        return saved;
    }

    private static void StoreSuggestion(string key, string? id)
    {
        Preferences.Write(key, id ?? "");
        Preferences.Save();
    }

    private VehicleBase? Suggested(string id) => id == "" ? null : GetById(id);
}
