namespace Dwellmend.Playtest;

/// <summary>Every piece of the catalogue as its card shows it: a row for each type, five types to a sheet.</summary>
sealed class FurnitureSheet : Sheet
{
    static readonly Color[] Colours = [Palette.Coral, Palette.Teal, Palette.Navy, Palette.Rose, Palette.Mustard, Palette.Sky, Palette.Sage];

    public override void Draw(Studio studio)
    {
        studio.Columns = 6;
        foreach (var (page, pieces) in Piece.All.Chunk(30).Index())
        {
            foreach (var piece in pieces)
            {
                var card = FurniturePictures.Of(piece, Colours[((int)piece.Type + piece.Set * 3) % Colours.Length]);
                studio.Pass();
                studio.Add($"{piece.Type} {piece.Set} {piece.Quality}, {piece.Model.Mesh.Indices.Length / 3} tris", card.Texture);
            }

            studio.SaveSheet($"furniture-{page + 1}");
        }
    }
}
