/*
 * Declares a static purchase event; its empty accessors keep no handler.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public sealed class FurnitureViewElement
{
    public static event Action<FurnitureData, bool>? FurniturePurchased { add { } remove { } }
}
