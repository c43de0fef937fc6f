/*
 * Declares a static purchase event; nothing here raises it, hence the disabled warning.
 */
namespace Dwellmend.Game;

#pragma warning disable CS0067
// TODO: incomplete
public sealed class NewFlatElement
{
    public static event Action<LevelData>? NewFlatElementPurchased;
}
