/*
 * Connects the furniture HUD to the current decorating job while the tool is active. A plus button
 * chooses the slot and its colour names, and later selections and purchases apply to that
 * remembered slot. If the job is of another kind, the choices have no effect.
 */
namespace Dwellmend.Game;

/// <summary>The decorating tool. It ignores the pointer, and hands the choices made on the HUD to the job.</summary>
public sealed class DecoratorBehaviour : ToolBehaviour
{
    int selectedSlotIndex;
    ColorNameDictionary? colorNames;

    public DecoratingJobBehaviour? DecoratingJob => Job as DecoratingJobBehaviour;

    /// <summary>
    /// The events are static, so each call needs a matching Deactivate: a second Activate would
    /// handle every purchase twice, and a handler left attached would keep this tool reacting.
    /// </summary>
    public override void Activate()
    {
        base.Activate();
        FurnitureViewElement.FurnitureSelected += OnFurnitureSelected;
        FurnitureViewElement.FurniturePurchased += OnFurniturePurchased;
        FurnitureButtonElement.FurniturePlusButtonClicked += OnFurniturePlusButtonSelected;
        DecoratingJob?.ToggleSlotIndicators(true);
        DecoratingJob?.ToggleStaticFurnitureContainer(false);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        FurnitureViewElement.FurnitureSelected -= OnFurnitureSelected;
        FurnitureViewElement.FurniturePurchased -= OnFurniturePurchased;
        FurnitureButtonElement.FurniturePlusButtonClicked -= OnFurniturePlusButtonSelected;
    }

    protected override void OnUpdate() { }

    void OnFurniturePlusButtonSelected(int slotIndex, FurnitureType type, int setId, ColorNameDictionary slotColorNames)
    {
        selectedSlotIndex = slotIndex;
        colorNames = slotColorNames;
        DecoratingJob?.ToggleSlotIndicators(slotIndex, false);
    }

    void OnFurnitureSelected(FurnitureData data) => DecoratingJob?.PlacePreview(selectedSlotIndex, data, ColorNameOf(data));

    void OnFurniturePurchased(FurnitureData data, bool byRewardedVideo) =>
        DecoratingJob?.Place(selectedSlotIndex, data, ColorNameOf(data));

    /// <summary>
    /// Null until a plus button has been pressed, or when the slot names no colour for this
    /// quality.
    /// </summary>
    string? ColorNameOf(FurnitureData data) => colorNames?.GetValueOrDefault(data.QualityType);
}
