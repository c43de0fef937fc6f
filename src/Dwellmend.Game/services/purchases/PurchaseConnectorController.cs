/*
 * Turns the store's purchase events into overlays for as long as the component lives. A start
 * opens the loading overlay, and the outcome then swaps it for another or closes it. The events
 * are static and would go on calling these handlers, so what OnStart adds, OnDestroy takes off
 * again.
 */
namespace Dwellmend.Game;

/// <summary>Gives every purchase its overlays: one that blocks while the store works, then success or failure.</summary>
public sealed class PurchaseConnectorController : Component
{
    protected override void OnStart()
    {
        KelGMPurchaseController.PurchaseItemStarted += OnPurchaseStart;
        KelGMPurchaseController.PurchaseItemSuccessful += OnPurchaseSuccessful;
        KelGMPurchaseController.PurchaseItemFailed += OnPurchaseFailed;
    }

    protected override void OnDestroy()
    {
        KelGMPurchaseController.PurchaseItemStarted -= OnPurchaseStart;
        KelGMPurchaseController.PurchaseItemSuccessful -= OnPurchaseSuccessful;
        KelGMPurchaseController.PurchaseItemFailed -= OnPurchaseFailed;
    }

    static void OnPurchaseStart(GMPurchaseProduct entry) => OpenLoadingOverlay();

    static void OpenLoadingOverlay() => Nav.Overlay.Open(ContentTypes.LoadingOverlay);

    static void OnPurchaseSuccessful(LocalProduct product, bool userInitiated)
    {
        // A success that the player did not set off changes no overlay.
        if (userInitiated)
            ReplaceOverlay(ContentTypes.PurchaseSuccessOverlay);
    }

    static void OnPurchaseFailed(GMPurchaseProduct? entry, PurchaseFailureReason reason, bool userInitiated)
    {
        // Any reason but a pending purchase shows the failure overlay, whoever set it off. For a
        // pending one only an active loading overlay is closed, so a different overlay stays open.
        if (reason != PurchaseFailureReason.ExistingPurchasePending)
            ReplaceOverlay(ContentTypes.PurchaseFailedOverlay);
        else if (userInitiated && Nav.Overlay.CompareActiveContentType(ContentTypes.LoadingOverlay))
            Nav.Overlay.Close(); // Nothing else would ever take it away.
    }

    static void ReplaceOverlay(string contentType) => Nav.Overlay.CloseAndDo(() => Nav.Overlay.Open(contentType));
}
