namespace Dwellmend.Game;

/// <summary>A flat on a street.</summary>
public sealed class LevelData
{
    /// <summary>Which level template the flat is built from.</summary>
    public required int LevelIndex { get; init; }

    public required int FurnitureCount { get; init; }

    /// <summary>The flat's place on its street, from 0.</summary>
    public required int Id { get; init; }

    public required int StreetId { get; init; }
    public required ScientificLevelDataDTO LevelDataDTO { get; init; }
    public required ScientificFloat Price { get; init; }

    /// <summary>The flat's scene tree while it is loaded.</summary>
    public LevelBehaviour? LevelBehaviour { get; set; }
}
