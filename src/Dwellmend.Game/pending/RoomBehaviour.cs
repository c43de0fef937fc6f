/*
 * Keeps a room's mini games by type, in the order they were added; GetFurnitureData gives null,
 * which callers must handle.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public sealed class RoomBehaviour : Component
{
    public OrderedDictionary<MiniGameType, MiniGameBehaviour> MiniGames { get; } = [];
    public void Lighten() { }
    public void Darken() { }
    public Vector3 GetMiniGamePosition(MiniGameType type) => default;
    public List<FurnitureSlotData>? GetFurnitureData() => null;
}
