/*
 * Serves purchases through one shared instance: GetStoreProduct gives null for every id, so
 * callers must check, and BuyItem raises neither event.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public sealed class KelGMPurchaseController
{
    public static event Action<LocalProduct, bool>? PurchaseItemSuccessful { add { } remove { } }
    public static event Action<GMPurchaseProduct?, PurchaseFailureReason, bool>? PurchaseItemFailed { add { } remove { } }
    public static KelGMPurchaseController Instance { get; } = new();
    public void BuyItem(string id) { }
    public LocalProduct? GetStoreProduct(string id) => null;
}
