namespace Hangtime.Content.Catalogues;

/// <summary>How the player comes by an item.</summary>
internal readonly record struct Price(CurrencyType Kind, int Amount)
{
    public static Price Cash(int amount) => new(CurrencyType.Soft, amount);

    public static Price Videos(int count) => new(CurrencyType.Ad, count);

    /// <summary>Not on sale in the garage: won by playing on. Its worth still prices offers and repairs.</summary>
    public static Price Prize(int worth) => new(CurrencyType.Level, worth);

    /// <summary>
    /// Names and prices an item. Its name is also its id, under which its model and picture are filed.
    /// </summary>
    public T Tag<T>(string name, T item)
        where T : ItemData
    {
        (item.name, item.id, item.currencyType, item.price) = (name, name, Kind, Amount);
        return item;
    }
}
