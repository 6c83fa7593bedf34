using System.Text.Json;

namespace Hangtime.Providers;

/// <summary>
/// Stands in for the store. Each purchase is put to the player in a dialog that says no money is taken, and its receipt
/// is kept in <c>receipts.json</c> in the data folder, marked once its goods are delivered.
/// </summary>
public sealed class LocalStore(string folder, ServiceMode mode) : IStore
{
    public const string FileName = "receipts.json";

    /// <summary>What a purchase answers when its receipt could not be written: nothing was bought.</summary>
    public const string NotRecorded = "PurchaseNotRecorded";

    /// <summary>Room for many thousands of receipts; a larger file is refused whole.</summary>
    public const int MostBytes = 1 << 20;

    private readonly Dictionary<string, Product> _products = [];
    private List<Receipt>? _receipts;

    /// <summary>Set by the screens: shows the product and answers whether the player confirmed.</summary>
    public static Action<Product, Action<bool>>? Confirm { get; set; }

    public bool IsInitialized { get; private set; }

    public IReadOnlyList<Receipt> Receipts => Kept;

    private string PathOfReceipts => Path.Join(folder, FileName);

    private List<Receipt> Kept => _receipts ??= ReadReceipts();

    public void Initialize(IReadOnlyList<Product> catalogue)
    {
        foreach (Product product in catalogue)
            _products[product.Id] = product;
        if (mode is ServiceMode.Offline or ServiceMode.Failing)
        {
            Log.Warning($"The store is {mode}: nothing can be bought in this run.");
            return;
        }

        Later.Run(() => IsInitialized = mode != ServiceMode.Empty, mode == ServiceMode.Slow ? ProviderSettings.SlowSeconds : 0);
    }

    public Product? Find(string productId) => IsInitialized ? _products.GetValueOrDefault(productId) : null;

    public void Purchase(string productId, Action<string?> done)
    {
        if (Find(productId) is not { } product)
        {
            Later.Run(() => done("ProductUnavailable"));
            return;
        }

        if (!product.Consumable && HasReceipt(productId))
        {
            Later.Run(() => done("DuplicateTransaction"));
            return;
        }

        if (Confirm is not { } ask)
        {
            Later.Run(() => done("PurchasingUnavailable"));
            return;
        }

        ask(product, confirmed => done(confirmed ? Record(product) : "UserCancelled"));
    }

    public bool HasReceipt(string productId) => Kept.Exists(receipt => receipt.Product == productId);

    public bool MarkDelivered(string receiptId)
    {
        int index = Kept.FindIndex(receipt => receipt.Id == receiptId);
        if (index < 0 || Kept[index].Delivered)
            return index >= 0;

        Receipt before = Kept[index];
        Kept[index] = before with { Delivered = true };
        try
        {
            WriteReceipts();
            return true;
        }
        catch (IOException failure)
        {
            Kept[index] = before;
            Log.Warning(SafeFile.Clip($"Receipt {receiptId} stays undelivered on the disk for now: {failure.Message}"));
            return false;
        }
    }

    /// <returns>Null once the receipt is on the disk; otherwise why nothing was bought.</returns>
    private string? Record(Product product)
    {
        // The time alone could repeat within a tick, or after the clock is set back.
        var receipt = new Receipt($"{product.Id}:{Clock.UtcNow.Ticks}:{Kept.Count}", product.Id, Clock.UtcNow, Delivered: false);
        Kept.Add(receipt);
        try
        {
            WriteReceipts();
            return null;
        }
        catch (IOException failure)
        {
            Kept.Remove(receipt);
            Log.Error(SafeFile.Clip($"The purchase of {product.Id} was not made, since its receipt could not be kept: {failure.Message}"));
            return $"{NotRecorded}: {failure.Message}";
        }
    }

    private List<Receipt> ReadReceipts()
    {
        byte[]? bytes = SafeFile.ReadAll(PathOfReceipts, MostBytes, out string? refusal);
        try
        {
            if (bytes is not null)
                return [.. (JsonSerializer.Deserialize<List<Receipt?>>(bytes) ?? []).Select(Whole).OfType<Receipt>()];
        }
        catch (JsonException failure)
        {
            refusal = failure.Message;
        }

        if (refusal is not null)
        {
            Log.Warning(SafeFile.Clip($"{FileName} cannot be read and is kept aside: {refusal}"));
            SafeFile.KeepUnreadable(PathOfReceipts);
        }

        return [];
    }

    // Receipts of earlier builds had no id, and their goods were granted as they were written.
    private static Receipt? Whole(Receipt? receipt, int index) => receipt switch
    {
        null or { Product: null or "" } => null,
        { Id: null or "" } => receipt with { Id = $"{receipt.Product}:{receipt.Bought.Ticks}:{index}", Delivered = true },
        _ => receipt,
    };

    private void WriteReceipts() => SafeFile.Write(PathOfReceipts, JsonSerializer.SerializeToUtf8Bytes(Kept));
}
