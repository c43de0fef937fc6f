namespace Dwellmend.Content;

/// <summary>A place for a piece of furniture that the player buys.</summary>
public sealed record Slot(FurnitureType Type, Color Colour, int Set) : Placeable
{
    public override Bounds Extent => Bounds.Around(new(0, SizeOf(Type).Y / 2, 0), SizeOf(Type));

    /// <summary>The name that the piece's material and picture are looked up by: the colour as RRGGBB.</summary>
    public string ColourName => Convert.ToHexString([((Color32)Colour).R, ((Color32)Colour).G, ((Color32)Colour).B]);

    /// <summary>The width, height and depth that every piece of a type keeps within, whatever its quality and set.</summary>
    public static Vector3 SizeOf(FurnitureType type) => type switch
    {
        FurnitureType.CoffeeTable => new(2.4f, 2.1f, 2),
        FurnitureType.SingleCouch => new(2.4f, 2.6f, 2.2f),
        FurnitureType.DoubleCouch => new(4.2f, 2.6f, 2.3f),
        FurnitureType.TripleCouch => new(5.6f, 2.6f, 2.3f),
        FurnitureType.Table => new(4.6f, 3, 4.2f),
        FurnitureType.TvUnit => new(3.8f, 3.6f, 1.4f),
        FurnitureType.Bathtub => new(4.8f, 3, 2.5f),
        FurnitureType.Sink => new(2.6f, 5.4f, 1.7f),
        FurnitureType.Closet => new(1.8f, 3, 2.3f),
        FurnitureType.Dresser => new(3.2f, 3.6f, 1.5f),
        FurnitureType.Wardrobe => new(3.2f, 5.6f, 1.7f),
        FurnitureType.Bed => new(4.2f, 3.2f, 5.4f),
        FurnitureType.Fountain => new(3.8f, 3.8f, 3.8f),
        FurnitureType.Bench => new(3.4f, 2.3f, 1.5f),
        FurnitureType.Pergola => new(4.6f, 5.4f, 3.4f),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };
}
