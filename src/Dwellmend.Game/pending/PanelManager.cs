/*
 * Reports no active panel, whatever ChangePanel has been given before.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public sealed class PanelManager
{
    public object? ActivePanelView => null;
    public void ChangePanel(object panel) { }
}
