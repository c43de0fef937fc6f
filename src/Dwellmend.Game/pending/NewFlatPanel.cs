namespace Dwellmend.Game;

// TODO: incomplete
public sealed class NewFlatPanel
{
    public static event Action? UnlockNeighborhoodClicked { add { } remove { } }
}
