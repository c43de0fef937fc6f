/*
 * A panel whose click event is static, so its handlers outlive any one panel.
 */
namespace Dwellmend.Game;

#pragma warning disable CS0067
// TODO: incomplete
public sealed class NewFlatPanel : PanelView
{
    public static event Action? UnlockNeighborhoodClicked;
}
