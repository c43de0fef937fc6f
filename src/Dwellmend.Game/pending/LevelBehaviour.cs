/*
 * Holds a level's rooms in a list that others fill, and reports camera rotation as off.
 */
namespace Dwellmend.Game;

// TODO: incomplete
public sealed class LevelBehaviour : Component
{
    public List<RoomBehaviour> Rooms { get; } = [];
    public bool IsCameraRotationEnabled => false;
    public Camera SoldImageCamera => null!;
    public Camera StreetImageCamera => null!;
}
