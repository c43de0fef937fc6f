/*
 * A component whose Initialize takes nothing and leaves it unchanged.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public sealed class TapTutorialElement : Component
{
    public void Initialize() { }
}
