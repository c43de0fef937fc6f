/*
 * Holds the starter pack's product id and a catalogue without entries.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public static class IapProductTypes
{
    public const string StarterPack = "dwellmend_starterpack";
    public static GMPurchaseProduct[] Catalogue => [];
}
