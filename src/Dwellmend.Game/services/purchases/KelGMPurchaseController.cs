/*
 * Connects the game to the store and turns requests into purchases. OnAwake waits for a connection
 * and registers the products; OnInitialized keeps the session, whose presence is what
 * IsInitialized means, and starts the delivery routine. BuyItem checks a request, remembers its
 * entry and asks the store. The answer comes back through the listener: ProcessPurchase in the
 * delivery half queues a success, while OnPurchaseFailed leads to the failure event. Both halves
 * share requested, isPurchasing and the waiting queue.
 */
using System.Globalization;

namespace Dwellmend.Game;

/// <summary>The game's only door to the store. This file starts it and buys; the other delivers what was bought.</summary>
public sealed partial class KelGMPurchaseController : Sdk.SingletonBehaviour<KelGMPurchaseController>, IStoreListener
{
    const float SimulatedPurchaseSeconds = 2;

    static readonly KelLog Log = new("KelGMPurchaseController");

    IStoreSession? store;

    /// <summary>The entry of the player's last request.</summary>
    GMPurchaseProduct? requested;

    /// <summary>
    /// True from the request to the store until its product arrives or a failure is handled. It
    /// blocks a second purchase and tells the player's own purchase from a leftover. Simulated
    /// purchases do not set it.
    /// </summary>
    bool isPurchasing;
    bool isRestoreInProgress;

    /// <summary>
    /// Raised once the store has been asked, or when a simulation begins. An unavailable product
    /// goes straight to PurchaseItemFailed.
    /// </summary>
    public static event Action<GMPurchaseProduct>? PurchaseItemStarted;

    /// <summary>The entry, which is missing before any request; the reason; and whether the player had asked.</summary>
    public static event Action<GMPurchaseProduct?, PurchaseFailureReason, bool>? PurchaseItemFailed;

    public static event Action? RestorationStarted;
    public static event Action? RestorationFinished;
    public static event Action? StoreProductsListReceived;
    public static event Action<InitializationFailureReason>? StoreProductsListReceiveFailed;

    public required IReadOnlyList<GMPurchaseProduct> Products { get; init; }
    public GMPurchaseSimulationMode SimulationMode { get; init; }

    public bool IsInitialized => store is not null;

    /// <summary>
    /// Null until the store is initialized, and for an unknown id.
    /// </summary>
    public StoreProduct? GetStoreProduct(string productId) => FindInStore(productId.ToLowerInvariant());

    public GMPurchaseProduct? GetGMPurchaseProduct(string productId) => Products.FirstOrDefault(entry => entry.Id == productId);

    /// <summary>
    /// Takes the store's price, else the catalogue's default, else an empty string. The store's
    /// number is formatted without currency or local separators, such as "4.99".
    /// </summary>
    public string GetProductPrice(string productId) =>
        GetStoreProduct(productId)?.Metadata.LocalizedPrice.ToString(CultureInfo.InvariantCulture)
        ?? GetGMPurchaseProduct(productId)?.DefaultPrice
        ?? "";

    /// <summary>Does nothing: a running game cannot be talked into free purchases.</summary>
    public void ChangeSimulationMode(GMPurchaseSimulationMode mode) { }

    /// <summary>False when the request is dropped without any event, so that a screen knows not to wait for one.</summary>
    public bool BuyItem(string productId)
    {
        // These refusals only log. Before the store is ready FindInStore finds nothing, so a
        // request made too early ends in the second one.
        if (isPurchasing)
            Log.Warning("Buying Other Product", "BuyItem");
        else if (FindInStore(productId) is not { } product)
            Log.Error($"Product Type ({productId}) does not exist in IapProducts", "BuyItem");
        else if (GetGMPurchaseProduct(productId) is not { } entry)
            Log.Error($"Product ({productId}) is missing from the catalogue list", "BuyItem");
        else
        {
            // Must be set before the store is asked, because ProcessPurchase compares its id with
            // the delivered product. It is kept afterwards, so that a failure can name it.
            requested = entry;
            if (SimulationMode == GMPurchaseSimulationMode.None)
                BuyProductWithId(entry, product);
            else
                SimulatePurchase(entry, product);
            // Also true for a product that turns out to be unavailable, since PurchaseItemFailed
            // is raised for it.
            return true;
        }
        return false;
    }

    public void RestorePurchases()
    {
        if (isRestoreInProgress)
            return;

        if (store is null)
            Log.Warning("RestorePurchases FAIL. Not initialized.");
        else if (Platform.Device.Kind is PlatformKind.IOS or PlatformKind.MacOS)
        {
            RestorationStarted?.Invoke();
            Log.Info("RestorePurchases started ...");
            // Set before the store is called, because OnTransactionsRestored leads to its being
            // cleared.
            isRestoreInProgress = true;
            store.RestoreTransactions(OnTransactionsRestored);
        }
        else
        {
            Log.Error($"RestorePurchases FAIL. Not supported on this platform. Current = {Platform.Device.Kind}");
            OnPurchaseFailed("", PurchaseFailureReason.ExistingPurchasePending);
        }
    }

