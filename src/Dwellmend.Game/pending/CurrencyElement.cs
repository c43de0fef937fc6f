/*
 * A component whose Initialize takes nothing and has no effect.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public sealed class CurrencyElement : Component
{
    public void Initialize() { }
}
