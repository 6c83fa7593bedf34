/// <summary>A vehicle of the catalogue, with its four stats.</summary>
[Serializable]
public partial class VehicleBase : VehicleData
{
    public string resoucePath = "Vehicles";

    private UpgradeItem? _topSpeed;
    private UpgradeItem? _acceleration;
    private UpgradeItem? _handling;
    private UpgradeItem? _nitro;

    public delegate void UpgradeDelegate(UpgradeItem item);

    /// <summary>
    /// Static, so one subscription hears upgrades of all vehicles, and it holds its subscriber
    /// until removed. The handler gets the item but not its vehicle.
    /// </summary>
    public static event UpgradeDelegate? OnUpgradeChanged;

    public Sprite? thumbnail => LoadFrom<Sprite>(resoucePath);

    public Template? modelTemplate => LoadFrom<Template>(resoucePath);

    public UpgradeItem? topSpeed => Cached(ref _topSpeed, UpgradeItem.TopSpeedId);

    public UpgradeItem? acceleration => Cached(ref _acceleration, UpgradeItem.AccelerationId);

    public UpgradeItem? handling => Cached(ref _handling, UpgradeItem.HandlingId);

    public UpgradeItem? nitro => Cached(ref _nitro, UpgradeItem.NitroId);

    public float topSpeedValue => topSpeed?.currentValue ?? 0;

    public float accelerationValue => acceleration?.currentValue ?? 0;

    public float handlingValue => handling?.currentValue ?? 0;

    public float nitroValue => nitro?.currentValue ?? 0;

    /// <summary>
    /// Without upgrades this and the maximum are both 1, so isUpgradeMax is true for such a
    /// vehicle.
    /// </summary>
    public int totalUpgradeLevel => upgrade.Count == 0 ? 1 : upgrade.Sum(static item => item.currentLevel);

    public int totalMaxUpgradeLevel => upgrade.Count == 0 ? 1 : upgrade.Sum(static item => item.maxLevel);

    public bool isUpgradeMax => totalUpgradeLevel >= totalMaxUpgradeLevel;

    /// <summary>
    /// Unlike GetUpgradeById, this leaves current alone and gives null when no upgrade has the id.
    /// </summary>
    public UpgradeItem? GetUpgrade(string id) => FindUpgrade(id);

    public void SetUpgradeChanged(UpgradeItem item) => OnUpgradeChanged?.Invoke(item);

    internal override ItemData Copy()
    {
        var copy = (VehicleBase)base.Copy();
        // The cached fields may still point at the source's items, so upgrading through the copy
        // would change the source.
        copy.ForgetLookups();
        return copy;
    }

    /// <summary>
    /// A save never takes away what the catalogue grants, and its upgrades replace the authored ones whole.
    /// </summary>
    internal void Restore(VehicleData saved)
    {
        (count, isOwnerPay, isSelected) = (saved.count, saved.isOwnerPay, saved.isSelected);
        isUnlocked |= saved.isUnlocked;
        isOwner |= saved.isOwner;
        foreach (UpgradeItem kept in saved.upgrade)
        {
            // The catalogue, not the file, says how far an upgrade goes.
            int most = upgrade.Find(authored => authored.id == kept.id)?.maxLevel ?? kept.maxLevel;
            // With an authored maximum of 5, a kept level of 7 of 10 is logged and becomes 5 of 5.
            // The inner Max keeps Clamp from throwing on a negative maximum.
            if (kept.currentLevel > most || kept.maxLevel != most)
                Log.Warning($"The save held {id}.{kept.id} at level {kept.currentLevel} of {kept.maxLevel}; the most is {most}.");
            (kept.maxLevel, kept.currentLevel) = (most, Math.Clamp(kept.currentLevel, 0, Math.Max(most, 0)));
        }

        (upgrade, specialList) = (saved.upgrade, saved.specialList);
        // Must follow the swap of lists, or the stats would go on reading the replaced authored
        // items.
        ForgetLookups();
    }

    private UpgradeItem? Cached(ref UpgradeItem? cache, string id)
    {
        // A miss is not remembered, so each read of a missing stat searches and logs again.
        if (string.IsNullOrEmpty(cache?.id))
            cache = GetUpgrade(id);
        if (cache is null)
            Log.Error($"{id} NULL or EMPTY");
        return cache;
    }

    private void ForgetLookups()
    {
        current = _topSpeed = _acceleration = _handling = _nitro = null;
        // Cleared through the fields, because the property setters ignore null.
        _wheel = _paint = _glass = null;
    }
}
