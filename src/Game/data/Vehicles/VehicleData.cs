/// <summary>What the save file keeps of a vehicle.</summary>
[Serializable]
public class VehicleData : ItemData
{
    private static readonly string[] RankLetters = ["D", "C", "B", "A", "S", "SS"];

    public int star = 1;

    private string _rank = "";
    private UpgradeItem? _current;
    private List<UpgradeItem>? _upgradeList;
    private List<SpecialItem>? _specialList;

    /// <summary>The letter of the star class when it was first read, unless one was set.</summary>
    public string rank
    {
        get => string.IsNullOrEmpty(_rank) ? _rank = RankLetters.ElementAtOrDefault(star) ?? "-" : _rank;
        set => _rank = value;
    }

    /// <summary>The upgrade last looked up, or else the first.</summary>
    public UpgradeItem? current
    {
        get => _current ??= upgrade.FirstOrDefault();
        set => _current = value;
    }

    public List<UpgradeItem> upgrade
    {
        get => _upgradeList ??= [];
        set => _upgradeList = value;
    }

    public List<SpecialItem> specialList
    {
        get => _specialList ??= [];
        set => _specialList = value;
    }

    /// <returns>The slot that was changed; null when the vehicle has no such slot.</returns>
    public SpecialItem? SetSpecialItem(string id, string templateName)
    {
        SpecialItem? slot = FindSlot(id);
        slot?.templateName = templateName;
        return slot;
    }

    /// <returns>The first upgrade when none has the id.</returns>
    public UpgradeItem? GetUpgradeById(string value)
    {
        _current = FindUpgrade(value);
        return current;
    }

    public void UpdateById(string value) => LevelUp(GetUpgradeById(value));

    public void LevelUp(UpgradeItem? item)
    {
        if (item is { isMax: false })
            item.currentLevel++;
    }

    public void UpdateItemUpdateIdByName() =>
        upgrade.ForEach(static item => item.id = item.name.ToLowerInvariant().Replace(' ', '_').Trim());

    internal override ItemData Copy()
    {
        var copy = (VehicleData)base.Copy();
        copy._current = null;
        copy.upgrade = upgrade.ConvertAll(static item => item.Copy());
        copy.specialList = specialList.ConvertAll(static slot => slot.Copy());
        return copy;
    }

    private protected UpgradeItem? FindUpgrade(string id) => upgrade.Find(item => item.id == id);

    private protected SpecialItem? FindSlot(string id) => specialList.Find(slot => slot.id == id);
}
