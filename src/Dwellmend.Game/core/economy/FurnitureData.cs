namespace Dwellmend.Game;

/// <summary>A piece in the furniture catalogue.</summary>
public sealed class FurnitureData
{
    /// <summary>The set that the piece belongs to.</summary>
    public required int Id { get; init; }

    public required FurnitureType Type { get; init; }
    public required FurnitureQualityType QualityType { get; init; }
    public required Template Template { get; init; }
}
