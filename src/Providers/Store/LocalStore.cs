using System.Text.Json;

namespace Hangtime.Providers;

/// <summary>
/// Stands in for the store. Each purchase is put to the player in a dialog that says no money is taken, and its receipt
/// is kept in <c>receipts.json</c> in the data folder until it is used up.
/// </summary>
public sealed class LocalStore(string folder, ServiceMode mode) : IStore
{
    public const string FileName = "receipts.json";

    private readonly Dictionary<string, Product> _products = [];
    private List<Receipt>? _receipts;

    /// <summary>Set by the screens: shows the product and answers whether the player confirmed.</summary>
    public static Action<Product, Action<bool>>? Confirm { get; set; }

    public bool IsInitialized { get; private set; }

    private string PathOfReceipts => Path.Join(folder, FileName);

    private List<Receipt> Receipts => _receipts ??= ReadReceipts();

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

        if (Confirm is not { } ask)
        {
            Later.Run(() => done("PurchasingUnavailable"));
            return;
        }

        ask(product, confirmed =>
        {
            if (!confirmed)
            {
                done("UserCancelled");
                return;
            }

            Receipts.Add(new Receipt(product.Id, Clock.UtcNow, Consumed: false));
            WriteReceipts();
            done(null);
        });
    }

    public bool HasReceipt(string productId) =>
        Receipts.Exists(receipt => receipt.Product == productId && !receipt.Consumed);

    public void Consume(string productId)
    {
        int index = Receipts.FindIndex(receipt => receipt.Product == productId && !receipt.Consumed);
        if (index < 0)
            return;

        Receipts[index] = Receipts[index] with { Consumed = true };
        WriteReceipts();
    }

    private List<Receipt> ReadReceipts()
    {
        if (!File.Exists(PathOfReceipts))
            return [];

        try
        {
            return JsonSerializer.Deserialize<List<Receipt>>(File.ReadAllText(PathOfReceipts)) ?? [];
        }
        catch (Exception failure) when (failure is JsonException or IOException)
        {
            Log.Warning($"{FileName} cannot be read and is kept aside: {failure.Message}");
            SafeFile.KeepUnreadable(PathOfReceipts);
            return [];
        }
    }

    private void WriteReceipts() => SafeFile.Write(PathOfReceipts, JsonSerializer.SerializeToUtf8Bytes(Receipts));

    private sealed record Receipt(string Product, DateTime Bought, bool Consumed);
}
