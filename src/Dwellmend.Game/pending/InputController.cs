/*
 * Declares a static event that carries a Vector2 and keeps no handler.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public sealed class InputController
{
    public static event Action<Vector2>? Draggin4Real { add { } remove { } }
}
