namespace Dwellmend.Game;

/// <summary>What a furniture slot accepts.</summary>
public readonly record struct FurnitureSlotData(FurnitureType Type, int SetId, ColorNameDictionary ColorNames)
{
    /// <summary>Where the slot's button is anchored. Set whenever the free slots are listed, as is the index.</summary>
    public Transform SlotIndicatorPoint { get; init; } = null!;

    /// <summary>The quality of the piece placed last.</summary>
    public FurnitureQualityType QualityType { get; init; }

    public int SlotIndex { get; init; }
}

/// <summary>The name of the colour that a slot's furniture has in each quality.</summary>
public sealed class ColorNameDictionary : Dictionary<FurnitureQualityType, string>;
