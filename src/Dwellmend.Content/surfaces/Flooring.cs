/*
 * Works out the colour of one point of a floor, so a whole floor is drawn by asking At for each
 * pixel. At picks a method by Pattern; that method finds which plank, tile or stone holds the
 * point and how far the nearest seam is. Wood then goes through Plank for grain and grooves, tiles
 * and stone through Grouted, while carpet takes neither and ignores wear. Nothing is stored
 * between calls, so points can be asked for in any order.
 */
using static Dwellmend.Content.Pictures;

namespace Dwellmend.Content;

/// <summary>
/// Carpet is drawn by the default arm of At, so a pattern added here without an arm of its own
/// looks like carpet.
/// </summary>
public enum FloorPattern { Boards, Herringbone, Parquet, Checks, Diamonds, Octagons, Flagstones, Carpet }

/// <summary>What a floor is laid with. Wood and stone vary between the two colours; tiles and carpet show both.</summary>
public sealed record Flooring(FloorPattern Pattern, Color First, Color Second)
{
    public static Flooring Boards { get; } = new(FloorPattern.Boards, Color.Hex(0xC88E56), Color.Hex(0xE0AF74));
    public static Flooring Herringbone { get; } = new(FloorPattern.Herringbone, Color.Hex(0xC0804A), Color.Hex(0xE4B478));
    public static Flooring Parquet { get; } = new(FloorPattern.Parquet, Color.Hex(0xB5723F), Color.Hex(0xD9A264));
    public static Flooring Flagstones { get; } = new(FloorPattern.Flagstones, Color.Hex(0xD98E62), Color.Hex(0xEDB88A));

    /// <summary>
    /// Cream goes first, so the given colour lands on the odd squares here and in Diamonds, and on
    /// the small dots in Octagons.
    /// </summary>
    public static Flooring Checks(Color colour) => new(FloorPattern.Checks, Palette.Cream, colour);
    public static Flooring Diamonds(Color colour) => new(FloorPattern.Diamonds, Palette.Cream, colour);
    public static Flooring Octagons(Color colour) => new(FloorPattern.Octagons, Palette.Cream, colour);
    public static Flooring Carpet(Color colour) => new(FloorPattern.Carpet, colour, colour.Mix(Palette.Cream, 0.45f));

    public bool IsWood => Pattern is FloorPattern.Boards or FloorPattern.Herringbone or FloorPattern.Parquet;

    /// <summary>
    /// The colour at a point measured from the floor's corner. <paramref name="wear"/>, 0 to 1, raises grain and seams.
    /// </summary>
    public Color At(Vector2 at, float wear = 0) => Pattern switch
    {
        FloorPattern.Boards => Board(at, wear),
        FloorPattern.Herringbone => HerringboneAt(at, wear),
        FloorPattern.Parquet => ParquetAt(at, wear),
        FloorPattern.Checks => Tile(at, Room.Size / 10, wear),
        FloorPattern.Diamonds => Tile(new Vector2(at.X + at.Y, at.X - at.Y + Room.Size) * 0.7071f, Room.Size * 0.7071f / 6, wear),
        FloorPattern.Octagons => OctagonAt(at, wear),
        FloorPattern.Flagstones => FlagstoneAt(at, wear),
        _ => CarpetAt(at),
    };

    Color Board(Vector2 at, float wear)
    {
        const float Width = Room.Size / 12, Length = 4.2f;
        int row = (int)(at.Y / Width);
        // Each row slides by 0.38 of a board plus a hashed amount, so end joints don't line up
        // from row to row.
        float along = at.X + Length * (row * 0.38f + Noise.Hash(row) * 0.2f), fromEnd = Fold(along, Length);
        var colour = Plank(row, (int)(along / Length), along, at.Y, MathF.Min(Fold(at.Y, Width), fromEnd), wear);
        // Fold mirrors distances about a seam, so this one test puts nails on both sides of a
        // joint and near both long edges of the board.
        float nail = new Vector2(fromEnd - 0.17f, Fold(at.Y, Width) - 0.24f).Length();
        return colour.Shade(1 - Within(nail, 0.03f) * (0.12f + wear * 0.4f));
    }

    Color HerringboneAt(Vector2 at, float wear)
    {
        const float Width = 0.56f;
        const int Long = 4;
        // Adding 800, a multiple of 8, keeps the remainder positive without changing it. Steps 0
        // to 3 lie along x, 4 to 7 along y. Column 5, row 2 gives step 3, a lying plank starting
        // at column 2; column 6, row 2 gives step 4, an upright one starting at row -1.
        int column = (int)(at.X / Width), row = (int)(at.Y / Width), step = (column - row + 800) % (2 * Long);
        bool lying = step < Long;
        int start = lying ? column - step : row - (2 * Long - 1 - step);
        var (along, across) = lying ? (at.X, at.Y) : (at.Y, at.X);
        float seam = MathF.Min(Fold(across, Width), Fold(along - start * Width, Long * Width));
        // The 50 keeps an upright plank from sharing its hash, and so its tone, with a lying one
        // of the same numbers.
        return Plank(lying ? row : column + 50, start, along, across, seam, wear).Shade(lying ? 1.03f : 0.96f);
    }

