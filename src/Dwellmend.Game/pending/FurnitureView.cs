/*
 * Declares a static event whose accessors discard the handlers given to them.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public sealed class FurnitureView
{
    public static event Action? FurnitureViewOpened { add { } remove { } }
}
