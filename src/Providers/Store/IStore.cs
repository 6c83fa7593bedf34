namespace Hangtime.Providers;

/// <summary>The store that sells the game's products, and keeps a receipt of each purchase.</summary>
public interface IStore
{
    bool IsInitialized { get; }

    /// <summary>Every purchase made, the delivered ones too.</summary>
    IReadOnlyList<Receipt> Receipts { get; }

    /// <summary>Starts the store with the products on sale. It is ready on a later frame, or never when it fails.</summary>
    void Initialize(IReadOnlyList<Product> catalogue);

    Product? Find(string productId);

    /// <summary>
    /// Asks the player to confirm, and answers later: null for a purchase made, or why it was not. A product bought
    /// for good cannot be bought again.
    /// </summary>
    void Purchase(string productId, Action<string?> done);

    /// <summary>Whether the product was ever bought, delivered or not.</summary>
    bool HasReceipt(string productId);

    /// <summary>
    /// Marks a receipt as delivered, once the save that holds its goods is in place.
    /// </summary>
    /// <returns>False when that could not be written: the game then marks it at a later start.</returns>
    bool MarkDelivered(string receiptId);
}

/// <summary>A product on sale: its title and price as the store shows them.</summary>
public sealed record Product(string Id, string Title, string Price, string CurrencyCode, bool Consumable);

/// <summary>One purchase. Its goods reach the player once, by the save that records its id.</summary>
public sealed record Receipt(string Id, string Product, DateTime Bought, bool Delivered);
