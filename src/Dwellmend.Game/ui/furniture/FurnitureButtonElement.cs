namespace Dwellmend.Game;

/// <summary>The plus button over an empty furniture slot. It is used once.</summary>
public sealed class FurnitureButtonElement : WorldPinnedElement
{
    static readonly Vector3 Offset = new(0, 1.23f, -0.42f);

    int slotIndex;
    FurnitureSlotData slot;

    /// <summary>Carries the slot's index, its kind of furniture, the set id and the slot's colour per quality.</summary>
    public static event Action<int, FurnitureType, int, ColorNameDictionary>? FurniturePlusButtonClicked;

    public void Initialize(int index, FurnitureSlotData slotData)
    {
        Transform.LocalScale = Vector3.One;
        (slotIndex, slot) = (index, slotData);
        SetUncompleted();
        SetPosition(slot.SlotIndicatorPoint.Position);
    }

    public override void SetPosition(Vector3 position) => base.SetPosition(position + Offset);

    public void OnFurnitureButtonClicked()
    {
        if (!SceneObject.ActiveInScene)
            return;

        PlayerData.ShowBannerOnInternetStatusChanged = false;
        FurniturePlusButtonClicked?.Invoke(slotIndex, slot.Type, slot.SetId, slot.ColorNames);
        SetCompleted();
    }
}
