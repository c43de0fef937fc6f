/*
 * Pairs a store product with its localized price string and a number.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public sealed class LocalProduct
{
    public GMPurchaseProduct GMPurchaseProduct { get; } = new();
    public (string LocalizedPriceString, int) Metadata => ("", 0);
}
