namespace Dwellmend.Engine;

/// <summary>The store purchasing service. It calls its listener on the main thread.</summary>
public interface IStore
{
    void Initialize(IReadOnlyList<ProductDefinition> catalogue, IStoreListener listener);
}

/// <summary>A store that has started.</summary>
public interface IStoreSession
{
    IReadOnlyList<StoreProduct> Products { get; }

    void InitiatePurchase(StoreProduct product);

    /// <summary>Closes a transaction. One that is never closed is delivered again at every start.</summary>
    void ConfirmPendingPurchase(StoreProduct product);

    /// <summary>Delivers again what was bought for good, and then tells whether that worked.</summary>
    void RestoreTransactions(Action<bool> done);
}

/// <summary>What the store tells the game.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreSession session);
    void OnInitializeFailed(InitializationFailureReason reason);
    PurchaseHandling ProcessPurchase(StoreProduct product);
    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);
}

/// <summary>Whether the store closes a delivered transaction now, or keeps it open until it is confirmed.</summary>
public enum PurchaseHandling { Complete = 0, Pending = 1 }

public enum InitializationFailureReason { PurchasingUnavailable = 0, NoProductsAvailable = 1, AppNotKnown = 2 }

public enum PurchaseFailureReason
{
    PurchasingUnavailable = 0,
    ExistingPurchasePending = 1,
    ProductUnavailable = 2,
    SignatureInvalid = 3,
    UserCancelled = 4,
    PaymentDeclined = 5,
    DuplicateTransaction = 6,
    Unknown = 7,
}
