/*
 * Gives all callers the same panel manager and the same popup manager.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public static class Nav
{
    public static PanelManager Panel { get; } = new();
    public static PopupManager Popup { get; } = new();
}
