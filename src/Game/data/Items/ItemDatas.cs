using System.Diagnostics.CodeAnalysis;

/// <summary>A catalogue: items in their authored order, one of which is current.</summary>
public partial class ItemDatas<T>
    where T : ItemData
{
    public List<T> list = [];

    private T? _current;

    public delegate void DataChangedDelegate(T data);

    /// <summary>Shared by all catalogues of one item type.</summary>
    public static event DataChangedDelegate? OnChanged;

    /// <summary>
    /// Reading it grants and selects the item, so a catalogue is never without one that the player owns.
    /// </summary>
    public T? current
    {
        get => GrantCurrent();
        set
        {
            if (value == _current)
                return;

            // A selection restored from the save is only a flag until it is first read, so every flag must go.
            _current?.isSelected = false;
            list.ForEach(static item => item.isSelected = false);
            _current = value;
            if (value is null)
                return;

            value.isSelected = true;
            Log.Info($"{value.GetType().Name} Current OnChanged {value.id}");
            SetChanged(value);
        }
    }

    public T? favorite => list.MaxBy(static item => item.count);

    /// <summary>What the save file keeps of the catalogue.</summary>
    public List<ItemData> saveList => [.. list.Where(static item => item.HasProgress).Select(ToSaved)];

    /// <summary>Announces an item, to preview or refresh it, without making it current.</summary>
    public void SetChanged(T data) => OnChanged?.Invoke(data);

    /// <summary>Merges saved progress by id. Records of items that no longer exist are dropped.</summary>
    public void UpdateFromSaveData(List<ItemData>? list)
    {
        if (list is null)
            return;

        foreach (ItemData saved in list)
        {
            if (!TryGetById(saved.id, out T? item))
                continue;

            item.TakeProgress(saved);
            item.isOwnerBy = saved.isOwnerBy;
        }

        GrantCurrent();
    }

    /// <summary>Unlike <see cref="GetById"/>, neither falls back to the current item nor grants it.</summary>
    public bool TryGetById(string id, [NotNullWhen(true)] out T? item) =>
        (item = list.Find(each => each.id == id)) is not null;

    public virtual void UpdateIdByName() =>
        list.ForEach(static item => item.id = item.name.ToLowerInvariant().Replace(' ', '_').Replace('-', '_').Trim());

    public virtual void UpdateIndex()
    {
        for (int i = 0; i < list.Count; i++)
            list[i].index = i;
    }

    public virtual void ResetData()
    {
        foreach (T item in list)
        {
            item.isUnlocked = item.isOwner = item.isSelected = false;
            item.count = item.isOwnerPay = 0;
        }
    }

    public virtual void UnlockAll() => list.ForEach(static item => item.isUnlocked = item.isOwner = true);

    /// <summary>A catalogue for play to change, leaving this one as it was authored.</summary>
    private protected ItemDatas<T> Copy()
    {
        var copy = (ItemDatas<T>)MemberwiseClone();
        copy.list = list.ConvertAll(static item => (T)item.Copy());
        copy._current = null;
        return copy;
    }

    /// <summary>For the price generators: every third item costs videos, and the last few must be won.</summary>
    private protected CurrencyType PaymentAt(int position) =>
        position >= 0.85 * list.Count ? CurrencyType.Level : position % 3 == 0 ? CurrencyType.Ad : CurrencyType.Soft;

    private static ItemData ToSaved(T item)
    {
        var saved = new ItemData { isOwnerBy = item.isOwnerBy };
        saved.TakeProgress(item);
        return saved;
    }

    private static T? IfNamed(T? item) => string.IsNullOrEmpty(item?.name) ? null : item;

    private T? GrantCurrent()
    {
        _current = IfNamed(_current)
            ?? IfNamed(list.Find(static item => item.isSelected && item.isOwner))
            ?? IfNamed(list.Find(static item => item.isOwner))
            ?? list.FirstOrDefault();
        if (_current is not null)
            _current.isOwner = _current.isSelected = true;
        return _current;
    }
}
