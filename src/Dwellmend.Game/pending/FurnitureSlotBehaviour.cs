/*
 * A slot that reports itself as unfilled, with default type and quality.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public sealed class FurnitureSlotBehaviour : Component
{
    public bool Filled => false;
    public (FurnitureType Type, FurnitureQualityType QualityType) FurnitureSlotData => default;
}
