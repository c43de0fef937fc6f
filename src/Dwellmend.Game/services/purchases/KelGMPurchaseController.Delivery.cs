namespace Dwellmend.Game;

// A purchase is announced, then what its listeners granted is saved in one commit with its transaction id, and only then is it
// confirmed. Killed before that commit, the game gets it again from the store and grants it then; killed after, it gets it
// again, knows the id and only confirms.
public sealed partial class KelGMPurchaseController
{
    const string GrantedTransactionsKey = "gmGrantedTransactions";

    readonly Queue<LocalProduct> waiting = [];
    readonly List<StoreProduct> unconfirmed = [];

    /// <summary>
    /// The product, and whether the player asked for it in this run. Raised once per transaction, however often the store
    /// delivers it. So a listener that grants something is subscribed from start-up, and writes the grant to the statistics
    /// before it returns; screens only celebrate.
    /// </summary>
    public static event Action<LocalProduct, bool>? PurchaseItemSuccessful;

    static string[] GrantedTransactions =>
        PrefsStore.GetString(GrantedTransactionsKey).Split('\n', StringSplitOptions.RemoveEmptyEntries);

    PurchaseHandling IStoreListener.ProcessPurchase(StoreProduct product)
    {
        const string prefix = "ProcessPurchase";
        Log.Info("Process Purchase Start", prefix);
        if (!IsInitialized)
        {
            Log.Warning("Purchase Controller not initialized yet, wait for initialization!");
            CoroutineController.DoAfterCondition(() => IsInitialized, () => ((IStoreListener)this).ProcessPurchase(product));
            return PurchaseHandling.Pending;
        }

        // A leftover may arrive while the player is buying something else, and must not pass for that purchase.
        var id = product.Definition.Id;
        var isRequested = isPurchasing && requested?.Id == id && !WasGranted(product);
        if (isRequested)
            isPurchasing = false;

        if (GetGMPurchaseProduct(id) is not { } entry)
        {
            Log.Error("Product does NOT exist in IapProducts. Probably a deleted product trying to restore!", prefix);
            return PurchaseHandling.Complete;
        }

        if (!product.HasReceipt || !product.AvailableToPurchase)
        {
            Log.Warning($"!purchaseProduct.hasReceipt {!product.HasReceipt}, "
                + $"!purchaseProduct.availableToPurchase {!product.AvailableToPurchase}", prefix);
            isPurchasing |= isRequested;
            OnPurchaseFailed(id, PurchaseFailureReason.ProductUnavailable);
            return PurchaseHandling.Complete;
        }

        waiting.Enqueue(new LocalProduct(entry, product, isRequested));
        Log.Debug($"WaitingPurchaseProductsQueue Count >> {waiting.Count}", prefix);
        return PurchaseHandling.Pending;
    }

    static bool WasGranted(StoreProduct product) => GrantedTransactions.Contains(product.TransactionId);

    IEnumerator<Wait> DeliverEverySecond()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);

            // Those who grant things subscribe during start-up, which can take as long as the server does.
            while (GameController.Instance.IsInitialized && waiting.TryDequeue(out var product))
                OnInAppProductBought(product);
            if (unconfirmed.Count > 0)
                Engine.Log.Guard(SaveAndConfirm);
        }
    }

    void OnInAppProductBought(LocalProduct product)
    {
        Log.Debug("OpResult: True", "OnProductBought");
        Log.Debug("Current Product: " + product.TransactionId, "OnProductBought");
        unconfirmed.Add(product.StoreProduct);
        if (WasGranted(product.StoreProduct))
            return;
        HandlePurchaseSuccessful(product);
        PrefsStore.SetString(GrantedTransactionsKey, string.Join('\n', [.. GrantedTransactions, product.TransactionId]));
    }

    void HandlePurchaseSuccessful(LocalProduct product)
    {
        Log.Debug($"Waiting Purchase Queue Count: {waiting.Count}", "HandlePurchaseSuccessful");

        // One listener's fault must not cost the player what the next one grants.
        foreach (var listener in Delegate.EnumerateInvocationList(PurchaseItemSuccessful))
            Engine.Log.Guard(() => listener(product, product.IsNewPayment));
    }

    void SaveAndConfirm()
    {
        if (!PlayerData.SaveNow())
            return;

        foreach (var product in unconfirmed)
            ConfirmPendingPurchase(product);
        unconfirmed.Clear();
    }

    void ConfirmPendingPurchase(StoreProduct product)
    {
        const string prefix = "ConfirmPendingPurchase";
        Log.Debug($"product id: {product.Definition.Id}", prefix);
        Log.Debug($"Confirm pending purchases. product hasReceipt: {product.HasReceipt}", prefix);
        Log.Debug($"Confirm pending purchases. initialized: {IsInitialized}", prefix);
        if (store is null || !product.HasReceipt)
            return;
        Log.Debug("Pending purchase condition passed, confirming pending purchase.", prefix);
        store.ConfirmPendingPurchase(product);
    }
}