    Color ParquetAt(Vector2 at, float wear)
    {
        const float Square = Room.Size / 6, Width = Square / 4;
        // Neighbouring squares turn their four planks the other way, like a chessboard.
        bool lying = ((int)(at.X / Square) + (int)(at.Y / Square)) % 2 == 0;
        var (along, across) = lying ? (at.X, at.Y) : (at.Y, at.X);
        float seam = MathF.Min(Fold(across, Width), Fold(along, Square));
        return Plank((int)(across / Width), (int)(along / Square), along, across, seam, wear).Shade(lying ? 1.05f : 0.95f);
    }

    Color Plank(int row, int number, float along, float across, float seam, float wear)
    {
        // The plank's tone also shifts where its grain is read, so the figure doesn't run on into
        // the next plank.
        float tone = Noise.Hash(row, number, 3), bend = Grain(along * 0.35f + tone * 9, across * 0.8f) * 0.22f;
        float grain = Grain(along * 0.32f + tone * 40, (across + bend) * 7) - 0.5f;
        // Wear widens the groove from 0.018 to 0.03 and deepens it from 0.3 to 0.55; the wider lip
        // lightens the edge beside it.
        float groove = Within(seam, 0.018f + wear * 0.012f) * (0.3f + wear * 0.25f), lip = Within(seam, 0.06f) * 0.035f;
        return First.Mix(Second, tone).Shade((1 + grain * (0.26f + wear * 0.3f) + lip) * (1 - groove));
    }

    Color Tile(Vector2 at, float size, float wear)
    {
        // The casts round towards zero, so a negative coordinate would double the first tile; At
        // adds Room.Size to the Diamonds' second axis to avoid that.
        int column = (int)(at.X / size), row = (int)(at.Y / size);
        var colour = ((column + row) % 2 == 0 ? First : Second).Shade(0.97f + 0.05f * Noise.Hash(column, row));
        return Grouted(colour, at, MathF.Min(Fold(at.X, size), Fold(at.Y, size)), wear);
    }

    Color OctagonAt(Vector2 at, float wear)
    {
        const float Size = Room.Size / 8, Dot = 0.36f;
        // Signed distance to the slanted edge of the dot at each grid corner. Folds of 0.1 and 0.1
        // give -0.11, inside the dot; 0.4 and 0.05 give 0.06, outside it.
        float x = Fold(at.X, Size), y = Fold(at.Y, Size), fromDot = (x + y - Dot) * 0.7071f;
        return fromDot < 0 ? Grouted(Second, at, -fromDot, wear) : Grouted(First, at, MathF.Min(fromDot, MathF.Min(x, y)), wear);
    }

    Color FlagstoneAt(Vector2 at, float wear)
    {
        const float Width = Room.Size / 8, Length = Width * 1.5f;
        int row = (int)(at.Y / Width);
        float along = at.X + row * Length / 2;
        var colour = First.Mix(Second, Noise.Hash(row, (int)(along / Length)) * 0.7f + Grain(at.X, at.Y) * 0.4f);
        return Grouted(colour, at, MathF.Min(Fold(at.Y, Width), Fold(along, Length)), wear);
    }

    Color CarpetAt(Vector2 at)
    {
        // Folding by the whole room gives the distance to the nearer of two opposite walls. The
        // border stripe ends near 0.82 and the dots start beyond 1.1, so their amounts don't add
        // up.
        float fromWall = MathF.Min(Fold(at.X, Room.Size), Fold(at.Y, Room.Size));
        float dots = fromWall > 1.1f
            ? Within(Fold(at.X + at.Y, Room.Size / 9) + Fold(at.X - at.Y, Room.Size / 9), 0.16f) * 0.6f : 0;
        return First.Mix(Second, Within(MathF.Abs(fromWall - 0.7f), 0.12f) + dots)
            .Shade(0.92f + 0.16f * Grain(at.X * 9, at.Y * 9));
    }

    /// <summary>
    /// Grout is mixed in last so that the tile's mottling doesn't touch it; full wear darkens it to
    /// 0.4 of its brightness.
    /// </summary>
    static Color Grouted(Color colour, Vector2 at, float seam, float wear) => colour
        .Shade(0.97f + 0.06f * Grain(at.X * 1.5f, at.Y * 1.5f) + 0.03f * Within(seam, 0.07f))
        .Mix(Color.Hex(0xC9B79C).Shade(1 - wear * 0.6f), Within(seam, 0.022f + wear * 0.01f));
}
