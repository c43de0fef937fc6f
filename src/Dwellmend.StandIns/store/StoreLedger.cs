using System.Text.Json;

namespace Dwellmend.StandIns;

/// <summary>Everything the simulated store has sold, in a file of its own, as a real store would keep it on its side.</summary>
public sealed class StoreLedger
{
    static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    readonly string path = Path.Combine(App.DataFolder, "store-ledger.json");
    List<Sale> sales = [];

    public StoreLedger()
    {
        if (AtomicFile.TryRead(path) is not { } bytes)
            return;
        try
        {
            sales = [.. (JsonSerializer.Deserialize<Sale?[]>(bytes, Format) ?? []).OfType<Sale>()];
        }
        catch (JsonException)
        {
            Log.Warning($"The simulated store's ledger is damaged, and has been set aside as {AtomicFile.SetAside(path)}.");
        }
    }

    public IReadOnlyList<Sale> Sales => sales;

    /// <summary>Books a sale; none when it cannot be written down, since it could then not be delivered again.</summary>
    internal Sale? Sell(string productId)
    {
        var sale = new Sale(NewTransactionId(), productId, Confirmed: false);
        return Replace([.. sales, sale]) ? sale : null;
    }

    internal void Confirm(string transactionId)
    {
        if (sales.Exists(sale => sale.TransactionId == transactionId && !sale.Confirmed))
            Replace([.. sales.Select(sale => sale.TransactionId == transactionId ? sale with { Confirmed = true } : sale)]);
    }

    internal static string NewTransactionId() => $"simulated-{Guid.NewGuid():N}";

    bool Replace(List<Sale> changed)
    {
        var saved = AtomicFile.TryWrite(path, JsonSerializer.SerializeToUtf8Bytes(changed, Format));
        if (saved)
            sales = changed;
        return saved;
    }

    public sealed record Sale(string TransactionId, string ProductId, bool Confirmed);
}
