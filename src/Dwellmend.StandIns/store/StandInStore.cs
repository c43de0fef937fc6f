/*
 * Runs the purchase flow from sheet to ledger to listener. Initialize comes first, as it sets the
 * catalogue and the listener that later calls use. InitiatePurchase opens a sheet or fails; Buy
 * books the sale in the ledger and then delivers it, while Cancel only reports a failure. A
 * delivered sale stays unconfirmed until the listener answers Complete or calls
 * ConfirmPendingPurchase, and unconfirmed sales are what the next Initialize delivers again.
 */
namespace Dwellmend.StandIns;

/// <summary>
/// A store that charges nothing: a buy-or-cancel sheet, and unconfirmed purchases delivered again at the next start.
/// </summary>
public sealed class StandInStore : IStore, IStoreSession
{
    IReadOnlyList<ProductDefinition> catalogue = [];
    IStoreListener listener = null!;
    SceneObject? sheet;

    /// <summary>
    /// Made at first use, since its constructor reads the ledger's file.
    /// </summary>
    public StoreLedger Ledger => field ??= new();
    /// <summary>
    /// Described anew at each read, so a change to Unavailable shows in the next list.
    /// </summary>
    public IReadOnlyList<StoreProduct> Products => [.. catalogue.Select(Describe)];

    /// <summary>The product whose sheet is open.</summary>
    public StoreProduct? Offered { get; private set; }

    /// <summary>While set, the store fails to start.</summary>
    public InitializationFailureReason? StartFailure { get; set; }

    /// <summary>While set, pressing Buy fails.</summary>
    public PurchaseFailureReason? PurchaseFailure { get; set; }

    /// <summary>While set, confirmations never reach the ledger, as when the game is killed just before one.</summary>
    public bool LosesConfirmations { get; set; }

    public bool OmitsReceipts { get; set; }
    public HashSet<string> Unavailable { get; } = [];

    public void Initialize(IReadOnlyList<ProductDefinition> catalogue, IStoreListener listener)
    {
        (this.catalogue, this.listener) = (catalogue, listener);
        Background.Post(() =>
        {
            if (StartFailure is { } reason)
            {
                listener.OnInitializeFailed(reason);
                return;
            }
            listener.OnInitialized(this);
            // Delivering may confirm a sale in the middle of this loop. That is allowed because
            // the ledger puts a new list in place of the old one instead of changing the list
            // being walked.
            foreach (var sale in Ledger.Sales.Where(sale => !sale.Confirmed))
                Deliver(sale.ProductId, sale.TransactionId);
        });
    }

    public void InitiatePurchase(StoreProduct product)
    {
        if (Offered is not null)
            Fail(product, PurchaseFailureReason.ExistingPurchasePending);
        else if (Platform.Device.Reachability == Reachability.NotReachable)
            Fail(product, PurchaseFailureReason.PurchasingUnavailable);
        else if (IsOwned(product.Definition))
            Fail(product, PurchaseFailureReason.DuplicateTransaction);
        else
            (Offered, sheet) = (product, Platform.Faces?.ShowPurchaseSheet(product, Buy, Cancel));
    }

    /// <summary>The sheet's Buy button.</summary>
    public void Buy()
    {
        // Closing clears Offered, so a second press finds no product and sells nothing.
        if (CloseSheet() is not { } product)
            return;
        // A set PurchaseFailure is tested before Sell, so a forced failure books nothing. Sell
        // gives null when the ledger cannot be written, which is reported as Unknown.
        if (PurchaseFailure is null && Ledger.Sell(product.Definition.Id) is { } sale)
            Background.Post(() => Deliver(sale.ProductId, sale.TransactionId));
        else
            Fail(product, PurchaseFailure ?? PurchaseFailureReason.Unknown);
    }

    /// <summary>The sheet's Cancel button.</summary>
    public void Cancel()
    {
        if (CloseSheet() is { } product)
            Fail(product, PurchaseFailureReason.UserCancelled);
    }

    public void ConfirmPendingPurchase(StoreProduct product)
    {
        if (!LosesConfirmations)
            Ledger.Confirm(product.TransactionId);
    }

    public void RestoreTransactions(Action<bool> done) => Background.Post(() =>
    {
        // These transaction ids are new and not in the ledger, so confirming one of them changes
        // nothing there.
        foreach (var owned in catalogue.Where(IsOwned))
            Deliver(owned.Id, StoreLedger.NewTransactionId());
        done(true);
    });

    /// <summary>Reports a bought product to the game. A test may report any, at any time.</summary>
    public void Deliver(string productId, string transactionId)
    {
        // An id outside the catalogue is delivered as a consumable.
        var definition = catalogue.FirstOrDefault(entry => entry.Id == productId) ?? new(productId, ProductType.Consumable);
        var product = Describe(definition) with
        {
            TransactionId = transactionId,
            Receipt = OmitsReceipts ? "" : $"Simulated receipt for {transactionId}",
        };
        if (listener.ProcessPurchase(product) == PurchaseHandling.Complete)
            ConfirmPendingPurchase(product);
    }

    StoreProduct Describe(ProductDefinition definition) =>
        new(definition, PriceList.Describe(definition.Id)) { AvailableToPurchase = !Unavailable.Contains(definition.Id) };

    /// <summary>
    /// An unconfirmed sale counts as owned too; a consumable never does, so it can be bought again.
    /// </summary>
    bool IsOwned(ProductDefinition product) =>
        product.Type == ProductType.NonConsumable && Ledger.Sales.Any(sale => sale.ProductId == product.Id);

    StoreProduct? CloseSheet()
    {
        var product = Offered;
        sheet?.Destroy();
        (Offered, sheet) = (null, null);
        return product;
    }

    void Fail(StoreProduct product, PurchaseFailureReason reason) =>
        Background.Post(() => listener.OnPurchaseFailed(product, reason));
}
