// In the picks that take an unlock kind, Soft stands for any kind.
public partial class ItemDatas<T>
{
    /// <returns>The current item when none has the id.</returns>
    public T? GetById(string id) => PickOrCurrent(item => item.id == id, random: false);

    /// <returns>The current item when none has the name.</returns>
    public T? GetByname(string name) => PickOrCurrent(item => item.name == name, random: false);

    /// <returns>Some other item that is, or is not, unlocked; the current item when there is none.</returns>
    public T? GetDiffirentBy(ItemData? itemData, bool isUnlocked) =>
        PickOrCurrent(item => item.isUnlocked == isUnlocked && item.id != itemData?.id, random: true);

    /// <returns>All other items, shuffled.</returns>
    public List<T> GetAllDiffirentBy(ItemData itemData)
    {
        List<T> others = list.FindAll(item => item.id != itemData.id);
        Rng.Game.Shuffle(others);
        return others;
    }

    public T? GetNotUnlocked(bool random) => Pick(static item => !item.isUnlocked, random);

    public T? GetNotUnlockedBy(CurrencyType unlockType, bool random) =>
        Pick(item => !item.isUnlocked && UnlocksBy(item, unlockType), random);

    public T? GetUnlockedBy(CurrencyType unlockType, bool random) =>
        Pick(item => item.isUnlocked && UnlocksBy(item, unlockType), random);

    public T? GetOwnerBy(CurrencyType unlockType, bool random) =>
        Pick(item => item.isOwner && UnlocksBy(item, unlockType), random);

    private static bool UnlocksBy(T item, CurrencyType kind) => kind == CurrencyType.Soft || item.unlock == kind;

    private T? PickOrCurrent(Predicate<T> wanted, bool random)
    {
        T? fallback = current;
        return Pick(wanted, random) ?? fallback;
    }

    private T? Pick(Predicate<T> wanted, bool random)
    {
        if (!random)
            return list.Find(wanted);

        List<T> candidates = list.FindAll(wanted);
        return candidates.Count > 0 ? Rng.Game.Pick(candidates) : null;
    }
}
