namespace Hangtime.Providers;

/// <summary>The store that sells the game's products, and keeps a receipt of each purchase.</summary>
public interface IStore
{
    bool IsInitialized { get; }

    /// <summary>Starts the store with the products on sale. It is ready on a later frame, or never when it fails.</summary>
    void Initialize(IReadOnlyList<Product> catalogue);

    Product? Find(string productId);

    /// <summary>Asks the player to confirm, and answers later: null for a purchase made, or why it was not.</summary>
    void Purchase(string productId, Action<string?> done);

    /// <summary>Whether a purchase of the product has a receipt that has not been used up.</summary>
    bool HasReceipt(string productId);

    /// <summary>Uses up the receipt of a consumable product once its rewards are granted.</summary>
    void Consume(string productId);
}

/// <summary>A product on sale: its title and price as the store shows them.</summary>
public sealed record Product(string Id, string Title, string Price, string CurrencyCode, bool Consumable);
