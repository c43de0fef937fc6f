/*
 * Holds a street's flats under its index in StreetDataController's list.
 */
namespace Dwellmend.Game;

/// <summary>An unlocked street.</summary>
public sealed class NeighborhoodData
{
    public required int Id { get; init; }
    public List<LevelData> LevelDataList { get; init; } = [];
}
