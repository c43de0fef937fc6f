namespace Dwellmend.Game;

// TODO: incomplete
public sealed class NewFlatPanel : PanelView
{
    public static event Action? UnlockNeighborhoodClicked { add { } remove { } }
}
