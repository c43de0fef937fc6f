namespace Dwellmend.Game;

// TODO: incomplete
public sealed class KelGMPurchaseController
{
    public static event Action<LocalProduct, bool>? PurchaseItemSuccessful { add { } remove { } }
}
