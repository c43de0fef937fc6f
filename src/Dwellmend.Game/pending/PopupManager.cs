/*
 * Accepts popups with a navigation type; leaving it out means Queue.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public sealed class PopupManager
{
    public void Register(object popup, NavigationType type = default) { }
}
