/*
 * Indexes the pieces by type, quality and set for the game, and resolves resource names to their
 * materials and card pictures. Register must run before such names are looked up; both lookups go
 * through Parse, and a name it rejects gives null.
 */
using System.Globalization;

namespace Dwellmend.Content;

/// <summary>The furniture that the player can buy, with its materials and card pictures.</summary>
public static class FurnitureCatalogue
{
    const string Folder = "Furnitures/";

    public static Dictionary<FurnitureType, Dictionary<FurnitureQualityType, Dictionary<int, FurnitureData>>> Build() =>
        Piece.All.GroupBy(piece => piece.Type).ToDictionary(type => type.Key, type => type
            .GroupBy(piece => piece.Quality).ToDictionary(quality => quality.Key, quality => quality
                .ToDictionary(piece => piece.Set, DataOf)));

    public static void Register()
    {
        Resources.RegisterFolder(Folder, path => Parse(path) is var (piece, colour) ? piece.Material(colour) : null);
        Resources.RegisterFolder(Folder, path => Parse(path) is var (piece, colour) ? FurniturePictures.Of(piece, colour) : null);
    }

    /// <summary>
    /// Build is passed as a method, so the template decides when a piece is modelled.
    /// </summary>
    static FurnitureData DataOf(Piece piece) => new()
    {
        Id = piece.Set,
        Type = piece.Type,
        QualityType = piece.Quality,
        Template = new(piece.Type.ToString(), piece.Build),
    };

    // A resource is named Type_Set_Quality_RRGGBB.
    static (Piece, Color)? Parse(string path)
    {
        string name = path[(path.LastIndexOf('/') + 1)..];
        int split = name.LastIndexOf('_');
        // A split of -1 or 0 means that there is no underscore or nothing before it. In a name
        // ending in _FF8040, the tail becomes 0xFF8040 and the rest must equal a piece's type, set
        // and quality exactly.
        return split > 0
            && uint.TryParse(name[(split + 1)..], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint rgb)
            && Piece.All.FirstOrDefault(piece => $"{piece.Type}_{piece.Set}_{piece.Quality}" == name[..split]) is { } found
                ? (found, Color.Hex(rgb))
                : null;
    }
}
