/*
 * A store product whose Id is an empty string, never null.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public sealed class GMPurchaseProduct
{
    public string Id => "";
}
