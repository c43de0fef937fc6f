namespace Dwellmend.Game;

/// <summary>The root of a loaded flat.</summary>
public sealed class LevelBehaviour : Component
{
    /// <summary>Takes the picture that is shown with the buyers' offers.</summary>
    public required Camera SoldImageCamera { get; init; }

    /// <summary>Takes the picture of the finished flat for the street screen.</summary>
    public required Camera StreetImageCamera { get; init; }

    /// <summary>In playing order.</summary>
    public required IReadOnlyList<RoomBehaviour> Rooms { get; init; }

    /// <summary>Whether the menu camera may be turned by dragging.</summary>
    public bool IsCameraRotationEnabled { get; init; }

    public int MiniGameCount => Rooms.Sum(room => room.MiniGames.Count);

    public RoomBehaviour? GetGarden() => Rooms.FirstOrDefault(room => room.RoomType == RoomType.Garden);
}
