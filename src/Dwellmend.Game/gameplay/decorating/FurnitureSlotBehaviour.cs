namespace Dwellmend.Game;

/// <summary>A place where a piece of furniture can stand.</summary>
public sealed class FurnitureSlotBehaviour : Component
{
    /// <summary>The mark on the floor.</summary>
    public required SceneObject Indicator { get; init; }

    /// <summary>The slot is in the garden, where a piece hides the lawn under it.</summary>
    public bool GardenFurniture { get; init; }

    public bool HideGrasses { get; init; }
    public bool HideLawns { get; init; }
    public required FurnitureSlotData FurnitureSlotData { get; set; }

    /// <summary>A piece has been placed for good.</summary>
    public bool Filled { get; set; }

    public void ToggleSlotRenderer(bool toggle) => Indicator.SetActive(toggle);
}
