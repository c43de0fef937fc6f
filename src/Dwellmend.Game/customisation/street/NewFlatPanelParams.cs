namespace Dwellmend.Game;

/// <summary>A request for the street screen with a price. The screen opens by its name alone, so nothing sends one.</summary>
public sealed class NewFlatPanelParams(int newFlatPrice) : PanelParams(ContentTypes.NewFlatPanel)
{
    public int NewFlatPrice { get; } = newFlatPrice;
}
