namespace Dwellmend.Game;

/// <summary>The kinds of repair a room can offer. Saved job states are named after these members.</summary>
public enum MiniGameType
{
    None = 0,
    WallRepair = 1,
    GlassRepair = 2,
    FloorRepair = 3,
    Furniture = 4,
    FurnitureClean = 5,
    Gardening = 6,
}
