namespace Dwellmend.Game;

/// <summary>The kinds of furniture that a slot can ask for.</summary>
public enum FurnitureType
{
    CoffeeTable = 1,
    DoubleCouch = 2,
    SingleCouch = 3,
    Table = 4,
    TripleCouch = 5,
    TvUnit = 7,
    Bathtub = 8,
    Sink = 9,
    Closet = 10,
    Dresser = 11,
    Wardrobe = 12,
    Bed = 13,
    Fountain = 14,
    Bench = 15,
    Pergola = 16,
}