    void IStoreListener.OnInitialized(IStoreSession session)
    {
        Log.Info("OnInitialized: PASS", "OnInitialized");
        // Stored first, so that listeners of StoreProductsListReceived already find the controller
        // initialized and can look up prices. Purchases that arrived too early wait for this as
        // well.
        store = session;
        foreach (var product in session.Products)
            Log.Debug("Initialized Product ID: " + product.Definition.Id, "OnInitialized");
        StartRoutine(DeliverEverySecond());
        StoreProductsListReceived?.Invoke();
    }

    void IStoreListener.OnInitializeFailed(InitializationFailureReason reason)
    {
        Log.Info("Billing failed to initialize!", "OnInitializeFailed");
        Log.Warning(reason switch
        {
            InitializationFailureReason.PurchasingUnavailable => "Billing disabled!",
            InitializationFailureReason.NoProductsAvailable => "No products available for purchase!",
            _ => "Is your App correctly uploaded on the relevant publisher console?",
        }, "OnInitializeFailed");
        StoreProductsListReceiveFailed?.Invoke(reason);
    }

    void IStoreListener.OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason) =>
        OnPurchaseFailed(product.Definition.StoreSpecificId, reason, "IStoreListener.OnPurchaseFailed");

    protected override void OnAwake()
    {
        Log.Debug("Initialize started", "Initialize");
        if (IsInitialized)
        {
            Log.Info("Already initialized", "Initialize");
            return;
        }
        // Without a connection the start is postponed, not failed, and buying is refused until
        // then.
        InternetConnectionController.DoAfterConnectionAvailable(() =>
        {
            Log.Debug("Initialize builder started", "InitializeBuilder");
            Platform.Store.Initialize([.. Products.Select(entry => new ProductDefinition(entry.Id, entry.Type))], this);
        });
    }

    StoreProduct? FindInStore(string id) => store?.Products.FirstOrDefault(product => product.Definition.Id == id);

    void BuyProductWithId(GMPurchaseProduct entry, StoreProduct product)
    {
        if (!product.AvailableToPurchase)
        {
            Log.Warning("FAIL! Not purchasing product, either is not found or is not available for purchase", "BuyProductWithId");
            OnPurchaseFailed(entry.Id, PurchaseFailureReason.ProductUnavailable);
            return;
        }

        Log.Debug($"Purchasing product asychronously: '{entry.Id}'", "BuyProductWithId");
        // Set before the call, so that an answer arriving during it is still recognised as the
        // player's purchase.
        isPurchasing = true;
        store!.InitiatePurchase(product);
        PurchaseItemStarted?.Invoke(entry);
    }

    /// <summary>
    /// Goes round the store and the queue: listeners are called directly, and no transaction id is
    /// recorded or confirmed. What they grant is nevertheless real to the game.
    /// </summary>
    void SimulatePurchase(GMPurchaseProduct entry, StoreProduct product)
    {
        PurchaseItemStarted?.Invoke(entry);
        CoroutineController.DoAfterGivenTime(SimulatedPurchaseSeconds, () =>
        {
            // Any mode other than Success ends as a declined payment, after the same two seconds.
            if (SimulationMode == GMPurchaseSimulationMode.Success)
                HandlePurchaseSuccessful(new LocalProduct(entry, product, IsNewPayment: true));
            else
                HandlePurchaseFailed(PurchaseFailureReason.PaymentDeclined, userInitiated: true);
        });
    }

    /// <summary>
    /// The product id goes only to the log; the event carries the requested entry. isPurchasing is
    /// read here, before HandlePurchaseFailed clears it.
    /// </summary>
    void OnPurchaseFailed(string productId, PurchaseFailureReason reason, string prefix = "OnPurchaseFailed")
    {
        Log.Warning($"FAIL! Product: '{productId}', PurchaseFailureReason: {reason}", prefix);
        HandlePurchaseFailed(reason, userInitiated: isPurchasing);
    }

    void HandlePurchaseFailed(PurchaseFailureReason reason, bool userInitiated)
    {
        // Cleared before the event, so that a listener can start another purchase at once.
        isPurchasing = false;
        Log.Debug($"Waiting Purchase Queue Count: {waiting.Count}", "HandlePurchaseFailed");
        PurchaseItemFailed?.Invoke(requested, reason, userInitiated);
    }

    void OnTransactionsRestored(bool result)
    {
        Log.Debug($"RestorePurchases continuing: {result}. If no further messages, no purchases available to restore.");
        // The restored products are handed out by the delivery routine, so the end is announced
        // only when the queue is empty. The result is merely logged: an unsuccessful restore
        // finishes in the same way, and a screen waiting for RestorationFinished is released.
        CoroutineController.DoAfterCondition(() => waiting.Count == 0, () =>
        {
            isRestoreInProgress = false;
            RestorationFinished?.Invoke();
        });
    }
}
